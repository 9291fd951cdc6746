namespace Vanguard.Engine.Scenes;

/// <summary>A scene change under way. Its progress stops at <see cref="Ready"/> until activation is allowed.</summary>
public sealed class SceneLoad(string name)
{
    public const float Ready = 0.9f;

    public string Name { get; } = name;

    public float Progress { get; internal set; }

    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; internal set; }
}

/// <summary>Knows how to build each scene, and swaps one for another at the start of a frame.</summary>
public sealed class SceneLoader
{
    private readonly Dictionary<string, Action<Node>> builders = [];
    private SceneLoad? load;

    public string CurrentName { get; private set; } = "";

    /// <summary>The builder gets an inactive root, so all that it makes wakes together when it returns.</summary>
    public void Register(string name, Action<Node> build) => builders[name] = build;

    public SceneLoad LoadAsync(string name) =>
        builders.ContainsKey(name) ? load = new SceneLoad(name) : throw new ArgumentException($"No scene is named {name}.");

    /// <summary>Changes scene at once. Call it between frames.</summary>
    public void Load(string name)
    {
        var world = World.Current;
        world.Scene.Destroy();
        world.ForgetDestroyed();
        world.View.Reset();
        CurrentName = name;
        world.Scene = Node.NewRoot(name, active: false);
        builders[name](world.Scene);
        world.Scene.Active = true;
    }

    internal void Step()
    {
        if (load is not { } pending)
            return;
        if (pending.Progress < SceneLoad.Ready)
        {
            pending.Progress = SceneLoad.Ready;
        }
        else if (pending.AllowActivation)
        {
            load = null;
            Load(pending.Name);
            pending.Progress = 1;
            pending.IsDone = true;
        }
    }
}
