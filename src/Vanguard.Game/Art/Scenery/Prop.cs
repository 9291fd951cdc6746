namespace Vanguard.Game.Art.Scenery;

/// <summary>One drawing placed in a layer, and the little life it has.</summary>
public sealed class Prop
{
    private const float SwayRate = 1.5f;
    private const float BobRate = 0.6f;
    private const float FlickerRate = 9;
    private const float FlashLength = 0.5f;

    /// <summary>A drawing in content/art/scenery, or "icons/" and an icon's name.</summary>
    public required string Art { get; init; }

    public Vector2 At { get; init; }

    public Vector2 Size { get; init; } = Vector2.One;

    /// <summary>Drawings are lit from the right; flip those that stand to the right of the light.</summary>
    public bool Flip { get; init; }

    /// <summary>Degrees clockwise.</summary>
    public float Angle { get; init; }

    public Color Tint { get; init; } = Color.White;

    /// <summary>Adds to what is behind it instead of covering it.</summary>
    public bool Light { get; init; }

    /// <summary>Degrees that it swings to either side.</summary>
    public float Sway { get; init; }

    /// <summary>Degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>Pixels that it floats up and down.</summary>
    public float Bob { get; init; }

    /// <summary>The share by which a flame's height, or a light's strength, wavers.</summary>
    public float Flicker { get; init; }

    /// <summary>Seconds between flashes, for something that is unseen otherwise.</summary>
    public float FlashEvery { get; init; }

    public void Draw(DrawList list, Picture picture, float shift, float time)
    {
        // Its place sets its phase, so neighbours never move in step.
        float phase = At.X * 0.37f + At.Y * 0.11f;
        float waver = 1 + Flicker * MathF.Sin(time * FlickerRate + phase) * MathF.Sin(time * FlickerRate * 0.43f + phase);
        float angle = Angle + Spin * time + Sway * MathF.Sin(time * SwayRate + phase);
        var transform = Matrix3x2.CreateScale(Flip ? -Size.X : Size.X, Light ? Size.Y : Size.Y * waver)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(angle))
            * Matrix3x2.CreateTranslation(At.X + shift, At.Y + Bob * MathF.Sin(time * BobRate + phase));
        var colour = Light ? Tint.Faded(waver).Additive() : Tint;
        if (FlashEvery > 0)
            colour = colour.Faded(1 - time % FlashEvery / FlashLength);
        list.Draw(picture, transform, colour);
    }
}
