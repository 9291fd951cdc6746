using Vanguard.Engine.Physics;
using Vanguard.Game.Art.Figures;
using Vanguard.Game.Fight;
using Vanguard.Game.Fight.Hud;
using Vanguard.Game.Fight.Projectiles;

namespace Vanguard.Tools.Fights;

/// <summary>
/// A stand-in for a good player. It plays by the keys alone and knows only what the screen shows: the distance, both bars,
/// which buttons are lit, what the opponent is doing now as its pose and glow show it (swinging, shooting, blocking,
/// charging, reeling, winding up a skill), and the shots in flight near it. It never reads what the computer has decided to
/// do next. It blocks what is coming, strikes back while the opponent is open, charges when it is safe, and spends its energy
/// on shots, skills and its transformation. It takes a moment over each choice, and now and then misses a danger: how long
/// and how often its <see cref="Reflexes"/> say, which are faster than a person's unless told otherwise.
/// </summary>
public sealed class ScriptedPlayer(int seed, Reflexes? reflexes = null) : KeyPlayer(seed)
{
    private readonly Reflexes reflexes = reflexes ?? Reflexes.Sharp;

    private const float MeleeRange = 2.3f;
    private const float SwingReach = 3.4f;
    private const float ShotWarning = 6;
    private const float ShotInSight = 30;
    private const float SkillRange = 5;
    private const float SafeRange = 6;
    private const float DashRange = 8;

    private const int FramesBetweenTaps = 11;
    private const int ShortestBlock = 20, LongestBlock = 150;
    private const int LongestCharge = 120;
    private const int LongestApproach = 45;
    private const float ShotChance = 0.2f;
    private const int HitsBeforeSkill = 2;

    private static PlayerController Me => PlayerController.THIS;

    private static NPCController Rival => NPCController.THIS;

    /// <summary>The opponent's current pose, as its animation shows it.</summary>
    private static string RivalPose => Rival.animator.State?.Name ?? "";

    private static bool RivalSwings => ClipNames.Attack.Contains(RivalPose);

    private static bool RivalCharges => Rival.particlePowerUp.IsPlaying;

    private static bool RivalShoots => ClipNames.Shoot.Contains(RivalPose);

    private static bool RivalUsesSkill => RivalPose is "InitUltimate" or "Ultimate" or "InitAnotherSkill" or "AnotherSkill";

    private static bool RivalIsOpen => !Rival.isDefending && !RivalUsesSkill && RivalPose != "Dash";

    private bool CanTransform =>
        reflexes.Transforms && Me.CanTranformerSkill() && GameManager.THIS.Hud.Controls[FightButton.TranformMode].IsShown;

    public override string Name => reflexes == Reflexes.Sharp ? base.Name : reflexes.Name;

    /// <summary>For how many frames a shot has been in sight, as the pose that fires it or in flight.</summary>
    private int shotInSight;

    /// <summary>A blow, a skill or a shot that will reach this fighter unless it blocks.</summary>
    private bool IsThreatened =>
        RivalUsesSkill || (RivalSwings && Me.DistanceToTarget < SwingReach) || SeesShotComing;

    /// <summary>A shot on its way that this player has had time to see.</summary>
    private bool SeesShotComing => shotInSight > reflexes.ShotReaction && (RivalShoots || IsShotNear());

    protected override void Watch() =>
        shotInSight = RivalShoots || IsShotNear(ShotInSight) ? shotInSight + 1 : 0;

    protected override IEnumerable<int> Plan()
    {
        while (true)
        {
            yield return Dice.Range(reflexes.Fastest, reflexes.Slowest);
            if (Me.isFreezeeControll && !RivalUsesSkill)
                continue;
            foreach (int frames in Choose())
                yield return frames;
            LetGo();
        }
    }

