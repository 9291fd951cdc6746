/*
 * Supplies one kit to player and NPC, with one projectile after a gathering pose as the ultimate
 * and a combination as the other skill.
 */
using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Throws a charged orb, and rushes in with a five-hit flurry.</summary>
public sealed class Corvath() : KitPlayer(Kit)
{
    /// <summary>
    /// Fly splits the combination into 2 + 2 plain hits before the pushing Finisher; these five
    /// hits are what OtherSkill / 5 divides by.
    /// </summary>
    internal static readonly FighterKit Kit = new()
    {
        Teleport = new(Approach: 2, Blink: -1),
        Skill2 = HideUltimateGlow + Projectile(CorvathSkill2, Ultimate),
        DmgToTarget1 = ComboHit(CorvathSkill3Effect, OtherSkill / 5),
        DmgToTargetPush1 = ComboHit(CorvathSkill3Effect, OtherSkill / 5, push: true),
        UltimateClip = Begin.Gather(GatherOverhead).Shot(ThrowOverhead),
        OtherSkillClip = Begin.Blink().Flurry(Strike1, Strike2).Fly().Flurry(Strike3, Strike4).Finish(Finisher),
    };
}

public sealed class NpcCorvath() : KitNpc(Corvath.Kit);
