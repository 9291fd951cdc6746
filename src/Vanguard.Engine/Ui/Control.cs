using Vanguard.Engine.Input;

namespace Vanguard.Engine.Ui;

/// <summary>A box that takes the pointer. Scripts find it by its name.</summary>
public abstract class Control : Box
{
    // The middle first; the others find a control that is partly covered or scrolled away.
    private static readonly Vector2[] Probes = [new(0, 0), new(0, -.35f), new(0, .35f), new(-.4f, 0), new(.4f, 0)];

    private const float SeenOpacity = 0.5f;

    private Key[] keys = [];

    protected Control(Box parent, string name)
        : base(parent, name) => IsSolid = true;

    public bool IsHovered => UiSystem.Current.Hovered == this;

    /// <summary>The pointer went down on it and has not come up.</summary>
    public bool IsGrabbed => UiSystem.Current.Grabbed == this;

    /// <summary>Keys that work it, but only while the pointer could.</summary>
    public Key[] Keys
    {
        get => keys;
        set
        {
            keys = value;
            UiSystem.Current.Watch(this);
        }
    }

    /// <summary>A window pixel at which a press would reach it now; null if it is hidden, disabled or covered.</summary>
    public Vector2? ClickPoint
    {
        get
        {
            if (!IsShown || !IsEnabled)
                return null;
            var toScreen = Matrix * Canvas.ToScreen;
            foreach (var probe in Probes)
            {
                var pixel = Vector2.Transform(probe * Size, toScreen);
                if (UiSystem.Current.BoxAt(pixel)?.Enclosing<Control>() == this)
                    return pixel;
            }

            return null;
        }
    }

    /// <summary>Whether its keys work it now: it could be clicked, and it is drawn strongly enough to be seen.</summary>
    /// <remarks>The pointer may land on a control as it fades in, where it will be; a key cannot be aimed like that.</remarks>
    public bool TakesKeys => Opacity >= SeenOpacity && ClickPoint is not null;

    /// <summary>Whether a drag that began on it stays with it, instead of scrolling the view that it is in.</summary>
    protected internal virtual bool KeepsDrag => false;

    /// <summary>The pointer in its own space.</summary>
    protected Vector2 Pointer => Matrix3x2.Invert(Matrix * Canvas.ToScreen, out var toLocal)
        ? Vector2.Transform(InputState.Current.Pointer, toLocal)
        : Vector2.Zero;

    protected internal virtual void OnGrab() { }

    /// <summary>Each frame while it is grabbed.</summary>
    protected internal virtual void OnDrag() { }

    protected internal virtual void OnLetGo() { }

    /// <summary>The pointer went down and came up on it, or one of its keys was pressed.</summary>
    protected internal virtual void OnClick() { }

    /// <summary>Each frame once the pointer is dealt with, if <see cref="Keys"/> has been set.</summary>
    protected internal virtual void Poll() { }

    protected static bool IsAnyHeld(ReadOnlySpan<Key> candidates)
    {
        foreach (var key in candidates)
        {
            if (InputState.Current.IsHeld(key))
                return true;
        }

        return false;
    }
}
