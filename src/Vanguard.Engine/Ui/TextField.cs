/*
 * Edits one line of text around a caret, an index from 0 to the text's length. Typing, pasting,
 * deleting and setting Text all go through Edit, which filters, composes and cuts the text before
 * it updates the label and raises Changed. Focus is kept in UiSystem, not here. While painting,
 * the inner box slides the label to keep the caret in view, and OnGrab takes that slide into
 * account to turn a click into a caret index.
 */
using Vanguard.Engine.Input;
using Vanguard.Engine.Text;

namespace Vanguard.Engine.Ui;

/// <summary>One line that the player types. Tab moves to the next field; Enter submits; Esc lets go of it.</summary>
public class TextField : Control
{
    private const float Padding = 20, CaretWidth = 2, BlinkTime = 0.5f;
    private const char Mask = '•';

    private readonly Label label;
    private string text = "";
    private int caret;
    private float editedAt;

    public TextField(Box parent, string name, TextStyle style, bool isMasked = false)
        : base(parent, name)
    {
        IsMasked = isMasked;
        var window = new Inside(this);
        Placeholder = new Label(window, style.In(style.Color.Faded(0.35f)));
        label = new Label(window, style) { IsLiteral = true, Shrinks = false };
    }

    public event Action<string>? Changed;

    public event Action? Submitted;

    /// <summary>
    /// Setting it replaces everything, moves the caret to the end and raises Changed if the text
    /// differs.
    /// </summary>
    public string Text
    {
        get => text;
        set => Edit(0, text.Length, value);
    }

    /// <summary>Shown while the field is empty.</summary>
    public Label Placeholder { get; }

    public bool IsMasked { get; }

    public int MaxLength { get; set; } = 64;

    public Color CaretColor { get; set; } = Color.White;

    public bool IsFocused => UiSystem.Current.Focused == this;

    public void Focus() => (UiSystem.Current.Focused, caret, editedAt) = (this, text.Length, Time.RealNow);

    internal void ReadKeys(InputState input)
    {
        // A paste takes the place of typed text and passes the same filter. Deletions come first,
        // then caret moves, then insertion at the new caret.
        string typed = input.IsHeld(Key.Control) && input.WasTyped(Key.V) ? input.ReadClipboard() : input.Text;
        if (input.WasTyped(Key.Backspace) && caret > 0)
            Edit(caret - 1, caret, "");
        if (input.WasTyped(Key.Delete) && caret < text.Length)
            Edit(caret, caret + 1, "");

        int step = (input.WasTyped(Key.Right) ? 1 : 0) - (input.WasTyped(Key.Left) ? 1 : 0);
        int wanted = input.WasTyped(Key.Home) ? 0 : input.WasTyped(Key.End) ? text.Length : caret + step;
        // At either end wanted can be -1 or one past the length; the clamp holds the caret, but
        // the blink still restarts.
        if (wanted != caret)
            (caret, editedAt) = (Math.Clamp(wanted, 0, text.Length), Time.RealNow);
        if (typed != "")
            Edit(caret, caret, typed);

        // Comes after the edits, so Submitted handlers read this frame's typing too.
        if (input.WasPressed(Key.Tab))
            NextField().Focus();
        else if (input.WasPressed(Key.Enter))
            Submitted?.Invoke();
        else if (input.WasPressed(Key.Escape))
            UiSystem.Current.Focused = null;
    }

    protected internal override void OnGrab()
    {
        Focus();
        float x = Pointer.X - Area.X - Padding - label.Offset.X;
        // Stops at the first character whose middle is not left of the click. With characters 10
        // wide and x at 17, the middles 5 and 15 are passed and 25 is not, so the caret is 2.
        for (caret = 0; caret < text.Length && (PenAt(caret) + PenAt(caret + 1)) / 2 < x;)
            caret++;
    }

    /// <summary>
    /// Indexes laid-out characters by text position, which is why the label is literal: parsed tags
    /// would shift the count.
    /// </summary>
    private float PenAt(int index) => index == 0 ? 0 : label.Arranged().Chars[index - 1] is var c ? c.Pen.X + c.Advance : 0;

    private TextField NextField()
    {
        var fields = Canvas.ShownBoxes().OfType<TextField>().Where(other => other.ClickPoint is not null).ToList();
        // Wraps from the last field to the first; a field not in the list has index -1 and also
        // leads to the first.
        return fields[(fields.IndexOf(this) + 1) % fields.Count];
    }

    // An accent may arrive as a character of its own, so what stands before the caret is composed again with it.
    private void Edit(int from, int to, string inserted)
    {
        string tail = text[to..];
        string head = (text[..from] + string.Concat(inserted.Where(IsTypable))).Normalize();
        // Only the head is cut, so text after the caret survives. With MaxLength 5, typing x in
        // "ab|cde" cuts "abx" back to "ab"; nothing changes and Changed stays quiet.
        head = head[..Math.Clamp(MaxLength - tail.Length, 0, head.Length)];
        (caret, editedAt) = (head.Length, Time.RealNow);
        if (head + tail == text)
            return;

        text = head + tail;
        label.Text = IsMasked ? new string(Mask, text.Length) : text;
        Placeholder.Active = text == "";
        Changed?.Invoke(text);
    }

    /// <summary>
    /// Without surrogates, deleting one char cannot leave half a pair behind.
    /// </summary>
    private static bool IsTypable(char letter) => !char.IsControl(letter) && !char.IsSurrogate(letter) && letter < '\uFDD0';

    /// <summary>The part that shows the text, which slides to keep the caret in sight.</summary>
    private sealed class Inside : Box
    {
        private readonly TextField owner;

        public Inside(TextField owner)
            : base(owner) => (this.owner, ClipsChildren) = (owner, true);

        private protected override (Vector2 Home, Vector2 Size) Measure() =>
            (Vector2.Zero, ((Box)Parent!).Size - new Vector2(2 * Padding, 0));

        protected override void Paint(DrawList list)
        {
            float pen = owner.IsFocused ? owner.PenAt(owner.caret) : 0;
            // In a box 300 wide a pen at 340 slides the label by -40. Without focus the pen is 0,
            // so the start of the text shows.
            owner.label.Offset = new Vector2(Math.Min(0, Size.X - pen), 0);
            // The caret shows for the first half of each cycle counted from editedAt, so it stays
            // lit during steady typing.
            if (!owner.IsFocused || (Time.RealNow - owner.editedAt) % (2 * BlinkTime) > BlinkTime)
                return;
            var middle = new Vector2(Area.X + pen + owner.label.Offset.X + CaretWidth, 0);
            list.Fill(Rect.Around(middle, new Vector2(CaretWidth, owner.label.Style.Size * 1.3f)), owner.CaretColor);
        }
    }
}
