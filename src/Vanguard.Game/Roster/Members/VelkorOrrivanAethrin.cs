/*
 * Builds player and NPC from one kit that takes its cut-ins and burning hits from VelkorFamily,
 * and adds a projectile of its own.
 */
using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Strikes five times between blinks, and looses a firebird.</summary>
public sealed class VelkorOrrivanAethrin() : KitPlayer(Kit)
{
    /// <summary>
    /// Approach is null because neither clip flies; a Fly beat would need a value here. Two
    /// Flurries of two blows and a Finish make the five hits that BurningHit's fifths call for.
    /// </summary>
    internal static readonly FighterKit Kit = new()
    {
        Teleport = new(Approach: null, Blink: -1.5f),
        UltimateCutIn = VelkorFamily.UltimateCutIn,
        OtherSkillCutIn = VelkorFamily.OtherSkillCutIn,
        DmgToTarget = VelkorFamily.BurningHit(VelkorOrrivanAethrinSkill2Effect),
        DmgToTargetPush = VelkorFamily.BurningHit(VelkorOrrivanAethrinSkill2Effect, push: true),
        Skill3 = HideOtherGlow + Projectile(VelkorOrrivanAethrinSkill3, OtherSkill, from: Anchor.OtherGlow),
        DisableEffect = null,
        UltimateClip = Begin.Blink().Flurry(Kick, Spin).Blink().Flurry(Knee, Uppercut).Finish(DiveKick),
        OtherSkillClip = Begin.Gather(GatherChest).Shot(Burst),
    };
}

public sealed class NpcVelkorOrrivanAethrin() : KitNpc(VelkorOrrivanAethrin.Kit);
