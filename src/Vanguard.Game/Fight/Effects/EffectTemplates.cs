/*
 * Builds an inactive node for a pooled effect from its EffectSpec. Create attaches the look, then
 * the role decides which helper adds the colliders, sound and behaviour. Within a role, the spec's
 * Component picks the class, and a name that the role does not know raises an exception, so a
 * wrong line in the content shows when the effect is first built. A new component class needs an
 * arm in the switch of its role.
 */
using Vanguard.Engine.Particles;
using Vanguard.Game.Art.Effects;
using Vanguard.Game.Art.Sounds;

namespace Vanguard.Game.Fight.Effects;

/// <summary>Builds the pooled effects: the behaviour that <see cref="EffectSpec"/> gives them, under their look.</summary>
public static class EffectTemplates
{
    /// <summary>
    /// How long an AtTarget shot lasts when its spec gives no Time.
    /// </summary>
    private const float TrapLifetime = 1.5f;
    /// <summary>
    /// Used for a beam whose spec has no speed above 0.
    /// </summary>
    private const float BeamSpeed = 70;
    /// <summary>
    /// The distance a particle covers in its life: at a speed of 8 it lives 16 / 8 = 2 seconds.
    /// </summary>
    private const float StreamReach = 16;
    private const float StreamRate = 12;

    /// <summary>A new, inactive copy.</summary>
    public static Node Create(EffectEnum effect)
    {
        // Throws if the content has no entry for this effect.
        var spec = EffectSpec.Of(effect);
        var node = new Node(effect.ToString(), active: false) { Tag = effect.ToString() };
        var sound = spec.Sound is null ? null : SoundBank.Get(spec.Sound);
        EffectArt.Attach(node, effect);
        switch (spec.Role)
        {
            // The guarded case must stay above the plain Hit case, which would otherwise take this
            // effect too.
            case EffectRole.Hit when spec.Component == nameof(EffectAnotherSkill):
                node.Add(new EffectAnotherSkill(spec.Time ?? EffectArt.Duration(effect)));
                break;
            case EffectRole.Hit:
                node.Add(new DisableWithTime { time = spec.Time ?? EffectArt.Duration(effect), audioClip = sound });
                break;
            case EffectRole.KiBlast:
                // The computer's IsDangerShoot probes this layer, so a shot on another one would
                // not be noticed as a threat.
                AddBody(node, spec).Layer = Layers.Shoot;
                node.Add(new ShootController { speed = spec.Speed, stringGetEffect = spec.HitEffect });
                break;
            case EffectRole.Beam:
                AddBeam(node, spec, sound);
                break;
            case EffectRole.Stream:
                EffectArt.Dress(AddStream(node, spec, sound), effect);
                break;
            // Projectile and AtTarget both end up here.
            default:
                AddBullet(node, spec, sound);
                break;
        }
        return node;
    }

    /// <summary>
    /// The shared base of flying shots. A ki blast gets a solid collider, the others a trigger. The
    /// node is returned so that callers can go on adding to it.
    /// </summary>
    private static Node AddBody(Node node, EffectSpec spec)
    {
        node.Add(new Body());
        node.Add(new ShotPicture());
        node.Add(new CircleCollider { Radius = spec.Radius, IsTrigger = spec.Role != EffectRole.KiBlast });
        return node;
    }

