/*
 * Sets up a nine-hit ultimate and a three-shot skill in one kit, which the player and the NPC
 * share.
 */
using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Crosses nine cuts, and throws three more through the air.</summary>
public sealed class Ravost() : KitPlayer(Kit)
{
    /// <summary>
    /// Divisors must match the clips: 4 + 4 barrage hits and one Finish make nine ninths, and three
    /// Shots make three thirds.
    /// </summary>
    internal static readonly FighterKit Kit = new()
    {
        Teleport = new(Approach: 2, Blink: -1),
        DmgToTarget = ComboHit(RavostSkill2Effect1, Ultimate / 9),
        DmgToTargetPush = ComboHit(RavostSkill2Effect2, Ultimate / 9, push: true),
        Skill3 = Projectile(RavostSkill3, OtherSkill / 3),
        UltimateClip = Begin.Blink().Barrage(4, Slash, RisingSlash).Fly().Barrage(4, RisingSlash, Thrust).Finish(Slam),
        OtherSkillClip = Begin.Shot(Slash).Shot(RisingSlash).Shot(Slam),
    };
}

public sealed class NpcRavost() : KitNpc(Ravost.Kit);
