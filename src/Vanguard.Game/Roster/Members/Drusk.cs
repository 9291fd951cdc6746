/*
 * Supplies one kit to player and NPC, in which both skills are pure combinations, each with its
 * own pair of hit entries so that Timeline can tell them apart by skill.
 */
using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Stabs six times out of the shadows, and cuts once from either side.</summary>
public sealed class Drusk() : KitPlayer(Kit)
{
    /// <summary>
    /// The ultimate lands 2 + 3 plain hits and a Finish, six in all; the other skill lands one
    /// Slash and one Slam, hence halves.
    /// </summary>
    internal static readonly FighterKit Kit = new()
    {
        Teleport = new(Approach: 2, Blink: -1),
        DmgToTarget = ComboHit(DruskSkill2Effect, Ultimate / 6),
        DmgToTargetPush = ComboHit(DruskSkill2Effect, Ultimate / 6, push: true),
        DmgToTarget1 = ComboHit(DruskSkill3Effect1, OtherSkill / 2),
        DmgToTargetPush1 = ComboHit(DruskSkill3Effect2, OtherSkill / 2, push: true),
        UltimateClip = Begin.Blink().Flurry(Thrust, Slash).Blink().Flurry(RisingSlash, Thrust, Spin).Finish(Finisher),
        OtherSkillClip = Begin.Blink().Flurry(Slash).Fly().Finish(Slam),
    };
}

public sealed class NpcDrusk() : KitNpc(Drusk.Kit);
