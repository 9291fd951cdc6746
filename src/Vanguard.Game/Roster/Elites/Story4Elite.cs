/*
 * Defines an elite that deals its ultimate in blows alone, as a changed copy of Elite.Kit.
 */
using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Batters with six blows.</summary>
public sealed class Story4Elite() : KitNpc(Kit)
{
    /// <summary>
    /// 3 + 2 blows and the finish make six, so a sixth each adds up to one Ultimate.
    /// </summary>
    private static readonly FighterKit Kit = Elite.Kit with
    {
        DmgToTarget = ComboHit(S4_EliteSkill2Effect, Ultimate / 6),
        DmgToTargetPush = ComboHit(S4_EliteSkill2Effect, Ultimate / 6, push: true),
        UltimateClip = Begin.Blink().Flurry(Strike1, Strike2, Strike3).Fly().Flurry(Strike4, Uppercut).Finish(Stomp),
    };
}
