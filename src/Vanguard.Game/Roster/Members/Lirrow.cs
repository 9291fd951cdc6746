/*
 * Sets a five-strike ultimate beside a one-shot other skill, and hands the same kit to player and
 * computer.
 */
using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Swoops for five strikes, and beats out a gust of feathers.</summary>
public sealed class Lirrow() : KitPlayer(Kit)
{
    /// <summary>
    /// One beat, then three, then the finisher give the five shares of Ultimate / 5. Skill3 runs
    /// its steps from left to right, so the glow goes out before the projectile leaves.
    /// </summary>
    internal static readonly FighterKit Kit = new()
    {
        Teleport = new(Approach: 2, Blink: -1),
        OtherSkillCutIn = new(HidesGlow: false),
        DmgToTarget = ComboHit(LirrowSkill2Effect, Ultimate / 5),
        DmgToTargetPush = ComboHit(LirrowSkill2Effect, Ultimate / 5, push: true),
        Skill3 = HideOtherGlow + Projectile(LirrowSkill3, OtherSkill),
        UltimateClip = Begin.Blink().Flurry(DiveKick).Fly().Flurry(HighKick, Spin, Kick).Finish(DiveKick),
        OtherSkillClip = Begin.Shot(Burst),
    };
}

public sealed class NpcLirrow() : KitNpc(Lirrow.Kit);
