/*
 * Pairs a single full-strength projectile with a six-hit combo, in a kit used by player and NPC
 * alike.
 */
using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Sends a wave from the great sword, and presses in with six blows.</summary>
public sealed class Rivenholt() : KitPlayer(Kit)
{
    /// <summary>
    /// The combo has 3 + 2 Flurry blows and one Finish, so each takes a sixth of OtherSkill. Adding
    /// or dropping a pose means changing the divisor in both combo slots.
    /// </summary>
    internal static readonly FighterKit Kit = new()
    {
        Teleport = new(Approach: 2, Blink: -1),
        OtherSkillCutIn = new(HidesGlow: false),
        Skill2 = Projectile(RivenholtSkill2, Ultimate),
        DmgToTarget2 = ComboHit(RivenholtSkill3Effect1, OtherSkill / 6),
        DmgToTargetPush2 = ComboHit(RivenholtSkill3Effect2, OtherSkill / 6, push: true),
        UltimateClip = Begin.Gather(GatherOverhead).Shot(Slam),
        OtherSkillClip = Begin.Fly().Flurry(Elbow, Slash, RisingSlash).Blink().Flurry(Thrust, Spin).Finish(Slam),
    };
}

public sealed class NpcRivenholt() : KitNpc(Rivenholt.Kit);
