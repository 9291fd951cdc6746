/*
 * Provides a six-cut ultimate and a one-projectile other skill, the same for player and computer.
 */
using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Carves six times with the scimitar, and whips up a sandstorm.</summary>
public sealed class Osmark() : KitPlayer(Kit)
{
    /// <summary>
    /// Five flurry beats plus the finisher match Ultimate / 6, the last with its own effect. The
    /// Spin pose only leads up to the throw, so OtherSkill stays whole.
    /// </summary>
    internal static readonly FighterKit Kit = new()
    {
        Teleport = new(Approach: 2, Blink: -2),
        DmgToTarget = ComboHit(OsmarkSkill2Effect1, Ultimate / 6),
        DmgToTargetPush = ComboHit(OsmarkSkill2Effect2, Ultimate / 6, push: true),
        Skill3 = Projectile(OsmarkSkill3, OtherSkill),
        UltimateClip = Begin.Fly().Flurry(Slash, Spin, RisingSlash, Spin, Slash).Finish(Finisher),
        OtherSkillClip = Begin.Blink().Pose(Spin).Shot(Throw),
    };
}

public sealed class NpcOsmark() : KitNpc(Osmark.Kit);
