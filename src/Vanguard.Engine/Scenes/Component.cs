namespace Vanguard.Engine.Scenes;

/// <summary>A piece of behaviour on a <see cref="Scenes.Node"/>, called by the world at each moment of its life.</summary>
public abstract class Component
{
    private bool enabled = true;
    private bool awake;
    private bool destroyed;

    public Node Node { get; internal set; } = null!;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (awake)
                RefreshRunning();
        }
    }

    /// <summary>Enabled, on a node that is active.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => Node.IsDestroyed;

    /// <summary>Raised whenever this component's routines are ended; each remembers the value it began under.</summary>
    internal int RoutineEpoch { get; private set; }

    internal bool HasStarted { get; set; }

    internal bool IsScheduled { get; set; }

    /// <summary>Runs a routine up to its first wait, and on from there. It ends when the node is switched off.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => World.Current.Routines.Start(this, steps);

    /// <summary>Calls <paramref name="action"/> after a wait, unless the node is switched off first.</summary>
    public Routine After(Wait wait, Action action)
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }

    public void StopAllRoutines() => RoutineEpoch++;

    /// <summary>Once, when the node is first active.</summary>
    protected virtual void Awake() { }

    /// <summary>Each time the component begins to run.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Once, before the first <see cref="Update"/>, when the whole scene is awake.</summary>
    protected virtual void Start() { }

    protected virtual void Update() { }

    /// <summary>Each frame, after animation and tweens and before the camera.</summary>
    protected virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Once, if the component ever woke.</summary>
    protected virtual void OnDestroy() { }

    internal void CallStart() => Start();

    internal void CallUpdate() => Update();

    internal void CallLateUpdate() => LateUpdate();

    internal void Wake()
    {
        if (awake || !Node.ActiveInHierarchy)
            return;
        awake = true;
        Awake();
    }

    internal void RefreshRunning()
    {
        if (!Node.ActiveInHierarchy)
            StopAllRoutines();
        bool running = awake && enabled && Node.ActiveInHierarchy;
        if (running == IsRunning)
            return;
        IsRunning = running;
        if (running)
        {
            World.Current.Schedule(this);
            OnEnable();
        }
        else
        {
            OnDisable();
        }
    }

    internal void Destroyed()
    {
        if (!awake || destroyed)
            return;
        destroyed = true;
        OnDestroy();
    }
}
