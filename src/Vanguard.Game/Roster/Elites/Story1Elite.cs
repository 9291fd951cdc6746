/*
 * Defines an elite whose ultimate is one undivided shot, thrown before it moves.
 */
using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Throws one ball of acid.</summary>
public sealed class Story1Elite() : KitNpc(Kit)
{
    /// <summary>
    /// Glow and aim both use the other skill's place, and null clears the DisableEffect taken from
    /// Elite.Kit.
    /// </summary>
    private static readonly FighterKit Kit = Elite.Kit with
    {
        Skill2 = HideOtherGlow + Projectile(S1_EliteSkill2, Ultimate, aim: Anchor.OtherSkill),
        DisableEffect = null,
        UltimateClip = Begin.Gather(GatherOverhead).Shot(Throw).Pause(0.7f).Blink().Fly(),
    };
}
