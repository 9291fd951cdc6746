/*
 * Supplies one kit to player and NPC, in which the ultimate mixes hits from the clip with a
 * closing projectile and the other skill is a single beam.
 */
using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Swats the opponent away and sends a black sun after it, and glares a beam.</summary>
public sealed class Dormath() : KitPlayer(Kit)
{
    /// <summary>
    /// The ultimate splits six ways: 2 + 2 plain hits, the pushing Slam, and the Shot that fires
    /// Skill2. That is why the projectile too carries Ultimate / 6.
    /// </summary>
    internal static readonly FighterKit Kit = new()
    {
        Teleport = new(Approach: 2, Blink: -1),
        OtherSkillCutIn = new(HidesGlow: false),
        DmgToTarget = ComboHit(DormathHitAttack, Ultimate / 6),
        DmgToTargetPush = ComboHit(DormathHitAttack, Ultimate / 6, push: true),
        Skill2 = HideOtherGlow + Projectile(DormathSkill2, Ultimate / 6),
        Skill3 = HideOtherGlow + Beam(DormathSkill3, OtherSkill),
        UltimateClip = Begin.Blink().Flurry(Palm, Knee).Fly().Flurry(Elbow, Hook).Finish(Slam).Shot(ThrowOverhead),
        OtherSkillClip = Begin.Gather(GatherChest).Beam(Breath, seconds: 0.9f),
    };
}

public sealed class NpcDormath() : KitNpc(Dormath.Kit);
