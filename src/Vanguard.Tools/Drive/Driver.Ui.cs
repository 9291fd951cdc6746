namespace Vanguard.Tools.Drive;

public partial class Driver
{
    public bool CanClick(string control) => PositionOf(control) is not null;

    /// <summary>Whether a text in sight contains these words, whatever their case and line breaks.</summary>
    public bool Shows(string words)
    {
        Start();
        return UiProbe.Texts().Any(text => text.ReplaceLineEndings(" ").Contains(words, StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>A real press and release at the control. It also fails on a raw term or a missing glyph in sight.</summary>
    public void Click(string control)
    {
        var position = PositionOf(control) ?? throw Stuck($"{control} cannot be clicked.");
        ExpectReadable();
        World.Input.MovePointer(position);
        Tap(Key.Pointer);
    }

    /// <summary>Clicks each control in turn, as soon as it can be clicked.</summary>
    public void ClickThrough(params string[] controls)
    {
        foreach (string control in controls)
        {
            UntilClickable(control);
            Click(control);
        }
    }

    /// <summary>Types into the focused field and those after it, with Tab between them, and presses Enter.</summary>
    public void FillIn(params string[] texts)
    {
        foreach (var (index, text) in texts.Index())
        {
            Type(text);
            Tap(index == texts.Length - 1 ? Key.Enter : Key.Tab);
        }
    }

    /// <summary>Plays until the control can be clicked and is in plain sight, where its keys would work it.</summary>
    public void UntilClickable(string control) => Until(() => CanClick(control) && UiProbe.IsInSight(control), control);

    /// <summary>Plays until the home screen shows, leaving the daily reward unclaimed if it is offered on the way.</summary>
    public void UntilHome()
    {
        Until(() => CanClick("PlayButton") || CanClick("DailyClaimButton"), "the home screen");
        if (CanClick("DailyClaimButton"))
            Click("BackButton");
    }

    public void ExpectText(string words)
    {
        if (!Shows(words))
            throw Stuck($"\"{words}\" is not in sight.");
        ExpectReadable();
    }

    /// <summary>Drags the pointer from a control by that many window pixels.</summary>
    public void Drag(string control, Vector2 distance, int frames = 10)
    {
        var from = PositionOf(control) ?? throw Stuck($"{control} cannot be dragged.");
        World.Input.MovePointer(from);
        World.Input.Press(Key.Pointer);
        for (int frame = 0; frame <= frames; frame++)
        {
            World.Input.MovePointer(from + distance * frame / frames);
            Wait();
        }

        World.Input.Release(Key.Pointer);
        Wait();
    }

    /// <summary>Turns the wheel over a control, down for a positive count, and lets the list come to rest.</summary>
    public void Wheel(string control, int notches)
    {
        World.Input.MovePointer(PositionOf(control) ?? throw Stuck($"{control} cannot be scrolled."));
        World.Input.Scroll(-notches);
        WaitSeconds(1);
    }

    private Vector2? PositionOf(string control)
    {
        Start();
        return UiProbe.PositionOf(control);
    }

    private void ExpectReadable()
    {
        if (UiProbe.Problems() is [_, ..] problems)
            throw Stuck($"The screen has {string.Join(", ", problems)}.");
    }
}
