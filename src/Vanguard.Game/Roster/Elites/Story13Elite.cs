/*
 * Defines an elite whose ultimate mixes blows and a shot, which share one Ultimate between them.
 */
using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Ends three blows with a dark orb.</summary>
public sealed class Story13Elite() : KitNpc(Kit)
{
    /// <summary>
    /// Two single blows, the finish and the orb make four parts, so a new beat would need a new
    /// divisor in all three effects.
    /// </summary>
    private static readonly FighterKit Kit = Elite.Kit with
    {
        Skill2 = HideUltimateGlow + Projectile(Story13Skill2, Ultimate / 4),
        DmgToTarget = ComboHit(HitAtkFx, Ultimate / 4, knock: true),
        DmgToTargetPush = ComboHit(HitAtkFx, Ultimate / 4, push: true),
        UltimateClip = Begin.Blink().Flurry(Strike1).Fly().Flurry(Strike3).Finish(Uppercut).Shot(ThrowOverhead),
    };
}
