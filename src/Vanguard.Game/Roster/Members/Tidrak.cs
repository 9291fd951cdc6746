/*
 * Describes a six-blow ultimate and a run of three projectiles, in one kit read by player and NPC.
 */
using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Surges round the opponent for six blows, and rolls three waves.</summary>
public sealed class Tidrak() : KitPlayer(Kit)
{
    /// <summary>
    /// Two blows, three more after the flight and a Finish make six sixths. Skill3 is set off once
    /// per Shot, three times, hence OtherSkill / 3.
    /// </summary>
    internal static readonly FighterKit Kit = new()
    {
        Teleport = new(Approach: 2, Blink: -1),
        DmgToTarget = ComboHit(TidrakSkill2Effect, Ultimate / 6),
        DmgToTargetPush = ComboHit(TidrakSkill2Effect, Ultimate / 6, push: true),
        Skill3 = Projectile(TidrakSkill3, OtherSkill / 3),
        UltimateClip = Begin.Blink().Flurry(Sweep, Palm).Fly().Flurry(Thrust, Spin, Knee).Finish(Uppercut),
        OtherSkillClip = Begin.Shot(Palm).Shot(RisingSlash).Shot(Throw),
    };
}

public sealed class NpcTidrak() : KitNpc(Tidrak.Kit);
