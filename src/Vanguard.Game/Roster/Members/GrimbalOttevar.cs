/*
 * Builds a four-blow ultimate and a five-skull volley for the player, and a copy of that kit for
 * the computer with another approach.
 */
using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Reaps four times, and throws five burning skulls.</summary>
public sealed class GrimbalOttevar() : KitPlayer(Kit)
{
    /// <summary>
    /// The ultimate's beats are 2 + 1 + 1 = 4, matching Ultimate / 4. The volley's 4 plus the last
    /// shot give five shares of OtherSkill / 5, and that last shot alone is cued to Skill3_1, which
    /// pushes.
    /// </summary>
    internal static readonly FighterKit Kit = new()
    {
        Teleport = new(Approach: 2, Blink: -2, Unscaled: true, ApproachHides: Glow.None),
        OtherSkillCutIn = new(HidesGlow: false),
        DmgToTarget = ComboHit(GrimbalOttevarSkill2Effect, Ultimate / 4),
        DmgToTargetPush = ComboHit(GrimbalOttevarSkill2Effect, Ultimate / 4, push: true),
        Skill3 = Projectile(GrimbalOttevarSkill3, OtherSkill / 5, push: false),
        Skill3_1 = Projectile(GrimbalOttevarSkill3, OtherSkill / 5, push: true),
        UltimateClip = Begin.Blink().Flurry(Slash, Spin).Fly().Flurry(RisingSlash).Finish(Slam),
        OtherSkillClip = Begin.Volley(4).Shot(Throw, Cue.Skill3_1),
    };
}

public sealed class NpcGrimbalOttevar() : KitNpc(Kit)
{
    /// <summary>
    /// Only Approach differs, -2 instead of 2; the player's record is left untouched by the copy.
    /// </summary>
    private static readonly FighterKit Kit = GrimbalOttevar.Kit with
    {
        Teleport = GrimbalOttevar.Kit.Teleport with { Approach = -2 },
    };
}
