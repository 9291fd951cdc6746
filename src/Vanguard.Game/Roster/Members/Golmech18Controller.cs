using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Blinks in and raises a barrier dome round itself, and shuts the opponent in a cage.</summary>
public sealed class Golmech18Controller() : GolmechController(Kit)
{
    private static readonly FighterKit Kit = new()
    {
        Teleport = new(Approach: null, Blink: -2),
        Skill2 = Do<Golmech18Controller>(machine => machine.RaiseDome()),
        Skill3 = HaltTarget + HideOtherGlow
            + Projectile(Golmech18Skill3Effect, OtherSkill, from: Anchor.Target, aim: Anchor.OtherGlow) + Vulnerable,
        DisableEffect = null,
        UltimateClip = Begin.Blink().Beam(Burst),
        OtherSkillClip = Begin.Gather(GatherOverhead).Shot(Point),
    };

    private BarrierDome dome = null!;

    protected override void OnAwake()
    {
        base.OnAwake();

        // The dome is part of the charge glow, so a hit on the fighter puts it out as well.
        dome = BarrierDome.Attach(parTuluc.Child("Dome", active: false), skeletonAnim.Look.Energy);
    }

    protected override void OnSkillEnded()
    {
        base.OnSkillEnded();
        dome.Node.Active = false;
    }

    private void RaiseDome()
    {
        parTuluc.Active = dome.Node.Active = true;
        dome.Node.Position = Node.Position;
        dome.Shoot(Vector2.Zero, Ultimate.For(this), TargetTag, isRorate: true);
    }
}
