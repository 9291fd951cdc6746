using Vanguard.Engine.Text;

namespace Vanguard.Engine.Ui;

public enum VerticalAlign { Top, Middle, Bottom }

public partial class Label
{
    private const float IconGap = 8;

    private readonly List<StyledChar> styled = [];
    private readonly TextLayout layout = new();
    private TextStyle style;
    private (Vector2, TextAlign, bool, bool, bool)? arrangedFor;

    /// <summary>Setting it also sets <see cref="Graphic.Color"/>.</summary>
    public TextStyle Style
    {
        get => style;
        set
        {
            if (!ReferenceEquals(style, value))
                (style, Color, arrangedFor) = (value, value.Color, null);
        }
    }

    public TextAlign Align { get; set; }

    /// <summary>The capitals are what is aligned, so accents and tails may reach out of the box.</summary>
    public VerticalAlign VerticalAlign { get; set; } = VerticalAlign.Middle;

    public bool Wraps { get; set; }

    public bool Shrinks { get; set; } = true;

    /// <summary>Shows tags as they are written: for anything a player has typed.</summary>
    public bool IsLiteral { get; set; }

    /// <summary>The share of the characters that is shown, for typing a text out.</summary>
    public float Reveal { get; set; } = 1;

    /// <summary>A picture before the text, aligned together with it.</summary>
    public Picture? Icon { get; set; }

    /// <summary>In ems.</summary>
    public float IconSize { get; set; } = 1.3f;

    /// <summary>The room that the text and its icon take.</summary>
    public Vector2 TextSize => Arranged().Size + new Vector2(IconRoom, 0);

    private float IconRoom => Icon is null ? 0 : IconSize * style.Size + (Chars.IsEmpty ? 0 : IconGap);

    internal TextLayout Arranged()
    {
        var text = Chars;
        var room = Size - new Vector2(IconRoom, 0);
        if (arrangedFor != (room, Align, Wraps, Shrinks, IsLiteral))
        {
            arrangedFor = (room, Align, Wraps, Shrinks, IsLiteral);
            RichText.Parse(text, style, IsLiteral, styled);
            layout.Arrange(styled, style, room, Align, Wraps, Shrinks);
        }

        return layout;
    }

    protected override void Paint(DrawList list)
    {
        if (!list.CanSee(Area.Grown(style.Size)))
            return;

        var placed = Arranged().Chars;
        var origin = Area.Position + new Vector2(IconRoom, (Size.Y - layout.Size.Y) * (int)VerticalAlign / 2);
        if (Icon is not null)
        {
            float side = IconSize * style.Size, left = Area.X + (Size.X - TextSize.X) * (int)Align / 2;
            var area = new Rect(left, origin.Y + (layout.Size.Y - side) / 2, side, side);
            list.Draw(Icon, area.Fit(Icon.Bounds.Size), Color.White.Faded(Color.A));
        }

        TextPainter.Draw(list, placed[..(int)(placed.Length * Math.Clamp(Reveal, 0, 1))], style, origin, Color);
    }
}
