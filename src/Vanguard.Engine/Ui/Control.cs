using Vanguard.Engine.Input;

namespace Vanguard.Engine.Ui;

/// <summary>A box that takes the pointer. Scripts find it by its name.</summary>
public abstract class Control : Box
{
    // The middle first; the others find a control that is partly covered or scrolled away.
    private static readonly Vector2[] Probes = [new(0, 0), new(0, -.35f), new(0, .35f), new(-.4f, 0), new(.4f, 0)];

    private const float SeenOpacity = 0.5f;

    private Key[] keys = [];
    private (Matrix3x2 Place, float Opacity) lastLook;
    private float stillSince = float.PositiveInfinity;

    protected Control(Box parent, string name)
        : base(parent, name) => IsSolid = true;

    /// <summary>The pointer is on it, or the keys have brought the highlight to it.</summary>
    public bool IsHovered => UiSystem.Current.Hovered == this || UiSystem.Current.KeyFocused == this;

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

    /// <summary>How long a control must have stood in full view, neither fading nor moving, before its keys work it.</summary>
    public const float KeyHold = 0.3f;

    /// <summary>Whether its keys work it now: it could be clicked, it has stood in full view a moment, and nothing round it
    /// holds keys back.</summary>
    /// <remarks>
    /// The pointer may land on a control as it comes in, where it will be; a key cannot be aimed like that, and a press meant
    /// for the screen before is often already on its way. Such a press is simply not taken: it starts nothing, so the next
    /// deliberate press works as soon as the control has been seen, however many came before.
    /// </remarks>
    public bool TakesKeys => HasStoodFor(KeyHold) && !IsKeyHeldBack && ClickPoint is not null;

    /// <summary>Whether something round it holds keys back for now, such as a screen that has not fully appeared.</summary>
    internal bool HoldsKeysBack => IsKeyHeldBack;

    /// <summary>Whether it could be clicked and is drawn strongly enough to be seen.</summary>
    public bool IsSeen => Opacity >= SeenOpacity && ClickPoint is not null;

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

    /// <summary>One of its keys was pressed while it took keys; most controls take that as a click.</summary>
    protected internal virtual void OnKeyPressed(Key key) => OnClick();

    /// <summary>Each frame once the pointer is dealt with, if <see cref="Keys"/> has been set.</summary>
    protected internal virtual void Poll() { }

    /// <summary>Each frame while it has keys: notes the moment it last came into view, faded or moved.</summary>
    /// <remarks>Being covered does not count, so the buttons under a popup work at once when it closes.</remarks>
    internal void WatchLook()
    {
        var look = IsShown ? (Matrix * Canvas.ToScreen, Opacity) : default;
        if (look != lastLook || look.Opacity < SeenOpacity || IsComingIn)
            stillSince = Time.RealNow;
        lastLook = look;
    }

    // Half a frame's slack, as the clock counts frames.
    private bool HasStoodFor(float seconds) => Time.RealNow - stillSince > seconds - Time.FrameLength / 2;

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
