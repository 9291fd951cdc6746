namespace Vanguard.Engine.Particles;

/// <summary>One live particle, in world space. A <see cref="RemainingLifetime"/> of 0 ends it.</summary>
public record struct Particle(Vector2 Position, Vector2 Velocity, float StartLifetime, float RemainingLifetime)
{
    public float Size { get; set; }

    /// <summary>Degrees.</summary>
    public float Rotation { get; set; }

    /// <summary>Degrees a second.</summary>
    public float Spin { get; set; }

    /// <summary>Which of the system's pictures it shows.</summary>
    public int Variant { get; set; }
}

/// <summary>Hears of each particle that touches a collider on its node.</summary>
public interface IParticleListener
{
    void OnParticleCollision(ParticleSystem source);
}
