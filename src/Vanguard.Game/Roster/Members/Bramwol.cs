/*
 * Supplies one kit to player and NPC, in which the ultimate lands its hits through cues in the
 * clip, while the other skill leaves its blow to the range box.
 */
using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Mauls with five heavy blows, and charges like a landslide.</summary>
public sealed class Bramwol() : KitPlayer(Kit)
{
    /// <summary>
    /// Four Flurry beats and the Finish make five hits, which is why both hit entries carry
    /// Ultimate / 5.
    /// </summary>
    internal static readonly FighterKit Kit = new()
    {
        Teleport = new(Approach: 2, Blink: -1),
        DmgToTarget = ComboHit(BramwolSkill2Effect, Ultimate / 5, hold: 0),
        DmgToTargetPush = ComboHit(BramwolSkill2Effect, Ultimate / 5, push: true),
        CollisionSkill3 = Strike(BramwolSkill3Effect, OtherSkill),
        UltimateClip = Begin.Blink().Flurry(Hook, Hook, Headbutt, Elbow).Finish(Slam),
        OtherSkillClip = Begin.Rush(),
    };
}

public sealed class NpcBramwol() : KitNpc(Bramwol.Kit);
