using Vanguard.Engine.Physics;

namespace Vanguard.Engine.Particles;

/// <summary>Makes particles, moves them and reports what they touch. They live in world space, and die with the node.</summary>
public sealed partial class ParticleSystem(Emission emission) : Visual
{
    private const float Gravity = 9.81f;

    private readonly Particle[] particles = new Particle[emission.Capacity];
    private int count;
    private float elapsed;
    private float owed;

    /// <summary>Raised for each particle that touches a collider of <see cref="CollidesWith"/>, and dies of it.</summary>
    public event Action<Collider>? Collided;

    public bool PlayOnEnable { get; set; }

    /// <summary>Keeps moving while the game clock is slowed or stopped.</summary>
    public bool Unscaled { get; set; }

    public float GravityModifier { get; set; }

    public LayerMask CollidesWith { get; set; }

    public bool IsEmitting { get; private set; }

    public bool IsPlaying => IsEmitting || count > 0;

    /// <summary>The live particles, to be read or changed.</summary>
    public Span<Particle> Particles => particles.AsSpan(0, count);

    // Particles that can hit something decide fights, so they must not share a generator with what is only seen.
    private Rng Chance => CollidesWith == default ? Rng.Cosmetic : Rng.Game;

    /// <summary>Starts making particles, unless it is doing so already.</summary>
    public void Play()
    {
        if (IsEmitting)
            return;
        (IsEmitting, elapsed, owed) = (true, 0, 0);
        for (int i = 0; i < emission.Burst; i++)
            Emit();
    }

    /// <summary>Makes no more particles; the live ones fly on.</summary>
    public void Stop() => IsEmitting = false;

    /// <summary>Stops, and removes the live particles too.</summary>
    public void Clear() => (IsEmitting, count) = (false, 0);

    public void Restart()
    {
        Clear();
        Play();
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Clear();

    protected override void Update()
    {
        if (!IsPlaying)
            return;
        float delta = Time.DeltaOf(Unscaled);
        if (delta <= 0)
            return;

        // A listener may switch the system off in the middle of this loop, so the count is read afresh.
        for (int i = count - 1; i >= 0; i = Math.Min(i, count) - 1)
            Advance(i, delta);

        if (!IsEmitting)
            return;
        for (owed += emission.Rate * delta; owed >= 1; owed--)
            Emit();
        elapsed += delta;
        IsEmitting = emission.Rate > 0 && elapsed < emission.Duration;
    }

    private void Emit()
    {
        if (count == particles.Length)
            return;
        var chance = Chance;
        float heading = Node.Rotation + (Node.IsMirrored ? -1 : 1) * emission.Heading + emission.Spread * (chance.Value() - 0.5f);
        float speed = emission.Speed * (1 - emission.Variation * chance.Value());
        particles[count++] = new Particle(Node.Position, Angles.Direction(heading) * speed, emission.Lifetime, emission.Lifetime)
        {
            Size = emission.Size * (1 - emission.Variation * chance.Value()),
            Rotation = heading,
            Spin = chance.Range(-emission.Spin, emission.Spin),
            Variant = chance.Range(0, int.MaxValue),
        };
    }

    private void Advance(int index, float delta)
    {
        ref var particle = ref particles[index];
        particle.Velocity -= new Vector2(0, Gravity * GravityModifier * delta);
        particle.Rotation += particle.Spin * delta;
        particle.RemainingLifetime -= delta;
        var travel = particle.Velocity * delta;
        var touched = CollidesWith == default ? null : Sweep(particle.Position, travel, particle.Size);
        particle.Position += travel;
        if (touched is not null || particle.RemainingLifetime <= 0)
            particle = particles[--count];
        if (touched is not null)
            Report(touched);
    }

    private Collider? Sweep(Vector2 from, Vector2 travel, float radius)
    {
        int steps = (int)(travel.Length() / radius) + 1;
        for (int step = 1; step <= steps; step++)
        {
            if (PhysicsWorld.Current.OverlapCircle(from + travel * step / steps, radius, CollidesWith) is { } collider)
                return collider;
        }

        return null;
    }

    private void Report(Collider touched)
    {
        Collided?.Invoke(touched);
        touched.Node.Get<IParticleListener>()?.OnParticleCollision(this);
    }
}
