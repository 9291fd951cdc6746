using Vanguard.Engine.Input;

namespace Vanguard.Engine.Ui;

/// <summary>A button that is asked each frame whether it is held, by the pointer or by a key. Hiding it lets it go.</summary>
public class HoldButton : Button
{
    private bool wasHeld;

    public HoldButton(Box parent, string name, params Key[] keys)
        : base(parent, name) => Keys = keys;

    public bool IsHeld { get; private set; }

    public bool WasPressed => IsHeld && !wasHeld;

    public bool WasReleased => wasHeld && !IsHeld;

    protected internal override bool KeepsDrag => true;

    protected override bool IsDown => IsHeld;

    protected internal override void Poll() =>
        (wasHeld, IsHeld) = (IsHeld, (IsGrabbed || IsAnyHeld(Keys)) && ClickPoint is not null);
}
