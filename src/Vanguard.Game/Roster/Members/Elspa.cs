/*
 * Supplies one kit to player and NPC, with a long run of quick hits as the ultimate and a short
 * beam as the other skill.
 */
using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Sparks eleven times around the opponent, and points a bolt of lightning.</summary>
public sealed class Elspa() : KitPlayer(Kit)
{
    /// <summary>
    /// Each Barrage counts hits, not beats: five over three beats play HighKick, Palm, Spin,
    /// HighKick, Palm. 5 + 5 + 1 gives the divisor 11.
    /// </summary>
    internal static readonly FighterKit Kit = new()
    {
        Teleport = new(Approach: 2, Blink: -1),
        DmgToTarget = ComboHit(ElspaSkill2Effect1, Ultimate / 11),
        DmgToTargetPush = ComboHit(ElspaSkill2Effect2, Ultimate / 11, push: true),
        Skill3 = HideOtherGlow + Beam(ElspaSkill3, OtherSkill),
        UltimateClip = Begin.Blink().Barrage(5, Jab, Kick).Fly().Barrage(5, HighKick, Palm, Spin).Finish(FlipKick),
        OtherSkillClip = Begin.Beam(Point, seconds: 0.8f),
    };
}

public sealed class NpcElspa() : KitNpc(Elspa.Kit);
