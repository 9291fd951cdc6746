namespace Vanguard.Engine.Physics;

/// <summary>Moves the bodies once a frame and reports the contacts that begin. It stands still with the game clock.</summary>
/// <remarks>A fight has a dozen colliders at a time, so every pair is simply tried.</remarks>
public sealed class PhysicsWorld : IWorldSystem
{
    private const int MostSweepSteps = 64;
    private const float ShortestSweepStep = 0.02f;

    private readonly LayerMask[] matrix = new LayerMask[LayerMask.LayerCount];
    private readonly List<Contact> begun = [];

    public static PhysicsWorld Current => World.Current.System<PhysicsWorld>();

    public Phase Phase => Phase.Physics;

    public Vector2 Gravity { get; set; } = new(0, -9.81f);

    internal List<Body> Bodies { get; } = [];

    internal List<Collider> Colliders { get; } = [];

    /// <summary>Lets a layer touch each of some others. Layers that were never paired pass through each other unheard.</summary>
    public void LetTouch(int layer, params ReadOnlySpan<int> others)
    {
        foreach (int other in others)
        {
            matrix[layer] = matrix[layer].With(other);
            matrix[other] = matrix[other].With(layer);
        }
    }

    /// <summary>The oldest collider of those layers that reaches into the circle.</summary>
    public Collider? OverlapCircle(Vector2 centre, float radius, LayerMask layers)
    {
        var circle = new Shape(centre, Vector2.UnitX, Vector2.Zero, radius);
        foreach (var collider in Colliders)
        {
            if (!layers.Has(collider.Node.Layer))
                continue;
            collider.Locate();
            if (collider.Shape.Overlaps(circle))
                return collider;
        }

        return null;
    }

    public void Step()
    {
        if (Time.Delta <= 0)
            return;
        foreach (var body in Bodies)
            body.Move(Gravity, Time.Delta);
        foreach (var collider in Colliders)
            collider.Locate();
        for (int i = 0; i < Colliders.Count; i++)
        {
            for (int j = i + 1; j < Colliders.Count; j++)
            {
                if (matrix[Colliders[i].Node.Layer].Has(Colliders[j].Node.Layer))
                    Meet(Colliders[i], Colliders[j]);
            }
        }

        Deliver();
    }

    private void Meet(Collider a, Collider b)
    {
        bool wasTouching = a.Touching.Contains(b);
        if (!wasTouching)
        {
            if (FirstTouch(a, b) is not { } moment)
                return;
            Enqueue(new Contact(a, a.Life, b, b.Life, moment));
        }

        bool isTouching = a.Shape.Overlaps(b.Shape);
        if (isTouching && !wasTouching)
        {
            a.Touching.Add(b);
            b.Touching.Add(a);
        }
        else if (wasTouching && !isTouching)
        {
            a.Touching.Remove(b);
            b.Touching.Remove(a);
        }

        if (isTouching && !a.IsTrigger && !b.IsTrigger)
        {
            Rest(a, on: b);
            Rest(b, on: a);
        }
    }

    /// <summary>How far into this step, from 0 to 1, the two first overlap.</summary>
    private static float? FirstTouch(Collider a, Collider b)
    {
        var travel = a.Travel - b.Travel;
        var apart = Vector2.Abs(a.Shape.Centre - b.Shape.Centre) - a.Shape.Extent - b.Shape.Extent - Vector2.Abs(travel);
        if (apart.X > 0 || apart.Y > 0)
            return null;

        float stride = MathF.Max((a.Shape.Thickness + b.Shape.Thickness) / 4, ShortestSweepStep);
        int steps = Math.Clamp((int)MathF.Ceiling(travel.Length() / stride), 1, MostSweepSteps);
        for (int step = 0; step <= steps; step++)
        {
            float moment = (float)step / steps;
            if ((a.Shape with { Centre = a.Shape.Centre - travel * (1 - moment) }).Overlaps(b.Shape))
                return moment;
        }

        return null;
    }

    /// <summary>Lifts a falling collider onto the top of a fixed one. Nothing here needs walls.</summary>
    private static void Rest(Collider falling, Collider on)
    {
        if (falling.Body is not { Type: BodyType.Dynamic, Velocity.Y: <= 0 } body || on.Body is not null)
            return;
        float depth = on.Shape.Centre.Y + on.Shape.Extent.Y - (falling.Shape.Centre.Y - falling.Shape.Extent.Y);
        body.Node.Position += new Vector2(0, depth);
        body.Velocity = body.Velocity with { Y = 0 };
    }

    // Earliest first, so a shot strikes the fighter in its way and not the ground behind.
    private void Enqueue(Contact contact)
    {
        int place = begun.Count;
        while (place > 0 && begun[place - 1].Moment > contact.Moment)
            place--;
        begun.Insert(place, contact);
    }

    private void Deliver()
    {
        foreach (var (a, lifeOfA, b, lifeOfB, _) in begun)
        {
            if (a.Life != lifeOfA || b.Life != lifeOfB)
                continue;

            // Both hear of it even if the first switches itself off, so two shots cancel each other.
            a.Tell(b);
            if (b.Life == lifeOfB)
                b.Tell(a);
        }

        begun.Clear();
    }

    private readonly record struct Contact(Collider A, int LifeOfA, Collider B, int LifeOfB, float Moment);
}
