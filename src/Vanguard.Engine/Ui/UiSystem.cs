/*
 * Each Step turns the pointer and keys into calls on controls. It drops destroyed canvases and
 * controls, settles hover and grab through FollowPointer, then offers the keys to one taker: the
 * focused text field, else a watched control that answers the pressed key, else the key highlight.
 * Canvases and controls enter through Add and Watch, and the canvas list stays sorted back to
 * front, which hit testing relies on.
 */
using Vanguard.Engine.Input;

namespace Vanguard.Engine.Ui;

/// <summary>Turns the pointer and the keys into hovers, clicks, drags and typing, before any component runs.</summary>
public sealed class UiSystem : IWorldSystem
{
    private const float DragThreshold = 10;

    private readonly List<Canvas> canvases = [];
    private readonly List<Control> watched = [];
    private readonly KeyFocus keyFocus = new();
    /// <summary>
    /// Where the pointer was at the last press, in window pixels; drag distance is measured from
    /// here.
    /// </summary>
    private Vector2 grabPoint;

    public static UiSystem Current => World.Current.System<UiSystem>();

    public Phase Phase => Phase.Input;

    public Control? Hovered { get; private set; }

    /// <summary>The button that the keys have brought the highlight to, on a canvas that has <see cref="Canvas.FocusKeys"/>.</summary>
    public Control? KeyFocused => keyFocus.Focused;

    public Control? Grabbed { get; private set; }

    public TextField? Focused { get; internal set; }

    /// <summary>Back to front.</summary>
    internal IEnumerable<Canvas> Canvases => canvases.Where(canvas => canvas.IsShown);

    public void Step()
    {
        var input = InputState.Current;
        canvases.RemoveAll(static canvas => canvas.IsDestroyed);
        watched.RemoveAll(static control => control.IsDestroyed);
        foreach (var canvas in canvases)
            canvas.FitTo(World.Current.View.ScreenSize);

        // By index, because a call may add to the list through Watch, and a foreach would then
        // throw.
        for (int i = 0; i < watched.Count; i++)
            watched[i].WatchLook();

        FollowPointer(input);
        // A field that can no longer be clicked loses the focus before the keys are read, so it
        // takes no typing.
        if (Focused is { ClickPoint: null })
            Focused = null;
        if (Focused is { } field)
            field.ReadKeys(input);
        else if (!PressKeys(input))
            keyFocus.Step(input, canvases);
        input.WantsText = Focused is not null;

        for (int i = 0; i < watched.Count; i++)
            watched[i].Poll();
    }

    /// <summary>
    /// Keeps the list in ascending order, a newcomer going in front of its equals: adding order 5
    /// to 0, 5, 10 gives index 2. When none is lower or equal, -1 + 1 puts it first.
    /// </summary>
    internal void Add(Canvas canvas) => canvases.Insert(canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);

    internal void Watch(Control control)
    {
        if (!watched.Contains(control))
            watched.Add(control);
    }

    internal Box? BoxAt(Vector2 pixel)
    {
        if (!Rect.Between(Vector2.Zero, World.Current.View.ScreenSize).Contains(pixel))
            return null;
        // From the front canvas backward, so the first hit is the topmost.
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            if (canvases[i].ActiveInHierarchy && canvases[i].HitTest(canvases[i].FromScreen(pixel)) is { } hit)
                return hit;
        }

        return null;
    }

    private void FollowPointer(InputState input)
    {
        var under = BoxAt(input.Pointer);
        // A disabled control still covers what lies behind it: the result is then null, not the
        // next control down.
        var control = under?.Enclosing<Control>() is { IsEnabled: true } usable ? usable : null;
        var view = under?.Enclosing<ScrollView>() is { IsEnabled: true } scrollable ? scrollable : null;
        if (input.Wheel != 0)
            view?.OnWheel(input.Wheel);

        // Focus is cleared before the grab, so a focus set in OnGrab survives.
        if (input.WasPressed(Key.Pointer))
        {
            (Focused, grabPoint) = (null, input.Pointer);
            Grab(control ?? view);
        }
        else if (Grabbed is { } grabbed)
        {
            KeepGrabbing(grabbed, input, isOver: control == grabbed);
        }

        // While something is held, nothing else can be hovered.
        Hovered = Grabbed is null || Grabbed == control ? control : null;
    }

    private void KeepGrabbing(Control grabbed, InputState input, bool isOver)
    {
        // The threshold grows with the design scale: at a scale of 2 the pointer must be over 20
        // pixels from the press.
        bool hasMoved = Vector2.Distance(input.Pointer, grabPoint) > DragThreshold * World.Current.View.DesignScale;
        if (!grabbed.IsShown)
        {
            Grab(null);
        }
        else if (!input.IsHeld(Key.Pointer))
        {
            // Letting go comes first, so OnClick finds nothing grabbed. A release elsewhere does
            // not click.
            Grab(null);
            if (isOver)
                grabbed.OnClick();
        }
        else if (hasMoved && !grabbed.KeepsDrag && grabbed.Enclosing<ScrollView>() is { MaxScroll: > 0 } view)
        {
            // The view now holds the pointer, so releasing over the first control no longer clicks
            // it.
            Grab(view);
        }
        else
        {
            grabbed.OnDrag();
        }
    }

    private void Grab(Control? control)
    {
        if (Grabbed is { IsDestroyed: false })
            Grabbed.OnLetGo();
        Grabbed = control;
        control?.OnGrab();
    }

    /// <returns>Whether a control took a key.</returns>
    private bool PressKeys(InputState input)
    {
        if (ControlOfPressedKey(input) is not ({ } control, var key))
            return false;
        control.OnKeyPressed(key);
        return true;
    }

    // One at most: its click may uncover another control with the same key.
    private (Control, Key)? ControlOfPressedKey(InputState input)
    {
        foreach (var control in watched)
        {
            foreach (var key in control.Keys)
            {
                if (input.WasPressed(key) && control.TakesKeys)
                    return (control, key);
            }
        }

        return null;
    }
}
