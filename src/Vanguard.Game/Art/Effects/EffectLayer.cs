namespace Vanguard.Game.Art.Effects;

/// <summary>How a layer covers the length of a beam.</summary>
public enum LayerSpan
{
    None,
    Stretched,
    Tiled,
}

/// <summary>
/// One line of an effect: copies of a shape and how they move, or a preset to <see cref="Use"/>. Lengths are world
/// units, +x is forward, angles are degrees and times are seconds. A curve is a list of values spread evenly over a life.
/// </summary>
public sealed record EffectLayer
{
    /// <summary>In a preset, stands for the shape named by the line that uses it.</summary>
    public const string GivenShape = "$";

    /// <summary>A preset to put here. Only the members down to <see cref="Behind"/> apply to one.</summary>
    public string? Use { get; init; }

    public string? Shape { get; init; }

    /// <summary>In place of the effect's own palette.</summary>
    public string? Palette { get; init; }

    /// <summary>World units per hundred of the drawing: for most shapes, the radius.</summary>
    public float Size { get; init; } = 1;

    public Vector2 At { get; init; }

    public float Angle { get; init; }

    public float Start { get; init; }

    /// <summary>How many times faster than written it plays.</summary>
    public float Pace { get; init; } = 1;

    public int Count { get; init; } = 1;

    /// <summary>Each copy is born again when its life ends, and the copies take turns.</summary>
    public bool Loop { get; init; }

    /// <summary>Drawn behind the fighters, where a large shape frames them instead of hiding them.</summary>
    public bool Behind { get; init; }

    /// <summary>Of one copy. Without a life it lasts as long as the effect.</summary>
    public float Life { get; init; }

    /// <summary>From the birth of the first copy to that of the last.</summary>
    public float Stagger { get; init; }

    /// <summary>No copy is born after this.</summary>
    public float Until { get; init; } = float.PositiveInfinity;

    /// <summary>How fast a shape with several frames flips through them. At 0 each copy keeps one.</summary>
    public float Fps { get; init; } = 15;

    /// <summary>How much the copies differ in size, reach and direction, from 0 to 1.</summary>
    public float Vary { get; init; }

    public float Alpha { get; init; } = 1;

    public float[]? Fade { get; init; }

    public float[]? Grow { get; init; }

    /// <summary>A curve for the shape's x alone.</summary>
    public float[]? Narrow { get; init; }

    /// <summary>A curve for the shape's y alone.</summary>
    public float[]? Thin { get; init; }

    public Vector2 Stretch { get; init; } = Vector2.One;

    /// <summary>Scales y after turning, which lays a wheel on the ground.</summary>
    public float Squash { get; init; } = 1;

    /// <summary>Scales x after turning, which stands a wheel across the line of fire.</summary>
    public float Flatten { get; init; } = 1;

    /// <summary>Turns the layer after it is squashed.</summary>
    public float Tilt { get; init; }

    public float Spin { get; init; }

    /// <summary>Rocks either way, once in a life.</summary>
    public float Swing { get; init; }

    /// <summary>A random turn of up to this much either way.</summary>
    public float Scatter { get; init; }

    /// <summary>Each copy points along its heading.</summary>
    public bool Aim { get; init; }

    public float Heading { get; init; }

    /// <summary>The width of the fan of headings.</summary>
    public float Spread { get; init; }

    /// <summary>How fast the headings turn.</summary>
    public float Orbit { get; init; }

    /// <summary>The distance along the heading at birth and at death. A burst slows as it goes; a loop does not.</summary>
    public Vector2 Travel { get; init; }

    /// <summary>Travels at an even speed, this many times over, and then stays.</summary>
    public float Snap { get; init; }

    /// <summary>How far a copy has dropped by its death.</summary>
    public float Fall { get; init; }

    /// <summary>A weave up and down: its height, and its turns in a life.</summary>
    public Vector2 Wave { get; init; }

    /// <summary>Half the size of the box that copies are born in.</summary>
    public Vector2 Area { get; init; }

    /// <summary>Copies stay where they were born while the effect moves on.</summary>
    public bool Left { get; init; }

    /// <summary>The share of a beam's length at birth and at death.</summary>
    public Vector2 Along { get; init; }

    /// <summary>A random share of a beam's length, either way.</summary>
    public float Roam { get; init; }

    public LayerSpan Span { get; init; }

    /// <summary>How fast tiles run down a beam.</summary>
    public float Scroll { get; init; }
}
