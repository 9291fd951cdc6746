/*
 * Spreads the ultimate over three distinct projectiles and gives the other skill one, in a kit
 * shared by player and NPC.
 */
using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Looses three different arrows, and calls a rain of them down on the opponent.</summary>
public sealed class Wrenlow() : KitPlayer(Kit)
{
    /// <summary>
    /// Each arrow has its own slot, so each Shot must name its cue; a third of Ultimate goes to
    /// each. Skill3 starts at the target's anchor, not the fighter's.
    /// </summary>
    internal static readonly FighterKit Kit = new()
    {
        Teleport = new(Approach: 2, Blink: -1),
        Skill2_1 = Projectile(WrenlowSkill2_1, Ultimate / 3),
        Skill2_2 = Projectile(WrenlowSkill2_2, Ultimate / 3),
        Skill2_3 = Projectile(WrenlowSkill2_3, Ultimate / 3),
        Skill3 = Projectile(WrenlowSkill3, OtherSkill, from: Anchor.Target),
        UltimateClip = Begin.Shot(VolleyNear, Cue.Skill2_1).Shot(VolleyFar, Cue.Skill2_2).Fly().Shot(Point, Cue.Skill2_3),
        OtherSkillClip = Begin.Shot(Summon).Blink(),
    };
}

public sealed class NpcWrenlow() : KitNpc(Wrenlow.Kit);
