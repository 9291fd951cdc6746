/*
 * Gives player and NPC one kit: a lone projectile for the ultimate, and a combo that ends in two
 * separately cued projectiles.
 */
using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Sends a great fox-fire, and follows four tricks with two throwing stars.</summary>
public sealed class Ruvo() : KitPlayer(Kit)
{
    /// <summary>
    /// OtherSkill is split over blows and shots together: three Flurry blows, one Finish and two
    /// Shots make six sixths. The two Shots name their cues because each has its own projectile
    /// slot.
    /// </summary>
    internal static readonly FighterKit Kit = new()
    {
        Teleport = new(Approach: 2, Blink: -1),
        Skill2 = Projectile(RuvoSkill2, Ultimate),
        DmgToTarget1 = ComboHit(RuvoSkill3Effect1, OtherSkill / 6),
        DmgToTargetPush1 = ComboHit(RuvoSkill3Effect1, OtherSkill / 6, push: true),
        Skill3_1 = Projectile(RuvoSkill3_1, OtherSkill / 6),
        Skill3_2 = Projectile(RuvoSkill3_2, OtherSkill / 6),
        UltimateClip = Begin.Pose(Spin).Shot(Point).Pause(0.5f).Fly(),
        OtherSkillClip = Begin.Blink().Flurry(Sweep, Jab, HighKick).Finish(FlipKick).Shot(VolleyNear, Cue.Skill3_1)
            .Shot(Throw, Cue.Skill3_2),
    };
}

public sealed class NpcRuvo() : KitNpc(Ruvo.Kit);
