/*
 * Runs each skill as a short combo that ends in a projectile, with one kit for player and NPC. The
 * blows come first in both clips, and the target is stopped as the projectile is sent.
 */
using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Chases four blows with a crescent, and drops a moon on the opponent.</summary>
public sealed class Ulvane() : KitPlayer(Kit)
{
    /// <summary>
    /// The ultimate's three Flurry blows, Finish and Shot make five fifths. In the other skill, two
    /// blows of a sixth come before a Skill3 that is given all of OtherSkill. That shot both starts
    /// from and aims at the anchor above the target, and so does not depend on where the fighter
    /// stands.
    /// </summary>
    internal static readonly FighterKit Kit = new()
    {
        Teleport = new(Approach: -2, Blink: -1, Unscaled: true, ApproachHides: Glow.None),
        UltimateCutIn = new(HidesGlow: true),
        DmgToTarget = ComboHit(HitAtkFx, Ultimate / 5, at: Anchor.UltimateGlow, scatter: 0.5f, hitFirst: true),
        DmgToTargetPush = ComboHit(HitAtkFx, Ultimate / 5, push: true, at: Anchor.UltimateGlow, scatter: 0.5f, hitFirst: true),
        Skill2 = HideUltimateGlow + StopTarget + Projectile(UlvaneSkill2, Ultimate / 5),
        DmgToTarget2 = ComboHit(HitAtkFx, OtherSkill / 6, scatter: 0.5f, hitFirst: true),
        DmgToTargetPush2 = ComboHit(HitAtkFx, OtherSkill / 6, push: true, scatter: 0.5f, hitFirst: true),
        Skill3 = StopTarget + Projectile(UlvaneSkill3, OtherSkill, from: Anchor.AboveTarget, aim: Anchor.AboveTarget),
        DisableEffect = null,
        UltimateClip = Begin.Fly().Flurry(Strike1, Strike2, Strike3).Finish(Finisher).Shot(Throw),
        OtherSkillClip = Begin.Blink().Flurry(Knee).Finish(FlipKick).Shot(Summon),
    };
}

public sealed class NpcUlvane() : KitNpc(Ulvane.Kit);
