namespace Vanguard.Game;

/// <summary>One run of the game, from its first scene until it is disposed of. It is the same with or without a window.</summary>
public sealed class VanguardGame : IDisposable
{
    /// <param name="prepare">Runs when the stores are open and before anything reads them.</param>
    public VanguardGame(GameOptions options, Action? prepare = null)
    {
        StaticSlots.Watch(typeof(World).Assembly);
        StaticSlots.Watch(typeof(VanguardGame).Assembly);
        World = new World(options.Seed, options.Calendar);
        try
        {
            World.Provide(options);
            World.Provide(new GameServices(options));
            World.View.ScreenSize = options.ScreenSize;
            prepare?.Invoke();
            World.Scenes.Register(SceneNames.First, FirstScene.Build);
            World.Scenes.Register(SceneNames.Home, HomeScene.Build);
            World.Scenes.Register(SceneNames.GamePlay, GamePlayScene.Build);
            World.Scenes.Load(SceneNames.First);
        }
        catch
        {
            World.Dispose();
            throw;
        }
    }

    public World World { get; }

    /// <summary>Shuts the game down: waits for its saves and clears every static slot.</summary>
    public void Dispose() => World.Dispose();
}
