/*
 * Combines a three-projectile ultimate with a blow that leads into a shot, and shares the
 * resulting kit between player and NPC.
 */
using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Hurls three claw waves on the run, and follows a swipe with a point-blank bite.</summary>
public sealed class Sollum() : KitPlayer(Kit)
{
    /// <summary>
    /// Three Shots each carry a third of Ultimate. The other clip has a Flurry but no Finish, so no
    /// push slot is filled for it.
    /// </summary>
    internal static readonly FighterKit Kit = new()
    {
        Teleport = new(Approach: 2, Blink: -1, ApproachHides: Glow.None),
        UltimateCutIn = new(HidesGlow: true),
        Skill2 = Projectile(SollumSkill2, Ultimate / 3),
        DmgToTarget2 = ComboHit(BrandokFormSkill3Effect1, OtherSkill / 6, gated: false),
        Skill3 = HideOtherGlow + Projectile(SollumSkill3, OtherSkill),
        UltimateClip = Begin.Shot(Slash).Shot(RisingSlash).Fly().Shot(Throw),
        OtherSkillClip = Begin.Blink().Flurry(Slash).Shot(Breath),
    };
}

public sealed class NpcSollum() : KitNpc(Sollum.Kit);
