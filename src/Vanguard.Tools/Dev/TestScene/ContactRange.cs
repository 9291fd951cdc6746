/*
 * Builds short-lived scenery under its own node when it starts. Thing makes a box with a collider,
 * and Target adds a listener to such a box and sets a particle jet beside it. Every box and jet is
 * a child of this component's node, so destroying that node once the lifetime is over removes them
 * together.
 */
using Vanguard.Engine.Particles;
using Vanguard.Engine.Physics;
using Vanguard.Game.Art.Effects;
using Vanguard.Game.Art.Scenery;
using Vanguard.Game.Fight;

namespace Vanguard.Tools.Dev.TestScene;

/// <summary>
/// Sets off a beam, three jets and a falling weight for the contact probes to report on, and then clears them away.
/// </summary>
internal sealed class ContactRange : Component
{
    private const float Lifetime = 3;

    protected override void Start()
    {
        var beam = Thing(new Vector2(-3, -1), Layers.SkillPlayer, isTrigger: true);
        var look = EffectArt.Attach(beam, EffectEnum.VelkorCalmstanceSkill2);
        // Thing has already added the collider, so Get finds one here and the null-forgiving mark
        // holds.
        beam.Add(new TestScaleLengh(beam.Get<BoxCollider>()!, look, speed: 12));
        Target(new Vector2(6, -1), new TestCollisionPar()).Add(new GetContactPoint());
        Target(new Vector2(3, 1), new TestRd());
        Target(new Vector2(-6, 1), new CollisionParticleTest());

        var weight = Thing(Vector2.Zero, Layers.Player, isTrigger: false);
        weight.Add(new Body { Type = BodyType.Dynamic });
        weight.Add(new TestCollision());
        weight.Add(new TestRd());
        After(Wait.RealSeconds(Lifetime), Node.Destroy);
    }

    private Node Thing(Vector2 position, int layer, bool isTrigger)
    {
        var node = Node.Child("Thing");
        (node.Position, node.Layer) = (position, layer);
        node.Add(new BoxCollider { IsTrigger = isTrigger });
        return node;
    }

    /// <summary>A box with a jet of particles aimed at it.</summary>
    private Node Target(Vector2 position, Component listener)
    {
        var target = Thing(position, Layers.SkillEnemy, isTrigger: true);
        target.Add(listener);
        // The jet is a sibling of the box, not its child, so the box's position has to be added
        // in. For the target at (6, -1) it sits at (7, 1.5).
        var jet = Node.Child("Jet");
        jet.Position = position + new Vector2(1, 2.5f);
        var emission = new Emission { Rate = 8, Duration = 0.6f, Speed = 8 };
        jet.Add(new ParticleSystem(emission) { Pictures = () => [Icons.Get("sparkle")] }).Play();
        jet.Add(new TestCollisionParticle(target));
        return target;
    }
}
