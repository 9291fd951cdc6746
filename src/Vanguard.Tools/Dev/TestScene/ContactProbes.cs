using Vanguard.Engine.Particles;
using Vanguard.Engine.Physics;
using Vanguard.Game.Art.Effects;
using Vanguard.Game.Fight;

namespace Vanguard.Tools.Dev.TestScene;

/// <summary>Grows a beam's box and its look together.</summary>
internal sealed class TestScaleLengh(BoxCollider box, EffectView look, float speed) : Component
{
    private const float Shortest = 2, Longest = 18;

    private float length;

    public bool notCollisonEnemy { get; set; }

    protected override void OnEnable() => length = Shortest;

    protected override void Update()
    {
        if (length >= Longest || notCollisonEnemy)
            return;
        (box.Size, box.Offset, look.Length) = (box.Size with { X = length }, new Vector2(length / 2, 0), length);
        length += speed * Time.Delta;
    }
}

/// <summary>Aims its particles at a target, and reports their first few hits on skills.</summary>
internal sealed class TestCollisionParticle(Node targetTranform) : Component
{
    private int maxCollisionNumber = 3;

    protected override void Start()
    {
        var particles = Node.Get<ParticleSystem>()!;
        particles.CollidesWith = LayerMask.Of(Layers.SkillPlayer, Layers.SkillEnemy);
        particles.Collided += _ =>
        {
            if (maxCollisionNumber-- > 0)
                Log.Debug("Here");
        };
        var way = targetTranform.Position - Node.Position;
        Node.Rotation = float.RadiansToDegrees(MathF.Atan2(way.Y, way.X));
    }
}

internal sealed class GetContactPoint : Component, ITriggerListener
{
    // A contact here is the one moment at which two shapes first touch, so it has one point.
    public void OnTriggerEnter(Collider other) => Log.Debug("Count Contact:1");
}

internal sealed class TestCollision : Component, ICollisionListener
{
    public void OnCollisionEnter(Collider other) => Log.Debug("Here");
}

internal sealed class TestRd : Component, ICollisionListener, IParticleListener
{
    public void OnCollisionEnter(Collider other) => Log.Debug("Here");

    public void OnParticleCollision(ParticleSystem source) => Log.Debug("Collison Par");
}

internal sealed class TestCollisionPar : Component, IParticleListener
{
    public void OnParticleCollision(ParticleSystem source) => Log.Debug("Here1111111111");
}

/// <summary>A silent listener, to set a breakpoint in.</summary>
internal sealed class CollisionParticleTest : Component, IParticleListener
{
    public void OnParticleCollision(ParticleSystem source)
    {
    }
}
