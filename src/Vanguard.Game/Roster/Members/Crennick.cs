/*
 * Supplies one kit to player and NPC, in which the ultimate closes in before its blow and the
 * other skill fires from where it stands, then flies in.
 */
using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Discharges its core at arm's length, and fires a plasma bolt.</summary>
public sealed class Crennick() : KitPlayer(Kit)
{
    /// <summary>
    /// Strike fires Skill2 once, so that entry carries the whole of Ultimate.
    /// </summary>
    internal static readonly FighterKit Kit = new()
    {
        Teleport = new(Approach: 2, Blink: -1),
        Skill2 = Strike(CrennickSkill2Effect, Ultimate, gated: true),
        Skill3 = Projectile(CrennickSkill3, OtherSkill),
        UltimateClip = Begin.Blink().Gather(GatherChest).Strike(Burst),
        OtherSkillClip = Begin.Shot(BeamOneHand).Pause(0.5f).Fly(),
    };
}

public sealed class NpcCrennick() : KitNpc(Crennick.Kit);
