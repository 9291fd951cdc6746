/*
 * Supplies one kit to player and NPC, in which the ultimate divides its share between hits from
 * the clip and a projectile, and the other skill is one blow.
 */
using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Claws five times and sends a wolf after the opponent, and strikes once under the moon.</summary>
public sealed class Fenmor() : KitPlayer(Kit)
{
    /// <summary>
    /// Four plain hits and the Finish carry a tenth each, which makes one half of Ultimate; the
    /// Skill2 projectile brings the other half.
    /// </summary>
    internal static readonly FighterKit Kit = new()
    {
        Teleport = new(Approach: 2, Blink: -1),
        DmgToTarget = ComboHit(FenmorSkill2Effect1, Ultimate / 10),
        DmgToTargetPush = ComboHit(FenmorSkill2Effect1, Ultimate / 10, push: true),
        Skill2 = Projectile(FenmorSkill2, Ultimate / 2),
        Skill3 = Strike(FenmorSkill3Effect, OtherSkill, gated: true, at: Anchor.Ultimate, scatter: 0),
        UltimateClip = Begin.Fly().Flurry(Slash, RisingSlash, Slash, Knee).Finish(Uppercut).Shot(Breath),
        OtherSkillClip = Begin.Blink().Strike(Uppercut),
    };
}

public sealed class NpcFenmor() : KitNpc(Fenmor.Kit);
