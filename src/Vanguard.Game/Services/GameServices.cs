namespace Vanguard.Game.Services;

/// <summary>Everything outside the game that a running game reaches: its data folder, stores, settings and server.</summary>
public sealed class GameServices : IWorldSystem, IDisposable
{
    private readonly IPlatform platform;

    /// <exception cref="ContentException">The data folder, the settings or a store cannot be used.</exception>
    public GameServices(GameOptions options)
    {
        platform = options.Platform;
        Folder = new DataFolder(options.DataDir);
        try
        {
            Settings = Settings.Load(Folder);
            PlainStore = Folder.OpenStore("preferences.json", StoreFormat.Plain);
            ProtectedStore = Folder.OpenStore("save.dat", StoreFormat.Scrambled);
        }
        catch
        {
            Folder.Dispose();
            throw;
        }

        Server = new GameServer(() => FindServer(options));
        Analytics = new AnalyticsFile(Folder.PathOf("analytics.jsonl"));
    }

    public static GameServices Current => World.Current.Service<GameServices>();

    public static string AppVersion => typeof(GameServices).Assembly.GetName().Version!.ToString(3);

    public DataFolder Folder { get; }

    public Settings Settings { get; }

    public PreferenceStore PlainStore { get; }

    public PreferenceStore ProtectedStore { get; }

    public TokenKeys Secrets => field ??= new TokenKeys(Folder.PathOf("keys"));

    public IGameServer Server { get; set; }

    public IAnalytics Analytics { get; set; }

    /// <summary>Replaces the built-in ad break on a capable machine, when set before the first scene.</summary>
    public IAdNetwork? AdNetwork { get; set; }

    /// <summary>Replaces the built-in ad break as the native ad, when set before the first scene.</summary>
    public INativeAd? NativeAd { get; set; }

    /// <summary>Always true with the built-in server, which needs no network.</summary>
    public bool IsReachable => Settings.UsesBuiltInServer || platform.HasNetwork;

    /// <summary>Why the player's progress is not on disk, or null when it is.</summary>
    public string? SaveFailure => ProtectedStore.Failure ?? PlainStore.Failure;

    Phase IWorldSystem.Phase => Phase.Camera;

    void IWorldSystem.Step()
    {
        ProtectedStore.Flush();
        PlainStore.Flush();
    }

    /// <summary>Waits for the saves.</summary>
    /// <exception cref="ContentException">They could not be written.</exception>
    public void Dispose()
    {
        using (Folder)
        {
            // The disk first: a server that is slow to answer tempts the player to kill the game.
            ProtectedStore.Dispose();
            PlainStore.Dispose();
            (Server as IDisposable)?.Dispose();
        }

        if (SaveFailure is { } failure)
            throw new ContentException(Folder.PathOf(""), $"The latest progress was not saved. {failure}");
    }

    private async Task<ServerEndpoint> FindServer(GameOptions options)
    {
        if (GameServer.ParseAddress(Settings.ServerHost) is { } address)
            return new ServerEndpoint(address);

        try
        {
            return await (options.StartServer ?? throw new InvalidOperationException("This program has none."))(options);
        }
        catch (Exception fault)
        {
            Log.Warn($"The built-in server could not start: {fault.Message}");
            throw;
        }
    }
}
