/*
 * Lays out a six-blow ultimate broken up by two blinks, and a single gathered projectile, as one
 * kit for player and NPC.
 */
using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Steps in for six unhurried cuts, and floats a lotus.</summary>
public sealed class SylvadorCalmstance() : KitPlayer(Kit)
{
    /// <summary>
    /// The blows are grouped 1 + 1 + 3 with a Finish, six in all, to match Ultimate / 6. Regrouping
    /// them round the blinks is harmless to the total so long as the count stays six.
    /// </summary>
    internal static readonly FighterKit Kit = new()
    {
        Teleport = new(Approach: -2, Blink: -1, Unscaled: true),
        OtherSkillCutIn = new(HidesGlow: false),
        DmgToTarget = ComboHit(SylvadorCalmstanceSkill2Effect, Ultimate / 6),
        DmgToTargetPush = ComboHit(SylvadorCalmstanceSkill2Effect, Ultimate / 6, push: true),
        Skill3 = HideOtherGlow + Projectile(SylvadorCalmstanceSkill3, OtherSkill),
        UltimateClip = Begin.Fly().Flurry(Thrust).Blink().Flurry(Slash).Blink().Flurry(RisingSlash, Spin, Spin).Finish(Finisher),
        OtherSkillClip = Begin.Gather(GatherChest).Shot(BeamOneHand),
    };
}

public sealed class NpcSylvadorCalmstance() : KitNpc(SylvadorCalmstance.Kit);
