namespace Vanguard.Engine.Text;

public enum TextAlign { Left, Center, Right }

/// <summary>How a text looks. Lengths are in the units it is laid out in; derive variants with <c>with</c>.</summary>
public sealed record TextStyle(Font Font, float Size)
{
    public Color Color { get; init; } = Color.White;

    /// <summary>The colour at the baseline, when the letters are to fade from <see cref="Color"/> at their top.</summary>
    public Color? Gradient { get; init; }

    /// <summary>How far the outline reaches beyond the letters.</summary>
    public float Outline { get; init; }

    /// <summary>How far a copy of the outline is dropped below the letters.</summary>
    public float Drop { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>Extra room between letters, in ems.</summary>
    public float Tracking { get; init; }

    /// <summary>From one baseline to the next, in ems.</summary>
    public float LineHeight { get; init; } = 1.35f;

    public bool Capitals { get; init; }

    /// <summary>What <c>&lt;sprite=N&gt;</c> shows; asked only when the text is drawn.</summary>
    public Func<int, Picture?>? Sprites { get; init; }

    public TextStyle In(Color color) => this with { Color = color };
}
