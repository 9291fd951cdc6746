namespace Vanguard.Engine.Physics;

/// <summary>Hears of each contact that begins on its node in which at least one collider is a trigger.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other);
}

/// <summary>Hears of each contact that begins on its node between two solid colliders.</summary>
public interface ICollisionListener
{
    void OnCollisionEnter(Collider other);
}

/// <summary>A shape on its node's layer. Switching it off forgets its contacts, so they begin anew when it is back.</summary>
public abstract class Collider : Component
{
    public Vector2 Offset { get; set; }

    public bool IsTrigger { get; set; }

    internal List<Collider> Touching { get; } = [];

    /// <summary>Counts switch-offs, so that a contact found before one is not delivered after it.</summary>
    internal int Life { get; private set; }

    internal Body? Body { get; private set; }

    /// <summary>Where the collider stood when <see cref="Locate"/> was last called.</summary>
    internal Shape Shape { get; private set; }

    internal Vector2 Travel => Body is { IsRunning: true } body ? body.Travel : Vector2.Zero;

    /// <summary>Every collider is a box, perhaps of no width or height, grown all round by a radius.</summary>
    private protected abstract (Vector2 HalfSize, float Radius) Outline { get; }

    protected override void OnEnable()
    {
        Body = Node.Get<Body>();
        PhysicsWorld.Current.Colliders.Add(this);
    }

    protected override void OnDisable()
    {
        Life++;
        foreach (var other in Touching)
            other.Touching.Remove(this);
        Touching.Clear();
        PhysicsWorld.Current.Colliders.Remove(this);
    }

    internal void Locate()
    {
        var matrix = Node.Matrix;
        var across = new Vector2(matrix.M11, matrix.M12);
        var scale = new Vector2(across.Length(), new Vector2(matrix.M21, matrix.M22).Length());
        var (halfSize, radius) = Outline;
        Shape = new Shape(
            Vector2.Transform(Offset, matrix),
            scale.X > 0 ? across / scale.X : Vector2.UnitX,
            halfSize * scale,
            radius * MathF.Max(scale.X, scale.Y));
    }

    internal void Tell(Collider other)
    {
        bool solid = !IsTrigger && !other.IsTrigger;
        var components = Node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (solid)
                (components[i] as ICollisionListener)?.OnCollisionEnter(other);
            else
                (components[i] as ITriggerListener)?.OnTriggerEnter(other);
        }
    }
}

public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set; } = Vector2.One;

    private protected override (Vector2 HalfSize, float Radius) Outline => (Size / 2, 0);
}

public sealed class CircleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    private protected override (Vector2 HalfSize, float Radius) Outline => (Vector2.Zero, Radius);
}

/// <summary>An upright capsule whose <see cref="Size"/> includes its round ends.</summary>
public sealed class CapsuleCollider : Collider
{
    public Vector2 Size { get; set; } = new(0.5f, 1);

    private protected override (Vector2 HalfSize, float Radius) Outline =>
        (new Vector2(0, MathF.Max(Size.Y - Size.X, 0) / 2), Size.X / 2);
}
