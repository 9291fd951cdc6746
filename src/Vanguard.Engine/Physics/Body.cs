namespace Vanguard.Engine.Physics;

public enum BodyType
{
    /// <summary>Moves by its velocity alone and passes through everything.</summary>
    Kinematic,

    /// <summary>Also falls, and its solid colliders come to rest on solid colliders that have no body.</summary>
    Dynamic,
}

/// <summary>Moves its node by a velocity. The colliders on the node are swept along that move.</summary>
public sealed class Body : Component
{
    public BodyType Type { get; set; }

    public Vector2 Velocity { get; set; }

    public float GravityScale { get; set; } = 1;

    public bool FreezeX { get; set; }

    /// <summary>How far the latest step moved the node. Setting a position is a jump, and is not counted.</summary>
    internal Vector2 Travel { get; private set; }

    protected override void OnEnable() => PhysicsWorld.Current.Bodies.Add(this);

    protected override void OnDisable() => PhysicsWorld.Current.Bodies.Remove(this);

    internal void Move(Vector2 gravity, float seconds)
    {
        if (Type == BodyType.Dynamic)
            Velocity += gravity * GravityScale * seconds;
        if (FreezeX)
            Velocity = Velocity with { X = 0 };
        Travel = Velocity * seconds;
        if (Travel != Vector2.Zero)
            Node.Position += Travel;
    }
}
