using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Falls to ash, is reborn beside the opponent and flies through it; and throws a wing of fire.</summary>
public sealed class EmbrithAegrim() : KitPlayer(Kit)
{
    internal static readonly FighterKit Kit = new()
    {
        Teleport = new(Approach: 2, Blink: -1, BlinkHides: Glow.Ultimate),
        OtherSkillCutIn = new(HidesGlow: false),
        StopTele = Reappear + ShowUltimateGlow,
        Skill2 = HideUltimateGlow,
        CollisionSkill2 = Strike(EmbrithSkill2Effect, Ultimate),
        Skill3 = HideOtherGlow + Projectile(EmbrithSkill3, OtherSkill),
        UltimateClip = Begin.Blink().Rush().Pose(Burst, Cue.Skill2),
        OtherSkillClip = Begin.Gather(GatherOverhead).Shot(Throw),
    };
}

public sealed class NpcEmbrithAegrim() : KitNpc(EmbrithAegrim.Kit);
