/*
 * Supplies one kit to player and NPC, pairing a single projectile with a combination that changes
 * place between its hits.
 */
using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Throws a firework, and tumbles through five tricks.</summary>
public sealed class Carnafel() : KitPlayer(Kit)
{
    /// <summary>
    /// The flurries give 1 + 1 + 2 plain hits and Finish the pushing one, five in all, so a beat
    /// added to the clip calls for a new divisor.
    /// </summary>
    internal static readonly FighterKit Kit = new()
    {
        Teleport = new(Approach: 2, Blink: -1),
        Skill2 = HideUltimateGlow + Projectile(CarnafelSkill2, Ultimate),
        DmgToTarget1 = ComboHit(CarnafelSkill3Effect, OtherSkill / 5),
        DmgToTargetPush1 = ComboHit(CarnafelSkill3Effect, OtherSkill / 5, push: true),
        UltimateClip = Begin.Pose(FlipKick).Shot(ThrowOverhead),
        OtherSkillClip = Begin.Blink().Flurry(Sweep).Fly().Flurry(Headbutt).Blink().Flurry(Spin, Jab).Finish(FlipKick),
    };
}

public sealed class NpcCarnafel() : KitNpc(Carnafel.Kit);
