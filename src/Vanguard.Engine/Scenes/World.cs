using Vanguard.Engine.Input;

namespace Vanguard.Engine.Scenes;

/// <summary>One running simulation: its nodes, its clocks and its systems. It needs no window.</summary>
public sealed class World : IDisposable
{
    private static World? current;
    private readonly Dictionary<Type, object> services = [];
    private readonly List<IWorldSystem> systems = [];
    private readonly ComponentSchedule schedule = new();
    private readonly VisualList visuals = new();

    public World(int seed = 0, TimeProvider? calendar = null)
    {
        if (current is not null)
            throw new InvalidOperationException("A world is already running; dispose of it first.");
        current = this;
        Calendar = calendar ?? TimeProvider.System;
        GameRng = new Rng(seed);
        CosmeticRng = new Rng(~seed);
    }

    public static World Current => current ?? throw new InvalidOperationException("No world is running.");

    /// <summary>The root of the current scene, destroyed at each scene change.</summary>
    public Node Scene { get; internal set; } = Node.NewRoot("", active: true);

    /// <summary>The root of everything that survives scene changes.</summary>
    public Node Persistent { get; } = Node.NewRoot("Persistent", active: true);

    public InputState Input { get; } = new();

    public View View { get; } = new();

    public Dispatcher Dispatcher { get; } = new();

    public SceneLoader Scenes { get; } = new();

    internal Clock Clock { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal TimeProvider Calendar { get; }

    internal Rng GameRng { get; }

    internal Rng CosmeticRng { get; }

    /// <summary>
    /// This world's one instance of a service, made on first use. It is stepped if it is an <see cref="IWorldSystem"/>,
    /// and disposed of with the world if it is disposable.
    /// </summary>
    public T System<T>()
        where T : class, new() => services.TryGetValue(typeof(T), out var service) ? (T)service : Provide(new T());

    /// <summary>Adds a service that the world cannot make by itself.</summary>
    public T Provide<T>(T service)
        where T : class
    {
        services.Add(typeof(T), service);
        if (service is IWorldSystem system)
            systems.Add(system);
        return service;
    }

    /// <summary>A service given to <see cref="Provide"/>.</summary>
    public T Service<T>()
        where T : class => (T)services[typeof(T)];

    /// <summary>The first such component anywhere, active or not.</summary>
    public T? Find<T>()
        where T : class => Scene.GetInChildren<T>() ?? Persistent.GetInChildren<T>();

    /// <summary>Advances by one frame of <see cref="Time.FrameLength"/>.</summary>
    public void Step()
    {
        Clock.Tick();
        Input.BeginFrame();
        Dispatcher.Drain();
        Scenes.Step();
        schedule.StartNewcomers();
        Run(Phase.Input, Phase.Physics);
        schedule.Update();
        Routines.Step();
        Run(Phase.Animators, Phase.Tweens);
        schedule.LateUpdate();
        Run(Phase.Camera, Phase.Camera);
    }

    /// <summary>Adds every running <see cref="Visual"/> to the list. It changes nothing in the simulation.</summary>
    public void Draw(DrawList list) => visuals.Draw(list, View);

    public void Dispose()
    {
        if (current != this)
            return;
        try
        {
            Scene.Destroy();
            Persistent.Destroy();
            foreach (var service in services.Values.Reverse().OfType<IDisposable>().ToList())
                service.Dispose();
        }
        finally
        {
            StaticSlots.ClearAll();
            current = null;
        }
    }

    internal void Schedule(Component component)
    {
        schedule.Add(component);
        if (component is Visual visual)
            visuals.Add(visual);
    }

    internal void ForgetDestroyed()
    {
        visuals.DropStopped();
        StaticSlots.ClearDestroyed();
    }

    private void Run(Phase first, Phase last)
    {
        for (var phase = first; phase <= last; phase++)
        {
            for (int i = 0; i < systems.Count; i++)
            {
                if (systems[i].Phase == phase)
                    systems[i].Step();
            }
        }
    }
}
