/*
 * Connects the computer's controller to a kit: the cut-in hooks and the end of a skill go to the
 * Caster, while the skill and collision hooks run the kit's steps directly. A hook whose step is
 * null does nothing.
 */
namespace Vanguard.Game.Roster;

/// <summary>A fighter on the computer's side. It hands the skill hooks to its <see cref="Caster"/>.</summary>
public abstract class KitNpc(FighterKit kit) : NPCController, IKitFighter
{
    FighterKit IKitFighter.Kit => kit;

    protected Caster Caster { get; private set; } = null!;

    /// <summary>
    /// A kit without that clip rules the skill out, whatever the base class would allow.
    /// </summary>
    public override bool CanAnotherSkill() => kit.OtherSkillClip is not null && base.CanAnotherSkill();

    public override void EnterInitUltimate()
    {
        base.EnterInitUltimate();
        Caster.EnterCutIn(Skill.Ultimate);
    }

    public override void ExitInitUltimate() => Caster.ExitCutIn(Skill.Ultimate);

    public override void EnterInitOtherSkill()
    {
        base.EnterInitOtherSkill();
        Caster.EnterCutIn(Skill.Other);
    }

    public override void ExitInitOtherSkill() => Caster.ExitCutIn(Skill.Other);

    public override void Skill1() => FireKiBlast();

    public override void Skill2() => kit.Skill2?.Run(Caster);

    public override void Skill3() => kit.Skill3?.Run(Caster);

    public override void CollisionSkill2() => kit.CollisionSkill2?.Run(Caster);

    public override void CollisionSkill3() => kit.CollisionSkill3?.Run(Caster);

    /// <summary>
    /// The base class gets each event first; the kit sees only the names it does not handle.
    /// </summary>
    public override bool OnClipEvent(string name) => base.OnClipEvent(name) || Caster.OnClipEvent(name);

    protected override void OnAwake()
    {
        // Created before the base class wakes, so that a hook called from there finds it set.
        Caster = new Caster(this, kit);
        base.OnAwake();
    }

    protected override void OnSkillEnded() => Caster.EndSkill();
}
