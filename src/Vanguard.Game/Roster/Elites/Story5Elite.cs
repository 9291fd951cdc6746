/*
 * Defines an elite whose ultimate is one shot, fired after both of its moves.
 */
using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Flanks the opponent and fires.</summary>
public sealed class Story5Elite() : KitNpc(Kit)
{
    /// <summary>
    /// The shot is the only source of damage, so it takes Ultimate undivided.
    /// </summary>
    private static readonly FighterKit Kit = Elite.Kit with
    {
        Skill2 = Projectile(S5_EliteSkill2, Ultimate),
        UltimateClip = Begin.Blink().Fly().Gather(GatherHip).Shot(BeamTwoHands),
    };
}
