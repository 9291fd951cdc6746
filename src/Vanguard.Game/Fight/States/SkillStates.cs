/*
 * Ties each skill animation to its fighter's behaviour: entering or leaving a state calls the
 * matching method on baseBehavior, which does the skill's work. The two cut-in states share the
 * frame in CutInFMS and fill in only Begin and End, while the two skill states finish by calling
 * EndSkill. The transformation stands apart, with its own exit and no EndSkill.
 */
using Vanguard.Game.Art.Figures;

namespace Vanguard.Game.Fight.States;

/// <summary>The charge before a skill. It plays in real time, while everything else stands still.</summary>
public abstract class CutInFMS(string clip, string bannerTerm) : BaseFMS(clip)
{
    protected sealed override bool RearmsReactions => false;

    /// <summary>
    /// Sealed so that a subclass cannot drop the switch to real time, which Exit has to undo. Begin
    /// runs last, with carried moves already stopped.
    /// </summary>
    protected sealed override void Enter()
    {
        baseBehavior.StopCarriedMoves();
        baseBehavior.skeletonAnim.IgnoreTimeScale = true;
        baseBehavior.renderCinematicCamera.Feature(baseBehavior, bannerTerm);
        Begin();
    }

    protected sealed override void Exit()
    {
        baseBehavior.skeletonAnim.IgnoreTimeScale = false;
        End();
        // On an ordinary exit the skill stays open, for UltimateFMS or AnotherSkillFMS to end on
        // its own exit. A fighter who is reeling or dead ends it here instead.
        if (baseBehavior.IsReeling || baseBehavior.isDead)
            baseBehavior.EndSkill();
    }

    protected abstract void Begin();

    protected abstract void End();
}

public sealed class InitUltimateFMS() : CutInFMS(ClipNames.UltimateCutIn, "BANNER_ULTIMATE")
{
    protected override void Begin() => baseBehavior.EnterInitUltimate();

    protected override void End() => baseBehavior.ExitInitUltimate();
}

public sealed class InitAnotherSkillFMS() : CutInFMS(ClipNames.OtherSkillCutIn, "BANNER_SKILL")
{
    protected override void Begin() => baseBehavior.EnterInitOtherSkill();

    protected override void End() => baseBehavior.ExitInitOtherSkill();
}

public sealed class UltimateFMS(string clip) : BaseFMS(clip)
{
    protected override void Enter() => baseBehavior.EnterUltimate();

    protected override void Exit()
    {
        baseBehavior.ExitUltimate();
        baseBehavior.EndSkill();
    }
}

public sealed class AnotherSkillFMS(string clip) : BaseFMS(clip)
{
    protected override void Enter() => baseBehavior.EnterOtherSkill();

    protected override void Exit()
    {
        baseBehavior.ExitOtherSkill();
        baseBehavior.EndSkill();
    }
}

public sealed class TranformModeFMS() : BaseFMS(ClipNames.Transform)
{
    protected override bool RearmsReactions => false;

    protected override void Enter()
    {
        baseBehavior.StopCarriedMoves();
        baseBehavior.renderCinematicCamera.Feature(baseBehavior);
        baseBehavior.EnterTranformSkill();
    }

    protected override void Exit() => baseBehavior.ExitTranformSkill();
}
