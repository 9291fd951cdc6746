namespace Vanguard.Game.Fight.States;

/// <summary>
/// A state of a fighter's animator: it plays a clip and calls the fighter's hooks. The states serve both sides; those
/// whose names begin with Npc add what only the computer needs, which is mostly how long an action lasts.
/// </summary>
public abstract class BaseFMS(string animationClip, bool loop = false) : StateBehaviour
{
    protected BaseController baseBehavior = null!;
    protected TrackEntry? trackEntry;

    public override bool IsFinished => trackEntry is { IsComplete: true };

    protected Animator Animator => baseBehavior.animator;

    /// <summary>Whether the computer may answer a new danger once this state is left.</summary>
    protected virtual bool RearmsReactions => true;

    public sealed override void OnStateEnter(Animator animator)
    {
        baseBehavior ??= animator.Node.Get<BaseController>()!;
        baseBehavior.isChainOpen = false;
        PlayClip();
        Enter();
    }

    public sealed override void OnStateUpdate(Animator animator) => Stay();

    public sealed override void OnStateExit(Animator animator)
    {
        Exit();
        if (RearmsReactions && baseBehavior is NPCController computer)
            computer.flagChangeState = false;
    }

    protected virtual string ChooseClip() => animationClip;

    protected void PlayClip() => trackEntry = baseBehavior.skeletonAnim.Play(ChooseClip(), loop);

    protected virtual void Enter() { }

    protected virtual void Stay() { }

    protected virtual void Exit() { }
}
