/*
 * Supplies one kit to player and NPC, where the ultimate blinks in before its hits and the other
 * skill blinks out after its blow.
 */
using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Thrusts four times, and calls down a spear of light before she withdraws.</summary>
public sealed class Cassivane() : KitPlayer(Kit)
{
    /// <summary>
    /// The closing Blink names StartTele1 to use its own distance of -3, while the ultimate's Blink
    /// fires the usual StartTele. Three Flurry beats and the Finish share Ultimate in quarters.
    /// </summary>
    internal static readonly FighterKit Kit = new()
    {
        Teleport = new(Approach: 2, Blink: -1, ApproachHides: Glow.None, BlinkHides: Glow.Ultimate),
        OtherSkillCutIn = new(HidesGlow: false),
        StartTele1 = Blink(-3),
        DmgToTarget = ComboHit(CassivaneSkill2Effect, Ultimate / 4),
        DmgToTargetPush = ComboHit(CassivaneSkill2Effect, Ultimate / 4, push: true),
        Skill3 = Strike(CassivaneSkill3Effect, OtherSkill, gated: true),
        UltimateClip = Begin.Blink().Flurry(Thrust, RisingSlash, Thrust).Finish(DiveKick),
        OtherSkillClip = Begin.Fly().Strike(Summon).Blink(Cue.StartTele1),
    };
}

public sealed class NpcCassivane() : KitNpc(Cassivane.Kit);
