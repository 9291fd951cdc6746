/*
 * Copies Mirabet's kit and swaps only the clips, so changes to damage, effects or teleport there
 * apply here too.
 */
using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Has the skills of <see cref="Mirabet"/>, danced to quicker steps.</summary>
public sealed class MirabetForm() : KitPlayer(Kit)
{
    /// <summary>
    /// The new clips must fit the inherited shares: 5 + 1 hits for Ultimate / 6.
    /// </summary>
    internal static readonly FighterKit Kit = Mirabet.Kit with
    {
        UltimateClip = Begin.Blink().Barrage(5, Spin, HighKick, Slash).Finish(AxeKick),
        OtherSkillClip = Begin.Pose(Spin).Shot(Burst).Fly().Blink().Finish(DiveKick),
    };
}

public sealed class NpcMirabetForm() : KitNpc(MirabetForm.Kit);
