/*
 * Mixes melee and a projectile in one ultimate and keeps the other skill to a single shot, with
 * one kit behind both the player's and the computer's fighter.
 */
using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Ends a long dance with a crescent, and lets a slow moon drift out.</summary>
public sealed class KestrinLunvael() : KitPlayer(Kit)
{
    /// <summary>
    /// Flurries of 3 and 2, the finisher and the closing throw make seven parts, so Skill2 takes
    /// Ultimate / 7 like the blows. Skill3 starts from the ultimate's glow and aims at the Ultimate
    /// anchor, yet its damage is OtherSkill.
    /// </summary>
    internal static readonly FighterKit Kit = new()
    {
        Teleport = new(Approach: -2, Blink: -0.5f, Unscaled: true, ApproachHides: Glow.None),
        UltimateCutIn = new(HidesGlow: true, Rearms: false),
        DmgToTarget = ComboHit(KestrinLunvaelEffectAttack, Ultimate / 7, knock: true, scatter: 0.5f, hitFirst: true),
        DmgToTargetPush = ComboHit(KestrinLunvaelEffectAttack, Ultimate / 7, push: true, scatter: 0.5f, hitFirst: true),
        Skill2 = Projectile(KestrinLunvaelSkill2, Ultimate / 7, from: Anchor.UltimateGlow),
        Skill3 = Projectile(KestrinLunvaelSkill3, OtherSkill, from: Anchor.UltimateGlow, aim: Anchor.Ultimate),
        DisableEffect = null,
        UltimateClip = Begin.Fly().Flurry(Slash, RisingSlash, Spin).Blink().Flurry(Spin, HighKick).Finish(FlipKick).Shot(Throw),
        OtherSkillClip = Begin.Gather(GatherOverhead).Shot(Point),
    };
}

public sealed class NpcKestrinLunvael() : KitNpc(KestrinLunvael.Kit);
