namespace Vanguard.Game.Roster;

// An attack belongs to the skill whose damage it deals: that skill's range box gates it, and its anchor is the default.
public static partial class Moves
{
    private const float UsualScatter = 0.3f;
    private const float LongestReach = 2;

    /// <summary>One hit of a flurry: a lunge, then a <see cref="Strike"/> that lands once the range box has touched.</summary>
    public static Step ComboHit(
        EffectEnum? effect, Share damage, bool push = false, bool knock = false, float hold = 1, bool gated = true,
        Anchor at = Anchor.Target, float scatter = UsualScatter, bool hitFirst = false) =>
        Do(fighter => fighter.MoveInComboSkill()) + Strike(effect, damage, push, knock, hold, gated, at, scatter, hitFirst);

    /// <summary>An effect and a direct hit, wherever the opponent is unless it is <paramref name="gated"/>.</summary>
    /// <remarks>A <paramref name="hold"/> of 0 holds the opponent for the usual time.</remarks>
    public static Step Strike(
        EffectEnum? effect, Share damage, bool push = true, bool knock = false, float hold = 1, bool gated = false,
        Anchor at = Anchor.Target, float scatter = UsualScatter, bool hitFirst = false)
    {
        var hit = Do(fighter => fighter.targetBase.GetHit(damage.For(fighter), knock, push, hold, isHitByCombo: true));
        var show = effect is { } key ? Show(key, at, scatter, finishing: push) : null;
        var whole = show is null ? hit : hitFirst ? hit + show : show + hit;
        return new Step(Run, whole.Effects) { Skill = damage.Skill };

        void Run(Caster caster)
        {
            if (!gated || caster.IsInRange(damage.Skill))
                whole.Run(caster);
        }
    }

    /// <summary>A shot that starts at <paramref name="from"/> and is aimed from <paramref name="aim"/>.</summary>
    /// <remarks><paramref name="push"/> overrides whether the shot's hits end with a push.</remarks>
    public static Step Projectile(EffectEnum effect, Share damage, Anchor? from = null, Anchor? aim = null, bool? push = null) =>
        Launch<SkillShoot>(effect, damage, from, aim, (fighter, shot, direction) =>
        {
            shot.isPush = push ?? shot.isPush;
            shot.Shoot(direction, damage.For(fighter), fighter.TargetTag, isRorate: true);
        });

    /// <summary>A shot that does its work where it is put.</summary>
    public static Step StillShot(EffectEnum effect, Share damage, Anchor at = Anchor.Target, bool rotate = true) =>
        Launch<SkillShoot>(effect, damage, at, aim: null, (fighter, shot, _) =>
            shot.Shoot(Vector2.Zero, damage.For(fighter), fighter.TargetTag, rotate));

    /// <summary>A beam. One that is <paramref name="kept"/> goes out when the fighter is hit.</summary>
    public static Step Beam(EffectEnum effect, Share damage, Anchor? from = null, Anchor? aim = null, bool kept = false) =>
        Launch<SkillVortam>(effect, damage, from, aim, (fighter, beam, direction) =>
        {
            beam.Shoot(direction, damage.For(fighter), fighter.TargetTag);
            if (kept)
                Keep(fighter, beam.Node);
        });

    /// <summary>A stream of particles, which goes out when the fighter is hit.</summary>
    public static Step ParticleStream(EffectEnum effect, Share damage, Anchor? from = null) =>
        Launch<SkillParticle>(effect, damage, from, aim: null, (fighter, stream, direction) =>
        {
            var layers = LayerMask.Of(fighter.isPlayer ? Layers.Enemy : Layers.Player, Layers.Shoot);
            stream.Shoot(direction, damage.For(fighter), layers, fighter.targetBase);
            Keep(fighter, stream.Node);
        });

    private static Step Launch<T>(
        EffectEnum effect, Share damage, Anchor? from, Anchor? aim, Action<BaseController, T, Vector2> shoot)
        where T : class
    {
        var own = damage.Skill == Skill.Ultimate ? Anchor.Ultimate : Anchor.OtherSkill;
        var (start, sight) = (from ?? own, aim ?? own);
        bool hasBody = typeof(T) == typeof(SkillShoot);
        return new Step(Run, effect) { Skill = damage.Skill };

        void Run(Caster caster)
        {
            var fighter = caster.Fighter;

            // The ground does not stop a beam or a stream, so it comes from the hand unless that may be past the opponent.
            bool fromMuzzle = hasBody || Vector2.Distance(fighter.Node.Position, fighter.savePosTarget) < LongestReach;
            var node = fromMuzzle && IsHand(start) ? fighter.ShowShot(effect, caster.Locate(start)) : caster.Show(effect, start);
            var eye = fromMuzzle && IsHand(sight) ? fighter.Muzzle : caster.Locate(sight);
            if (node?.Get<T>() is { } shot)
                shoot(fighter, shot, (fighter.savePosTarget - eye).Unit());
        }
    }

    private static bool IsHand(Anchor anchor) =>
        anchor is Anchor.Ultimate or Anchor.OtherSkill or Anchor.UltimateGlow or Anchor.OtherGlow;

    private static void Keep(BaseController fighter, Node effect)
    {
        fighter.objSkillVortam = effect;

        // In a mirror match the opponent may still remember this copy from a shot of its own.
        if (fighter.targetBase.objSkillVortam == effect)
            fighter.targetBase.objSkillVortam = null;
    }
}
