using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Gores the opponent at a run, and backs off to crush it with a beam.</summary>
public sealed class Gravok() : KitPlayer(Kit)
{
    internal static readonly FighterKit Kit = new()
    {
        Teleport = new(Approach: 2, Blink: -4),
        CollisionSkill2 = Strike(GravokSkill2Effect, Ultimate),
        Skill3 = Beam(GravokSkill3, OtherSkill),
        UltimateClip = Begin.Pose(Stomp).Rush(),
        OtherSkillClip = Begin.Blink().Beam(BeamTwoHands),
    };
}

public sealed class NpcGravok() : KitNpc(Gravok.Kit);
