/*
 * Pairs five burning blows with a rush, using the cut-ins and hit step common to the Velkor forms.
 * Player and NPC share the kit.
 */
using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Strikes five times with blue flame, and cuts far past the opponent.</summary>
public sealed class VelkorNivorn() : KitPlayer(Kit)
{
    /// <summary>
    /// Four Flurry blows and a Finish match the fifths inside BurningHit. The rush deals its damage
    /// through CollisionSkill3; Skill3, fired after it, adds no hit but hides the glow and applies
    /// Vulnerable.
    /// </summary>
    internal static readonly FighterKit Kit = new()
    {
        Teleport = new(Approach: 6, Blink: -1, Seconds: 0.33f, ApproachHides: Glow.None),
        UltimateCutIn = VelkorFamily.UltimateCutIn,
        OtherSkillCutIn = VelkorFamily.OtherSkillCutIn,
        DmgToTarget = VelkorFamily.BurningHit(VelkorNivornSkill2Effect),
        DmgToTargetPush = VelkorFamily.BurningHit(VelkorNivornSkill2Effect, push: true),
        CollisionSkill3 = HideOtherGlow + Strike(VelkorNivornSkill3Effect, OtherSkill, scatter: 0.5f, hitFirst: true),
        Skill3 = HideOtherGlow + Vulnerable,
        DisableEffect = null,
        UltimateClip = Begin.Blink().Flurry(Cross, Kick, Elbow, HighKick).Finish(AxeKick),
        OtherSkillClip = Begin.Blink().Rush().Fire(Cue.Skill3),
    };
}

public sealed class NpcVelkorNivorn() : KitNpc(VelkorNivorn.Kit);
