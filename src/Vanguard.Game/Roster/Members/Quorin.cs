/*
 * Throws three lances for the ultimate and rams the opponent for the other skill. The computer's
 * kit copies the player's, but does not freeze on teleport and pushes only with the last lance.
 */
using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Throws three star lances, and runs the opponent through.</summary>
public sealed class Quorin() : KitPlayer(Kit)
{
    /// <summary>
    /// Volley(2) and the last shot make three thirds. The other skill hurts through
    /// CollisionSkill3, on contact during the rush.
    /// </summary>
    internal static readonly FighterKit Kit = new()
    {
        Teleport = new(Approach: 1, Blink: null, ApproachHides: Glow.None),
        UltimateCutIn = new(HidesGlow: true),
        OtherSkillCutIn = new(HidesGlow: false),
        Skill2 = Projectile(QuorinSkill2, Ultimate / 3, from: Anchor.UltimateGlow),
        CollisionSkill3 = Strike(QuorinSkill3Effect, OtherSkill, scatter: 0) + HideOtherGlow,
        DisableEffect = null,
        UltimateClip = Begin.Gather(GatherHip).Volley(2).Shot(Throw),
        OtherSkillClip = Begin.Rush(),
    };
}

public sealed class NpcQuorin() : KitNpc(Kit)
{
    /// <summary>
    /// Splitting the lances over Skill2 and Skill2_1 needs the clip replaced as well, since its
    /// last shot must cue Skill2_1.
    /// </summary>
    private static readonly FighterKit Kit = Quorin.Kit with
    {
        Teleport = Quorin.Kit.Teleport with { Freezes = false },
        Skill2 = Projectile(QuorinSkill2, Ultimate / 3, from: Anchor.UltimateGlow, push: false),
        Skill2_1 = Projectile(QuorinSkill2, Ultimate / 3, from: Anchor.UltimateGlow, push: true),
        UltimateClip = Begin.Gather(GatherHip).Volley(2).Shot(Throw, Cue.Skill2_1),
    };
}
