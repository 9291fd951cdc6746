/*
 * Lets the ultimate strike on contact during a rush, and the other skill bowl one projectile, for
 * player and computer.
 */
using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Strikes the hour as he passes, and steps back to bowl a gear.</summary>
public sealed class Pemberlock() : KitPlayer(Kit)
{
    /// <summary>
    /// The blow sits in CollisionSkill2, so the rush has to meet the opponent to deal it.
    /// </summary>
    internal static readonly FighterKit Kit = new()
    {
        Teleport = new(Approach: 2, Blink: -3),
        CollisionSkill2 = HideUltimateGlow + Strike(PemberlockSkill2Effect, Ultimate),
        Skill3 = Projectile(PemberlockSkill3, OtherSkill),
        DisableEffect = null,
        UltimateClip = Begin.Pose(Point).Rush(),
        OtherSkillClip = Begin.Blink().Shot(Throw),
    };
}

public sealed class NpcPemberlock() : KitNpc(Pemberlock.Kit);
