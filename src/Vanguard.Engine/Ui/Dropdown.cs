/*
 * Opening puts a sheet button on the canvas with the list inside it; the sheet's existence is the
 * open state. A click on the sheet only closes it, while a click on a row closes it and then sets
 * the value. Clicks, step keys and outside callers all pass through one clamp, and subclasses
 * supply the looks through the abstract methods.
 */
using Vanguard.Engine.Input;

namespace Vanguard.Engine.Ui;

/// <summary>A button that unfolds a list of terms over everything else. Its options are named after it: Name0, Name1...</summary>
public abstract class Dropdown(Box parent, string name, IReadOnlyList<string> options) : Button(parent, name)
{
    private const float Gap = 8;
    private const int MostRowsShown = 7;

    private Box? sheet;
    private int chosen;
    private Key[] earlier = [], later = [];

    /// <summary>Raised by a choice and by setting <see cref="Value"/>, when the value changes.</summary>
    public event Action<int>? Changed;

    public IReadOnlyList<string> Options => options;

    public bool IsOpen => sheet is not null;

    public int Value
    {
        get => chosen;
        set
        {
            int before = chosen;
            SetValueSilently(value);
            if (chosen != before)
                Changed?.Invoke(chosen);
        }
    }

    /// <summary>Keys that choose the option above the chosen one, or the one below, without unfolding the list.</summary>
    public Dropdown Stepped(Key[] up, Key[] down)
    {
        (earlier, later, Keys) = (up, down, [.. up, .. down]);
        return this;
    }

    public void SetValueSilently(int value)
    {
        // Needs at least one option: with none the upper bound is -1 and Math.Clamp throws.
        chosen = Math.Clamp(value, 0, options.Count - 1);
        ShowValue();
    }

    protected internal override void OnClick()
    {
        sheet = new Button(Canvas, $"{Name}Close", Close) { Swell = 0 };
        float height = Size.Y * Math.Min(options.Count, MostRowsShown), below = Position.Y + Size.Y / 2 + Gap;
        // Flips above the button when the list would pass the bottom of the design. With a middle
        // at 500, a row height of 60 and ten options, below is 538 and height 420; flipped, top is
        // 42 and the list ends at 462, 8 above the button.
        float top = below + height <= View.DesignSize.Y ? below : below - Size.Y - 2 * Gap - height;
        var list = new Box(sheet).At(Position.X - Size.X / 2, top, Size.X, height);
        DressList(list);
        var rows = new ScrollView(list, $"{Name}List") { ContentLength = Size.Y * options.Count };
        // Follows ContentLength, because Scroll is clamped to it. Option 5 puts row 2 at the top,
        // so the chosen one is fourth of seven.
        rows.Scroll = (chosen - MostRowsShown / 2) * Size.Y;
        for (int i = 0; i < options.Count; i++)
        {
            // The lambda needs its own copy: i is shared by the whole loop and would end at
            // options.Count.
            int index = i;
            DressOption(new Button(rows.Content, $"{Name}{i}", () => Choose(index)).At(0, i * Size.Y, Size.X, Size.Y), i);
        }

        base.OnClick();
    }

    protected internal override void OnKeyPressed(Key key)
    {
        // While the list is open a step key is swallowed without effect.
        int step = earlier.Contains(key) ? -1 : later.Contains(key) ? 1 : 0;
        if (step == 0)
            base.OnKeyPressed(key);
        else if (!IsOpen)
            Value = chosen + step;
    }

    /// <summary>
    /// The sheet hangs on the canvas, so hiding this button would not take it along.
    /// </summary>
    protected override void OnShownChanged() => Close();

    protected abstract void ShowValue();

    protected abstract void DressList(Box list);

    protected abstract void DressOption(Button option, int index);

    private void Choose(int index)
    {
        // Closed first, so that a Changed handler finds IsOpen false.
        Close();
        Value = index;
    }

    private void Close()
    {
        sheet?.Destroy();
        sheet = null;
    }
}
