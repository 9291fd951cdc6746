/*
 * Pairs a six-blow ultimate with a rush whose damage sits in the collision slot; player and NPC
 * share the kit.
 */
using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Strikes six times with thunder, and crosses the sky as a bolt.</summary>
public sealed class Thundrake() : KitPlayer(Kit)
{
    /// <summary>
    /// Six blows, 3 + 2 + 1, match the sixths. The rush has no shot, so its whole OtherSkill hangs
    /// on CollisionSkill3, and DisableEffect turns off that skill's glow.
    /// </summary>
    internal static readonly FighterKit Kit = new()
    {
        Teleport = new(Approach: 2, Blink: -1),
        DmgToTarget = ComboHit(ThundrakeSkill2Effect, Ultimate / 6),
        DmgToTargetPush = ComboHit(ThundrakeSkill2Effect, Ultimate / 6, push: true),
        CollisionSkill3 = Strike(ThundrakeSkill3Effect, OtherSkill),
        DisableEffect = EffectOff(Glow.Other),
        UltimateClip = Begin.Blink().Flurry(Slash, Kick, Elbow).Blink().Flurry(RisingSlash, HighKick).Finish(AxeKick),
        OtherSkillClip = Begin.Rush(),
    };
}

public sealed class NpcThundrake() : KitNpc(Thundrake.Kit);
