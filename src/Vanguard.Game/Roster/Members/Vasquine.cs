/*
 * Mixes two quick blows with a closing strike, and adds a placed shot, in one kit for player and
 * NPC.
 */
using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Touches twice with the rapier before the final flourish, and grows thorns round the opponent.</summary>
public sealed class Vasquine() : KitPlayer(Kit)
{
    /// <summary>
    /// The Flurry blow and the Finish take a fifth of Ultimate each. The Strike beat that follows
    /// is a separate step, Skill2, so changing the combo slots leaves it as it is.
    /// </summary>
    internal static readonly FighterKit Kit = new()
    {
        Teleport = new(Approach: 2, Blink: -1),
        DmgToTarget = ComboHit(VasquineSkill2Effect, Ultimate / 5),
        DmgToTargetPush = ComboHit(VasquineSkill2Effect, Ultimate / 5, push: true),
        Skill2 = Strike(UlmeSkill2Effect, Ultimate, scatter: 0),
        Skill3 = StillShot(VasquineSkill3, OtherSkill),
        UltimateClip = Begin.Blink().Flurry(Thrust).Finish(RisingSlash).Strike(Point),
        OtherSkillClip = Begin.Fly().Shot(Summon),
    };
}

public sealed class NpcVasquine() : KitNpc(Vasquine.Kit);
