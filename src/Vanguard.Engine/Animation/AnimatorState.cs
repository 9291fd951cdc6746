namespace Vanguard.Engine.Animation;

/// <summary>What a state of an <see cref="Animator"/> does. Each state has an instance of its own.</summary>
public abstract class StateBehaviour
{
    /// <summary>Whether the state has played out; see <see cref="AnimatorState.OnFinish"/>.</summary>
    public virtual bool IsFinished => false;

    public virtual void OnStateEnter(Animator animator) { }

    /// <summary>Each frame in which the state is neither entered nor left.</summary>
    public virtual void OnStateUpdate(Animator animator) { }

    public virtual void OnStateExit(Animator animator) { }
}

/// <summary>A state and its ways out, which are tried in the order they were added.</summary>
public sealed class AnimatorState
{
    private readonly List<Transition> transitions = [];

    internal AnimatorState(string name, StateBehaviour behaviour) => (Name, Behaviour) = (name, behaviour);

    public string Name { get; }

    public StateBehaviour Behaviour { get; }

    /// <summary>Goes to a state, which may be this one, when the condition holds and the trigger, if any, is set.</summary>
    public AnimatorState To(AnimatorState next, Func<bool> when, string? trigger = null)
    {
        transitions.Add(new Transition(next, when, trigger));
        return this;
    }

    public AnimatorState OnFinish(AnimatorState next) => To(next, () => Behaviour.IsFinished);

    public override string ToString() => Name;

    internal AnimatorState? Choose(Animator animator)
    {
        foreach (var (next, when, trigger) in transitions)
        {
            if ((trigger is not null && !animator.GetBool(trigger)) || !when())
                continue;
            if (trigger is not null)
                animator.ResetTrigger(trigger);
            return next;
        }
        return null;
    }

    private readonly record struct Transition(AnimatorState Next, Func<bool> When, string? Trigger);
}
