using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Glides up to the opponent for one blow from each palm, and pins it with a ring of white flame.</summary>
public sealed class VelkorCalmstance() : KitPlayer(Kit)
{
    internal static readonly FighterKit Kit = new()
    {
        Teleport = new(Approach: -1, Blink: null, Seconds: 0.3f, Unscaled: true, ApproachHides: Glow.None),
        UltimateCutIn = VelkorFamily.UltimateCutIn with { CloseUp = new(Zoom: 1.2f) },
        OtherSkillCutIn = VelkorFamily.OtherSkillCutIn with { FreezesSelf = true },
        Skill2 = Vulnerable + Strike(null, Ultimate, gated: true) + Do(ShowTwinFlames, shows: VelkorCalmstanceSkill2Effect)
            + HideUltimateGlow,
        Skill3 = Vulnerable + VelkorFamily.BindTarget + Projectile(VelkorCalmstanceSkill3, OtherSkill) + HideOtherGlow,
        DisableEffect = null,
        UltimateClip = Begin.Fly().Strike(BeamTwoHands),
        OtherSkillClip = Begin.Gather(GatherChest).Shot(Point),
    };

    // Where the ultimate's two flames appear, in the fighter's own space.
    private static readonly Vector2 trn2_1 = new(1, 0.3f);
    private static readonly Vector2 trn2_2 = new(2.4f, 0.1f);

    private static void ShowTwinFlames(BaseController fighter)
    {
        fighter.ShowEffect(VelkorCalmstanceSkill2Effect, Vector2.Transform(trn2_1, fighter.Node.Matrix));
        fighter.ShowEffect(VelkorCalmstanceSkill2Effect, Vector2.Transform(trn2_2, fighter.Node.Matrix));
    }
}

public sealed class NpcVelkorCalmstance() : KitNpc(VelkorCalmstance.Kit);
