/*
 * Defines one fighter as a single kit of moves and clips, which the player class and the NPC class
 * both pass to their base.
 */
using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Opens a gravity well from afar, and strikes five times with the mind.</summary>
public sealed class Xerolt() : KitPlayer(Kit)
{
    /// <summary>
    /// Four Flurry beats and the Finish make five strikes, matching the OtherSkill / 5 given to
    /// each combo hit.
    /// </summary>
    internal static readonly FighterKit Kit = new()
    {
        Teleport = new(Approach: 2, Blink: -3.5f),
        Skill2 = Projectile(XeroltSkill2, Ultimate),
        DmgToTarget1 = ComboHit(XeroltSkill3Effect1, OtherSkill / 5),
        DmgToTargetPush1 = ComboHit(XeroltSkill3Effect2, OtherSkill / 5, push: true),
        UltimateClip = Begin.Blink().Gather(GatherChest).Shot(Point),
        OtherSkillClip = Begin.Fly().Flurry(Palm, VolleyNear, Palm, VolleyFar).Finish(Burst),
    };
}

public sealed class NpcXerolt() : KitNpc(Xerolt.Kit);
