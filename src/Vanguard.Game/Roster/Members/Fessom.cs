/*
 * Supplies one kit to player and NPC, in which both skills are made of projectiles and only the
 * last one of the ultimate pushes.
 */
using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Sends four butterflies, flitting between them, and blows one slow dream bubble.</summary>
public sealed class Fessom() : KitPlayer(Kit)
{
    /// <summary>
    /// Volley(3) plays near, far, near and fires Skill2 each time; the last Shot names Skill2_1 for
    /// the push. Four shots, so a quarter each.
    /// </summary>
    internal static readonly FighterKit Kit = new()
    {
        Teleport = new(Approach: 2, Blink: -2, ApproachHides: Glow.None),
        OtherSkillCutIn = new(HidesGlow: false),
        Skill2 = Projectile(FessomSkill2, Ultimate / 4, push: false),
        Skill2_1 = Projectile(FessomSkill2, Ultimate / 4, push: true),
        Skill3 = HideOtherGlow + Projectile(FessomSkill3, OtherSkill),
        UltimateClip = Begin.Volley(3).Fly().Shot(Burst, Cue.Skill2_1),
        OtherSkillClip = Begin.Blink().Shot(Breath),
    };
}

public sealed class NpcFessom() : KitNpc(Fessom.Kit);
