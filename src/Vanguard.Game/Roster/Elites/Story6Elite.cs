/*
 * Defines an elite whose blows and closing shot share one Ultimate.
 */
using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Ends three blows with a bolt.</summary>
public sealed class Story6Elite() : KitNpc(Kit)
{
    /// <summary>
    /// Kick, Spin, FlipKick and the bolt make four parts, so the three effects have to keep the
    /// same divisor.
    /// </summary>
    private static readonly FighterKit Kit = Elite.Kit with
    {
        Skill2 = Projectile(S6_Skill2, Ultimate / 4),
        DmgToTarget = ComboHit(S6_Effect, Ultimate / 4),
        DmgToTargetPush = ComboHit(S6_Effect, Ultimate / 4, push: true),
        UltimateClip = Begin.Fly().Flurry(Kick).Blink().Flurry(Spin).Finish(FlipKick).Shot(Throw),
    };
}
