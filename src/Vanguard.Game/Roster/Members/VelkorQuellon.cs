/*
 * Sends a single projectile as the ultimate, and splits the other skill between a kick and a
 * projectile, in a kit for player and NPC.
 */
using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Hurls a small sun, and kicks the opponent into the path of a meteor.</summary>
public sealed class VelkorQuellon() : KitPlayer(Kit)
{
    /// <summary>
    /// The kick deals a fifth of OtherSkill and the meteor four fifths, so the two must be changed
    /// together. The clip goes straight to Finish, so just the push slot is filled.
    /// </summary>
    internal static readonly FighterKit Kit = new()
    {
        Teleport = new(Approach: -2, Blink: -1, Unscaled: true, ApproachHides: Glow.None),
        UltimateCutIn = new(HidesGlow: true),
        Skill2 = Projectile(VelkorQuellonSkill2, Ultimate, from: Anchor.UltimateGlow),
        DmgToTargetPush2 = ComboHit(HitAtkFx, OtherSkill / 5, push: true),
        Skill3 = Projectile(VelkorQuellonSkill3, OtherSkill * 4 / 5, from: Anchor.OtherGlow),
        DisableEffect = null,
        UltimateClip = Begin.Gather(GatherOverhead, seconds: 0.3f).Shot(ThrowOverhead),
        OtherSkillClip = Begin.Fly().Blink().Finish(FlipKick).Shot(Throw),
    };
}

public sealed class NpcVelkorQuellon() : KitNpc(VelkorQuellon.Kit);
