namespace Vanguard.Engine.Animation;

public enum AnimatorUpdateMode
{
    /// <summary>Follows game time, and stands still, transitions included, while the time scale is 0.</summary>
    Normal,
    Unscaled,
}

/// <summary>A state machine steered by named parameters. It takes at most one transition a frame.</summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, float> parameters = [];
    private AnimatorState? entry;

    public AnimatorUpdateMode UpdateMode { get; set; }

    /// <summary>Null until the node has been active for a moment.</summary>
    public AnimatorState? State { get; private set; }

    /// <summary>Adds a state. The machine begins in the first one added.</summary>
    public AnimatorState AddState(string name, StateBehaviour behaviour)
    {
        var state = new AnimatorState(name, behaviour);
        entry ??= state;
        return state;
    }

    /// <summary>A parameter that was never set reads as 0.</summary>
    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    public int GetInteger(string name) => (int)GetFloat(name);

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetFloat(string name, float value) => parameters[name] = value;

    public void SetInteger(string name, int value) => SetFloat(name, value);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    /// <summary>A trigger is a bool that the transition which waits for it clears.</summary>
    public void SetTrigger(string name) => SetBool(name, true);

    public void ResetTrigger(string name) => SetBool(name, false);

    protected override void Awake() => World.Current.System<AnimatorSystem>().Add(this);

    // Even while time stands still, so that a newcomer is never seen without a pose.
    protected override void Start()
    {
        if (entry is not null)
            Enter(entry);
    }

    internal void Step()
    {
        if (State is not { } state || (UpdateMode == AnimatorUpdateMode.Normal && Time.Scale == 0))
            return;
        if (state.Choose(this) is { } next)
        {
            state.Behaviour.OnStateExit(this);
            Enter(next);
        }
        else
        {
            state.Behaviour.OnStateUpdate(this);
        }
    }

    private void Enter(AnimatorState state)
    {
        State = state;
        state.Behaviour.OnStateEnter(this);
    }
}

internal sealed class AnimatorSystem : IWorldSystem
{
    private readonly List<Animator> animators = [];

    public Phase Phase => Phase.Animators;

    public void Add(Animator animator) => animators.Add(animator);

    public void Step()
    {
        for (int i = 0; i < animators.Count; i++)
        {
            if (animators[i].IsRunning)
                animators[i].Step();
        }
        animators.RemoveAll(static animator => animator.IsDestroyed);
    }
}
