/*
 * Supplies one fighter's kit as data to two controllers, one for the player and one for the NPC.
 */
using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Hurls a ringed planet, and points a needle of starlight.</summary>
public sealed class XeroltOrrivan() : KitPlayer(Kit)
{
    /// <summary>
    /// Each projectile carries the whole Ultimate or OtherSkill, undivided, because each clip has a
    /// single Shot.
    /// </summary>
    internal static readonly FighterKit Kit = new()
    {
        Teleport = new(Approach: 2, Blink: -1),
        Skill2 = HideUltimateGlow + Projectile(XeroltOrrivanSkill2, Ultimate),
        Skill3 = HideOtherGlow + Projectile(XeroltOrrivanSkill3, OtherSkill),
        UltimateClip = Begin.Gather(GatherOverhead, seconds: 0.3f).Shot(ThrowOverhead).Pause(0.5f).Fly(),
        OtherSkillClip = Begin.Shot(Point).Blink(),
    };
}

public sealed class NpcXeroltOrrivan() : KitNpc(XeroltOrrivan.Kit);
