using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Casts a beam through a prism, and a rune from behind the opponent.</summary>
public sealed class Belmise() : KitPlayer(Kit)
{
    internal static readonly FighterKit Kit = new()
    {
        Teleport = new(Approach: 2, Blink: -1),
        Skill2 = Beam(BelmiseSkill2, Ultimate),
        Skill3 = Projectile(BelmiseSkill3, OtherSkill),
        UltimateClip = Begin.Gather(GatherChest).Beam(BeamOneHand),
        OtherSkillClip = Begin.Blink().Fly().Shot(Point),
    };
}

public sealed class NpcBelmise() : KitNpc(Belmise.Kit);
