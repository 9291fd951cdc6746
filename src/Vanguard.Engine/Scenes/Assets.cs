namespace Vanguard.Engine.Scenes;

/// <summary>Object templates by key, such as "Player/31": a folder name and whatever its builder understands.</summary>
public sealed class Assets
{
    private readonly Dictionary<string, Func<string, Node>> builders = [];

    /// <summary>The builder gets what follows "<paramref name="folder"/>/" and returns an inactive node.</summary>
    public static void Register(string folder, Func<string, Node> build) =>
        World.Current.System<Assets>().builders[folder] = build;

    /// <summary>A new, inactive copy in the current scene.</summary>
    public static Node Instantiate(string key)
    {
        string[] parts = key.Split('/', 2);
        return parts.Length == 2 && World.Current.System<Assets>().builders.TryGetValue(parts[0], out var build)
            ? build(parts[1])
            : throw new ArgumentException($"No asset has the key {key}.");
    }
}
