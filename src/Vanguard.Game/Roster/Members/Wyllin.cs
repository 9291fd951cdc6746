using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Becomes a whirlwind beside the opponent, and ends five light kicks with a pinwheel.</summary>
public sealed class Wyllin() : KitPlayer(Kit)
{
    internal static readonly FighterKit Kit = new()
    {
        Teleport = new(Approach: -2, Blink: -0.5f, Unscaled: true, ApproachHides: Glow.None),
        UltimateCutIn = new(HidesGlow: true),
        CollisionSkill2 = Strike(WyllinSkill2Effect, Ultimate),
        DmgToTarget = ComboHit(WyllinSkill3Effect, OtherSkill / 6, knock: true),
        // This one does not push, so the pinwheel that follows finds the opponent still near.
        DmgToTargetPush = ComboHit(WyllinSkill3Effect, OtherSkill / 6, knock: true),
        Skill3 = Projectile(WyllinSkill3, OtherSkill / 6, from: Anchor.OtherGlow),
        UltimateClip = Begin.Fly().Pose(Spin).Contact(Spin).Pose(Spin),
        OtherSkillClip = Begin.Blink().Flurry(Kick, Spin, Sweep, HighKick).Finish(FlipKick).Shot(Throw),
    };
}

public sealed class NpcWyllin() : KitNpc(Kit)
{
    private static readonly FighterKit Kit = Wyllin.Kit with
    {
        Teleport = Wyllin.Kit.Teleport with { Approach = -1 },
    };
}
