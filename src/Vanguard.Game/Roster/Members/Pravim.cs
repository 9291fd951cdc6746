/*
 * Offers a six-hit ultimate, written as a barrage, and one projectile from the other skill's glow,
 * to player and computer alike.
 */
using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Rains palms from every arm, and rolls the sun wheel.</summary>
public sealed class Pravim() : KitPlayer(Kit)
{
    /// <summary>
    /// The barrage's count of 5 and the finisher make the six hits of Ultimate / 6; the two beats
    /// named after the count do not add to it.
    /// </summary>
    internal static readonly FighterKit Kit = new()
    {
        Teleport = new(Approach: -2, Blink: -0.2f, Unscaled: true, ApproachHides: Glow.None),
        UltimateCutIn = new(HidesGlow: true),
        DmgToTarget = ComboHit(PravimSkill2Effect, Ultimate / 6, knock: true, scatter: 0.5f, hitFirst: true),
        DmgToTargetPush = ComboHit(PravimSkill2Effect, Ultimate / 6, push: true, scatter: 0.5f, hitFirst: true),
        Skill3 = Projectile(PravimSkill3, OtherSkill, from: Anchor.OtherGlow),
        DisableEffect = null,
        UltimateClip = Begin.Fly().Blink().Barrage(5, Palm, VolleyFar).Finish(BeamTwoHands),
        OtherSkillClip = Begin.Gather(GatherChest).Shot(Burst),
    };
}

public sealed class NpcPravim() : KitNpc(Pravim.Kit);
