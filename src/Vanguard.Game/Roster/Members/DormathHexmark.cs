/*
 * Supplies one kit to player and NPC, in which both skills spread their share over several cues
 * and keep the push for late in the clip.
 */
using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Throws three hexes, and beats the opponent under a falling meteor.</summary>
public sealed class DormathHexmark() : KitPlayer(Kit)
{
    /// <summary>
    /// The first two shots fire Skill2, which does not push; the third names Skill2_2 to send the
    /// opponent off. In the other clip, four plain hits, the Finish and the Skill3 projectile make
    /// six.
    /// </summary>
    internal static readonly FighterKit Kit = new()
    {
        Teleport = new(Approach: 2, Blink: -1),
        OtherSkillCutIn = new(HidesGlow: false),
        Skill2 = HideUltimateGlow + Projectile(DormathHexmarkSkill2, Ultimate / 3, push: false),
        Skill2_2 = HideUltimateGlow + Projectile(DormathHexmarkSkill2, Ultimate / 3, push: true),
        DmgToTarget = ComboHit(DormathHitAttack, OtherSkill / 6),
        DmgToTargetPush = ComboHit(DormathHitAttack, OtherSkill / 6, push: true),
        Skill3 = Do(StopTargetIfFrozen)
            + Projectile(DormathHexmarkSkill3, OtherSkill / 6, from: Anchor.AboveTarget, aim: Anchor.AboveTarget),
        UltimateClip = Begin.Shot(Throw).Shot(Point).Fly().Shot(ThrowOverhead, Cue.Skill2_2),
        OtherSkillClip = Begin.Blink().Flurry(Strike1, Strike2, Strike3, Strike4).Finish(Uppercut).Shot(Summon),
    };

    /// <summary>
    /// Runs as part of Skill3, just after Finish has fired the pushing hit. A target that is not
    /// frozen keeps its velocity.
    /// </summary>
    private static void StopTargetIfFrozen(BaseController fighter)
    {
        if (fighter.targetBase.isFreezeeControll)
            fighter.targetBase.ZeroVelocity();
    }
}

public sealed class NpcDormathHexmark() : KitNpc(DormathHexmark.Kit);