    private static void AddBullet(Node node, EffectSpec spec, AudioClip? sound)
    {
        AddBody(node, spec).Add(new AudioSource());
        // MarrowinSkill2 and SkillOrvantis are companions that are added further down, next to an
        // ordinary SkillShoot. The other names are bullet classes themselves.
        var bullet = node.Add<SkillBullet>(spec.Component switch
        {
            null or nameof(MarrowinSkill2) or nameof(SkillOrvantis) => new SkillShoot(),
            nameof(TarvekAnotherSkill) => new TarvekAnotherSkill(),
            nameof(AnotherSkillVendrel) => new AnotherSkillVendrel(),
            nameof(BulletUltimateBrisko) => new BulletUltimateBrisko(),
            nameof(AnotherBulletVeskel) => new AnotherBulletVeskel(),
            nameof(UltimateBulletVeskel) => new UltimateBulletVeskel { waitTimeDestroy = spec.WaitTimeDestroy },
            _ => throw Unknown(node, spec),
        });
        (bullet.speed, bullet.numberTakeHit, bullet.timeLock) = (spec.Speed, spec.NumberTakeHit, spec.TimeLock);
        (bullet.stringGetEffect, bullet.audio) = (spec.HitEffect, sound);

        bool isTrap = spec.Role == EffectRole.AtTarget;
        bullet.ignoreCollisionWithGround = isTrap || spec.IgnoreGround;
        // The spec's own Time wins, then the trap's 1.5 seconds, then the time for shots that pass
        // through the ground, and last the value that the bullet class starts with.
        bullet.timeMiss = spec.Time
            ?? (isTrap ? TrapLifetime : spec.IgnoreGround ? SkillShoot.TimeThroughGround : bullet.timeMiss);
        if (bullet is SkillShoot shot)
        {
            (shot.isPush, shot.isShowEffect, shot.isShowEffectPush) = (spec.IsPush, spec.IsShowEffect, spec.IsShowEffectPush);

            // A shot with no direction counts as flying left, which would stand it on its head.
            if (!spec.IsAimed)
                shot.vectorLeft = shot.vectorRight;
        }

        // Relies on the switch above having added a SkillShoot for this name, so the lookup finds
        // one. Its autoDisable is turned off for this effect.
        if (spec.Component == nameof(MarrowinSkill2))
            node.Add(new MarrowinSkill2()).Node.Get<SkillShoot>()!.autoDisable = false;
        else if (spec.Component == nameof(SkillOrvantis))
            node.Add(new SkillOrvantis());
    }

    private static void AddBeam(Node node, EffectSpec spec, AudioClip? sound)
    {
        node.Add(new BoxCollider { IsTrigger = true });
        node.Add(new AudioSource { Clip = sound });
        var beam = node.Add<GrowingBeam>(spec.Component switch
        {
            null => new SkillVortam(),
            nameof(AnotherSkillGolmech16) => new AnotherSkillGolmech16(),
            nameof(AnotherSkillGolmech21) => new AnotherSkillGolmech21(),
            nameof(AnotherSkillBrisko) => new AnotherSkillBrisko(),
            nameof(TarvekUltimate) => new TarvekUltimate(),
            nameof(UltimateVendrel) => new UltimateVendrel(),
            nameof(UlitmateGolmech21) => new UlitmateGolmech21(),
            _ => throw Unknown(node, spec),
        });
        (beam.stringEffectHit, beam.speed) = (spec.HitEffect, spec.Speed > 0 ? spec.Speed : BeamSpeed);
        (beam as SkillVortam)?.timeLock = spec.TimeLock;
        // The collision part must fit the beam. The last arm casts to UlitmateGolmech21 and hands
        // it the hold time that SkillVortam beams receive above; a beam class of neither kind
        // would fail the cast, so it needs its own arm.
        node.Add<Component>(beam switch
        {
            AnotherSkillBrisko brisko => new CollisionAnotherSkill(brisko),
            SkillVortam usual => new CollisionSkillVortam(usual),
            _ => new CollisionUltimateGolmech21((UlitmateGolmech21)beam, spec.TimeLock),
        });
    }

    /// <summary>
    /// Returns the particle system because Create still has to dress it in the effect's look. The
    /// spec needs a speed above 0, since the particles' lifetime is divided by it.
    /// </summary>
    private static ParticleSystem AddStream(Node node, EffectSpec spec, AudioClip? sound)
    {
        var particles = node.Add(new ParticleSystem(new Emission
        {
            Rate = StreamRate,
            Duration = spec.Time ?? 1,
            Speed = spec.Speed,
            Lifetime = StreamReach / spec.Speed,
            Size = spec.Radius,
            Spread = 7,
            Spin = 90,
        }));
        node.Add(new DisableWithTime { time = SkillShoot.TimeThroughGround, audioClip = sound });
        // The hit limit is set on whichever class was chosen, so both kinds of stream take it from
        // NumberTakeHit.
        node.Add(spec.Component switch
        {
            null => new SkillParticle(),
            nameof(SkillParVantil) => new SkillParVantil(),
            _ => throw Unknown(node, spec),
        }).maxCollisionNumber = spec.NumberTakeHit;
        return particles;
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so that the switch arms can use it in a throw
    /// expression.
    /// </summary>
    private static FormatException Unknown(Node node, EffectSpec spec) =>
        new($"{node.Name}: a {spec.Role} cannot have the component {spec.Component}.");
}
