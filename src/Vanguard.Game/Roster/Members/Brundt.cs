/*
 * Holds the kit of the player and derives the NPC's from it; the ultimate leaves its blow to the
 * range box, and the other skill fires its hits from the clip.
 */
using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Crosses the ring behind one giant fist, and throws a five-punch combination.</summary>
public sealed class Brundt() : KitPlayer(Kit)
{
    /// <summary>
    /// Four Flurry beats and the Finish give the five hits behind OtherSkill / 5.
    /// </summary>
    internal static readonly FighterKit Kit = new()
    {
        Teleport = new(Approach: 2, Blink: -1),
        OtherSkillCutIn = new(HidesGlow: false),
        CollisionSkill2 = Strike(BrundtSkill2Effect, Ultimate),
        DmgToTarget2 = ComboHit(BrundtSkill3Effect1, OtherSkill / 5, hold: 2),
        DmgToTargetPush2 = ComboHit(BrundtSkill3Effect2, OtherSkill / 5, push: true),
        UltimateClip = Begin.Gather(GatherHip).Rush(),
        OtherSkillClip = Begin.Blink().Flurry(Jab, Jab, Cross, Hook).Finish(Uppercut),
    };
}

public sealed class NpcBrundt() : KitNpc(Kit)
{
    /// <summary>
    /// Drops the player's hold: 2 from the plain hit. The divisor must stay at 5, because the clip
    /// is inherited.
    /// </summary>
    private static readonly FighterKit Kit = Brundt.Kit with
    {
        DmgToTarget2 = ComboHit(BrundtSkill3Effect1, OtherSkill / 5),
    };
}
