/*
 * Offers player and NPC the same pair of single projectiles, each worth its skill's full amount.
 */
using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Hurls a great crystal, and flicks a shard from one finger.</summary>
public sealed class TorvaneValmarch() : KitPlayer(Kit)
{
    /// <summary>
    /// The ultimate's blink comes 0.7 after the throw, so it moves the fighter away from the shot
    /// rather than into it; the other skill flies first and then shoots.
    /// </summary>
    internal static readonly FighterKit Kit = new()
    {
        Teleport = new(Approach: 2, Blink: -1),
        OtherSkillCutIn = new(HidesGlow: false),
        Skill2 = HideUltimateGlow + Projectile(TorvaneValmarchSkill2, Ultimate),
        Skill3 = HideOtherGlow + Projectile(TorvaneValmarchSkill3, OtherSkill),
        UltimateClip = Begin.Gather(GatherOverhead).Shot(ThrowOverhead).Pause(0.7f).Blink(),
        OtherSkillClip = Begin.Fly().Shot(Point),
    };
}

public sealed class NpcTorvaneValmarch() : KitNpc(TorvaneValmarch.Kit);
