/*
 * Declares one kit for the player's fighter and derives the computer's from it, so an edit to the
 * first reaches both unless the second overrides it.
 */
using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Lobs two bombs, the second of which blows the opponent away, and looses a swarm of bats.</summary>
public sealed class Grimbal() : KitPlayer(Kit)
{
    /// <summary>
    /// The first throw carries no push, so the opponent is still near for the second, which the
    /// clip sends to Skill2_1. The two halves make one full Ultimate.
    /// </summary>
    internal static readonly FighterKit Kit = new()
    {
        Teleport = new(Approach: -2, Blink: -2, ApproachHides: Glow.None),
        OtherSkillCutIn = new(HidesGlow: false),
        Skill2 = Projectile(GrimbalSkill2, Ultimate / 2, push: false),
        Skill2_1 = Projectile(GrimbalSkill2, Ultimate / 2, push: true),
        Skill3 = Projectile(GrimbalSkill3, OtherSkill, push: false),
        UltimateClip = Begin.Shot(ThrowOverhead).Blink().Shot(Throw, Cue.Skill2_1),
        OtherSkillClip = Begin.Shot(Breath).Pause(0.5f).Fly(),
    };
}

public sealed class NpcGrimbal() : KitNpc(Kit)
{
    /// <summary>
    /// The copy changes Approach from -2 to 2 and keeps Blink and ApproachHides.
    /// </summary>
    private static readonly FighterKit Kit = Grimbal.Kit with
    {
        Teleport = Grimbal.Kit.Teleport with { Approach = 2 },
    };
}
