/*
 * Defines an elite whose ultimate is a single beam, set in Skill2 and played by UltimateClip.
 */
using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Fires a beam, then closes in.</summary>
public sealed class Story12Elite() : KitNpc(Kit)
{
    /// <summary>
    /// The beam is not divided, as nothing else here deals damage.
    /// </summary>
    private static readonly FighterKit Kit = Elite.Kit with
    {
        Skill2 = HideUltimateGlow + Beam(Story12Skill2, Ultimate),
        UltimateClip = Begin.Gather(GatherHip).Beam(BeamTwoHands).Blink().Fly(),
    };
}
