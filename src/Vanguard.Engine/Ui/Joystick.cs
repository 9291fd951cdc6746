using Vanguard.Engine.Input;

namespace Vanguard.Engine.Ui;

/// <summary>A stick that is dragged, or pushed with WASD and the arrows. It reads zero while it is hidden or covered.</summary>
public class Joystick : Control
{
    private const float DeadZone = 0.12f;

    public Joystick(Box parent, string name)
        : base(parent, name)
    {
        Knob = new Box(this, "Knob");
        UiSystem.Current.Watch(this);
    }

    /// <summary>Moves with the stick; put the knob's picture in it.</summary>
    public Box Knob { get; }

    /// <summary>At most 1 long, with y up.</summary>
    public Vector2 Axes { get; private set; }

    public float Horizontal => Axes.X;

    public float Vertical => Axes.Y;

    /// <summary>How far the knob moves, as a share of the box's width.</summary>
    public float Travel { get; set; } = 0.3f;

    protected internal override bool KeepsDrag => true;

    protected internal override void Poll()
    {
        var reach = new Vector2(1, -1) * Travel * Size.X;
        var push = IsGrabbed ? Pointer / reach : new Vector2(
            Axis([Key.A, Key.Left], [Key.D, Key.Right]),
            Axis([Key.S, Key.Down], [Key.W, Key.Up]));
        float length = push.Length();
        Axes = length > DeadZone && ClickPoint is not null ? push / Math.Max(length, 1) : Vector2.Zero;
        Knob.Offset = Vector2.Lerp(Knob.Offset, Axes * reach, 0.5f);
    }

    private static float Axis(ReadOnlySpan<Key> less, ReadOnlySpan<Key> more) =>
        (IsAnyHeld(more) ? 1 : 0) - (IsAnyHeld(less) ? 1 : 0);
}