    private IEnumerable<int> Choose()
    {
        float distance = Me.DistanceToTarget;
        if (IsThreatened && !Chance(reflexes.MissedDangers))
            return Guard();
        if (Me.isUsingSkill)
            return [];
        if (CanTransform)
            return Press(Transform, 1);
        if (Rival.isHitting && distance < SkillRange && CanSpend && WillSpend())
            return Spend();
        if (distance < MeleeRange)
            return Rival.isDefending ? Wait() : Strike();
        if (RivalCharges && distance > DashRange && Me.CanDash())
            return Press(Dash, 1);
        if (distance > SafeRange && !Me.IsFullPower() && !Rival.isUsingSkill && !RivalCharges)
            return Hold(Charge, LongestCharge, () => Me.DistanceToTarget > SafeRange && !IsThreatened);
        if (Me.CanShoot() && RivalIsOpen && Chance(ShotChance))
            return Press(Shot, Dice.Range(1, 4));
        return distance > DashRange && Me.CanDash() ? Press(Dash, 1) : Approach();
    }

    private bool Chance(float share) => Dice.Value() < share;

    /// <summary>Blocks for as long as the danger lasts, and long enough for the block to take hold.</summary>
    private IEnumerable<int> Guard()
    {
        Set(Block, isDown: true);
        for (int frame = 0; frame < LongestBlock && (frame < ShortestBlock || IsThreatened); frame++)
            yield return 1;
    }

    /// <summary>
    /// A combo, given up as soon as the opponent blocks it or strikes back, and cut short by a skill once it has the opponent
    /// reeling.
    /// </summary>
    private IEnumerable<int> Strike()
    {
        bool willSpend = WillSpend();
        for (int tap = 0; tap < ClipNames.Attack.Count + 1 && !Rival.isDefending; tap++)
        {
            if (IsThreatened && !Rival.isHitting)
                yield break;
            if (tap >= HitsBeforeSkill && Rival.isHitting && willSpend && CanSpend)
            {
                foreach (int frames in Spend())
                    yield return frames;
                yield break;
            }
            Tap(Attack);
            yield return FramesBetweenTaps;
        }
    }

    private static bool CanSpend => Me.CanUltilmate() || Me.CanAnotherSkill();

    /// <summary>Whether this chance to spend a skill is one that it takes.</summary>
    private bool WillSpend() => reflexes.SkillShare >= 1 || Chance(reflexes.SkillShare);

    /// <summary>The stronger skill that the energy bar allows.</summary>
    private IEnumerable<int> Spend() => Press(Me.CanUltilmate() ? Ultimate : OtherSkill, 1);

    private IEnumerable<int> Wait()
    {
        yield return reflexes.Fastest;
    }

    private IEnumerable<int> Press(Key key, int times)
    {
        for (int i = 0; i < times; i++)
        {
            Tap(key);
            yield return FramesBetweenTaps;
        }
    }

    private IEnumerable<int> Hold(Key key, int mostFrames, Func<bool> isWorthIt)
    {
        Set(key, isDown: true);
        for (int frame = 0; frame < mostFrames && isWorthIt(); frame++)
            yield return 1;
    }

    private IEnumerable<int> Approach()
    {
        const float Slight = 0.35f;
        for (int frame = 0; frame < LongestApproach && Me.DistanceToTarget > MeleeRange && !IsThreatened; frame++)
        {
            var way = Me.TowardTarget;
            Set(Key.D, way.X > Slight);
            Set(Key.A, way.X < -Slight);
            Set(Key.W, way.Y > Slight);
            Set(Key.S, way.Y < -Slight);
            yield return 1;
        }
    }

    /// <summary>Whether one of the opponent's shots or skills is in flight within that distance of this fighter.</summary>
    private static bool IsShotNear(float within = ShotWarning)
    {
        var (physics, at) = (PhysicsWorld.Current, Me.Node.Position);
        return physics.OverlapCircle(at, within, LayerMask.Of(Layers.SkillEnemy)) is not null
            || physics.OverlapCircle(at, within, LayerMask.Of(Layers.Shoot)) is { Node.Name: ShootController.OfEnemy };
    }
}
