/*
 * Holds the kit of the player and derives the NPC's from it, with two skills of six hits each that
 * differ in which hit entries they use.
 */
using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Pounds six times with molten fists, and six more with knees and elbows.</summary>
public sealed class Brandok() : KitPlayer(Kit)
{
    /// <summary>
    /// Timeline picks the hit entry by its skill, so the second clip passes over DmgToTarget and
    /// fires DmgToTarget2. With DisableEffect null, no such event is written after Fly or at a
    /// clip's end.
    /// </summary>
    internal static readonly FighterKit Kit = new()
    {
        Teleport = new(Approach: 1, Blink: -1, Freezes: false, ApproachHides: Glow.None, BlinkHides: Glow.Both),
        UltimateCutIn = new(HidesGlow: true),
        OtherSkillCutIn = new(HidesGlow: false),
        DmgToTarget = ComboHit(BrandokSkill2Effect1, Ultimate / 6),
        DmgToTargetPush = ComboHit(BrandokSkill2Effect2, Ultimate / 6, push: true),
        DmgToTarget2 = ComboHit(BrandokSkill3Effect1, OtherSkill / 6, knock: true),
        DmgToTargetPush2 = ComboHit(BrandokSkill3Effect2, OtherSkill / 6, push: true),
        DisableEffect = null,
        UltimateClip = Begin.Blink().Flurry(Hook, Cross, Hook, Headbutt, Uppercut).Finish(GroundStrike),
        OtherSkillClip = Begin.Blink().Flurry(Elbow, Knee, Elbow, Knee, Kick).Fly().Finish(Spin),
    };
}

public sealed class NpcBrandok() : KitNpc(Kit)
{
    /// <summary>
    /// Copies the player's kit and changes only Freezes, so a new hit share or clip in Brandok
    /// reaches the NPC too.
    /// </summary>
    private static readonly FighterKit Kit = Brandok.Kit with
    {
        Teleport = Brandok.Kit.Teleport with { Freezes = true },
    };
}
