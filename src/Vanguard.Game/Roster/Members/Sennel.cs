/*
 * Describes a six-hit lance combo and a three-shot volley as one kit, from which both the player
 * and the NPC fighter are built.
 */
using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Stings six times with the lance, and shoots three stingers.</summary>
public sealed class Sennel() : KitPlayer(Kit)
{
    /// <summary>
    /// The ultimate is 3 barrage hits, 2 Flurry blows and a Finish, or six sixths. Volley(2) and
    /// the last Shot make three thirds; that Shot names Skill3_1 so that the final stinger is the
    /// one that pushes.
    /// </summary>
    internal static readonly FighterKit Kit = new()
    {
        Teleport = new(Approach: -2, Blink: -0.5f, Unscaled: true, ApproachHides: Glow.None),
        UltimateCutIn = new(HidesGlow: true),
        DmgToTarget = ComboHit(SennelSkill2Effect, Ultimate / 6, knock: true),
        DmgToTargetPush = ComboHit(SennelSkill2Effect, Ultimate / 6, push: true),
        Skill3 = Projectile(SennelSkill3, OtherSkill / 3, from: Anchor.OtherGlow, push: false),
        Skill3_1 = Projectile(SennelSkill3, OtherSkill / 3, from: Anchor.OtherGlow, push: true),
        DisableEffect = null,
        UltimateClip = Begin.Fly().Barrage(3, Thrust).Blink().Flurry(RisingSlash, Thrust).Finish(DiveKick),
        OtherSkillClip = Begin.Volley(2).Shot(Point, Cue.Skill3_1),
    };
}

public sealed class NpcSennel() : KitNpc(Sennel.Kit);
