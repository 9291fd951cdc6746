namespace Vanguard.Engine.Input;

/// <summary>The keyboard and the pointer as one frame sees them. The window, or a script, feeds it events.</summary>
public sealed class InputState
{
    private readonly Queue<InputEvent> events = new();
    private ulong held;
    private ulong pressed;
    private ulong released;
    private ulong repeated;

    private enum Kind { Down, Up, Repeat, Move, Wheel, Text }

    public static InputState Current => World.Current.Input;

    /// <summary>In window pixels, from the top left.</summary>
    public Vector2 Pointer { get; private set; } = new(-1, -1);

    /// <summary>Notches this frame; positive is away from the player.</summary>
    public float Wheel { get; private set; }

    /// <summary>The characters typed this frame.</summary>
    public string Text { get; private set; } = "";

    /// <summary>Set while a text field has the focus, so the window turns on the system's input method.</summary>
    public bool WantsText { get; set; }

    public Func<string> ReadClipboard { get; set; } = () => "";

    public bool IsHeld(Key key) => (held & Bit(key)) != 0;

    public bool WasPressed(Key key) => (pressed & Bit(key)) != 0;

    public bool WasReleased(Key key) => (released & Bit(key)) != 0;

    /// <summary>Pressed this frame, or repeated by the system while held: for editing text.</summary>
    public bool WasTyped(Key key) => ((pressed | repeated) & Bit(key)) != 0;

    public void Press(Key key) => events.Enqueue(new(Kind.Down, key));

    public void Release(Key key) => events.Enqueue(new(Kind.Up, key));

    public void Repeat(Key key) => events.Enqueue(new(Kind.Repeat, key));

    public void MovePointer(Vector2 position) => events.Enqueue(new(Kind.Move, Amount: position));

    public void Scroll(float notches) => events.Enqueue(new(Kind.Wheel, Amount: new Vector2(0, notches)));

    public void Type(string text) => events.Enqueue(new(Kind.Text, Text: text));

    /// <summary>For when the window loses the focus, and would never hear of the keys going up.</summary>
    public void ReleaseAll()
    {
        for (var key = Key.A; key <= Key.Pointer; key++)
            Release(key);
    }

    internal void BeginFrame()
    {
        pressed = released = repeated = 0;
        Wheel = 0;
        Text = "";
        while (events.TryPeek(out var next) && !BelongsToNextFrame(next))
            Apply(events.Dequeue());
    }

    private static ulong Bit(Key key) => key == Key.None ? 0 : 1ul << (int)key;

    // A press shorter than a frame is still held for one, a click stays where it was made, and typing keeps its
    // order with the editing keys, on which input methods for accented letters rely.
    private bool BelongsToNextFrame(InputEvent next) => next.Kind switch
    {
        Kind.Down or Kind.Up => ((pressed | released) & Bit(next.Key)) != 0 || (Text != "" && next.Kind == Kind.Down),
        Kind.Move => ((pressed | released) & Bit(Key.Pointer)) != 0,
        Kind.Text => WasTyped(Key.Backspace),
        _ => false,
    };

    private void Apply(InputEvent next)
    {
        ulong bit = Bit(next.Key);
        switch (next.Kind)
        {
            case Kind.Down:
                pressed |= bit & ~held;
                held |= bit;
                break;
            case Kind.Up:
                released |= bit & held;
                held &= ~bit;
                break;
            case Kind.Repeat:
                repeated |= bit;
                break;
            case Kind.Move:
                Pointer = next.Amount;
                break;
            case Kind.Wheel:
                Wheel += next.Amount.Y;
                break;
            case Kind.Text:
                Text += next.Text;
                break;
        }
    }

    private readonly record struct InputEvent(Kind Kind, Key Key = Key.None, Vector2 Amount = default, string Text = "");
}
