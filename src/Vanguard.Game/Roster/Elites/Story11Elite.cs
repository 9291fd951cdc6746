/*
 * Defines an elite as a changed copy of Elite.Kit, whose ultimate is all blows and no shot.
 */
using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Strikes seven times.</summary>
public sealed class Story11Elite() : KitNpc(Kit)
{
    /// <summary>
    /// 3 + 3 blows and the finish make seven, so a seventh each adds up to one Ultimate.
    /// </summary>
    private static readonly FighterKit Kit = Elite.Kit with
    {
        DmgToTarget = ComboHit(HitAtkFx, Ultimate / 7, knock: true),
        DmgToTargetPush = ComboHit(HitAtkFx, Ultimate / 7, push: true),
        UltimateClip = Begin.Blink().Flurry(Strike1, Strike2, Strike3).Fly().Flurry(Strike4, Knee, Spin).Finish(Finisher),
    };
}
