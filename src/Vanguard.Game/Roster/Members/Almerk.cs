/*
 * Gives the player and the NPC one shared kit in which each skill releases its projectile first
 * and moves afterwards, with a Pause between launch and movement.
 */
using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Lobs a flask and ducks past it, and blows caustic bubbles.</summary>
public sealed class Almerk() : KitPlayer(Kit)
{
    /// <summary>
    /// Neither Shot names a cue, so Timeline takes it from the skill: Skill2 in the ultimate,
    /// Skill3 in the other.
    /// </summary>
    internal static readonly FighterKit Kit = new()
    {
        Teleport = new(Approach: 2, Blink: -1),
        OtherSkillCutIn = new(HidesGlow: false),
        Skill2 = HideUltimateGlow + Projectile(AlmerkSkill2, Ultimate),
        Skill3 = HideOtherGlow + Projectile(AlmerkSkill3, OtherSkill),
        UltimateClip = Begin.Gather(GatherHip).Shot(ThrowOverhead).Pause(0.5f).Fly(),
        OtherSkillClip = Begin.Shot(Breath).Pause(0.7f).Blink(),
    };
}

public sealed class NpcAlmerk() : KitNpc(Almerk.Kit);
