/*
 * Supplies one kit to player and NPC, with a combination as the ultimate and a projectile after a
 * wind-up as the other skill.
 */
using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Lashes five times with the chain, and lets the spiked ball fly.</summary>
public sealed class Duvro() : KitPlayer(Kit)
{
    /// <summary>
    /// Hits add up to 3 + 1 + 1 = 5. The two posed Spins have no cue, so only the Shot fires
    /// Skill3.
    /// </summary>
    internal static readonly FighterKit Kit = new()
    {
        Teleport = new(Approach: 2, Blink: -1),
        DmgToTarget = ComboHit(DuvroSkill2Effect, Ultimate / 5),
        DmgToTargetPush = ComboHit(DuvroSkill2Effect, Ultimate / 5, push: true),
        Skill3 = Projectile(DuvroSkill3, OtherSkill),
        UltimateClip = Begin.Fly().Flurry(Hook, Spin, Headbutt).Blink().Flurry(Knee).Finish(Slam),
        OtherSkillClip = Begin.Pose(Spin).Pose(Spin).Shot(ThrowOverhead),
    };
}

public sealed class NpcDuvro() : KitNpc(Duvro.Kit);
