namespace Vanguard.Engine.Particles;

/// <summary>When a <see cref="ParticleSystem"/> makes particles, and how they start.</summary>
public sealed record Emission
{
    /// <summary>Particles made at once when the system starts.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; init; }

    /// <summary>Seconds for which the <see cref="Rate"/> is kept up.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public float Lifetime { get; init; } = 1;

    public float Speed { get; init; }

    /// <summary>Degrees from the node's +x.</summary>
    public float Heading { get; init; }

    /// <summary>The width of the fan round the heading, in degrees.</summary>
    public float Spread { get; init; }

    /// <summary>From a particle's middle to its rim.</summary>
    public float Size { get; init; } = 0.2f;

    /// <summary>The fastest spin either way, in degrees a second. Without spin a particle points the way it left.</summary>
    public float Spin { get; init; }

    /// <summary>The share by which speed and size may fall short, from 0 to 1.</summary>
    public float Variation { get; init; }

    /// <summary>While this many are alive no more are made.</summary>
    public int Capacity { get; init; } = 128;
}
