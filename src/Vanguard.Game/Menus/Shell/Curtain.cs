namespace Vanguard.Game.Menus.Shell;

/// <summary>Hides a screen for the moment that its pictures are still being baked, so that it arrives in one piece.</summary>
public sealed class Curtain(Box parent) : Box(parent, "Curtain")
{
    private const float LiftTime = 0.15f;

    private readonly BakeWait wait = new();
    private bool hasFallen;

    /// <summary>A screen is about to be drawn. One that is baked already is never covered.</summary>
    public void Expect()
    {
        wait.Restart();
        hasFallen = false;
    }

    protected override void Paint(DrawList list)
    {
        wait.Note(list.Gaps > 0);
        hasFallen |= wait.IsHeld;
        if (wait.IsHeld)
            list.Cover(Area);
        if (hasFallen && wait.Elapsed < LiftTime)
            list.Fill(Area, Palette.Panel.Faded(1 - wait.Elapsed / LiftTime));
    }
}
