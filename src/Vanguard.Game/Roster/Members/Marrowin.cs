/*
 * Holds two undivided projectile skills in one kit, for the player's fighter and the computer's.
 */
using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Bursts a grave open on the opponent, and sends a burning skull.</summary>
public sealed class Marrowin() : KitPlayer(Kit)
{
    /// <summary>
    /// Skill2 starts at the target itself, so it has no distance to cross. In the other clip the
    /// blink waits 0.7 after the shot.
    /// </summary>
    internal static readonly FighterKit Kit = new()
    {
        Teleport = new(Approach: 2, Blink: -1),
        Skill2 = Projectile(EffectEnum.MarrowinSkill2, Ultimate, from: Anchor.Target),
        Skill3 = Projectile(MarrowinSkill3, OtherSkill),
        UltimateClip = Begin.Fly().Gather(GatherOverhead).Shot(Summon),
        OtherSkillClip = Begin.Shot(Point).Pause(0.7f).Blink(),
    };
}

public sealed class NpcMarrowin() : KitNpc(Marrowin.Kit);
