using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Brings a giant palm down wherever the opponent stands, and sends a gust of leaves.</summary>
public sealed class Ulme() : KitPlayer(Kit)
{
    internal static readonly FighterKit Kit = new()
    {
        Teleport = new(Approach: 2, Blink: -1),
        Skill2 = Strike(UlmeSkill2Effect, Ultimate, scatter: 0),
        Skill3 = Projectile(UlmeSkill3, OtherSkill),
        UltimateClip = Begin.Fly().Gather(GatherOverhead).Strike(GroundStrike),
        OtherSkillClip = Begin.Shot(Palm).Pause(0.7f).Blink(),
    };
}

public sealed class NpcUlme() : KitNpc(Ulme.Kit);
