namespace Vanguard.Game.Services.Online;

/// <summary>The game server, as the game sees it.</summary>
public interface IGameServer
{
    /// <summary>Posts a JSON body to a path. <paramref name="completed"/> always runs, later and on the main thread.</summary>
    void Post(string path, string json, Action<ServerReply> completed);
}

public static class ServerRequests
{
    /// <summary>Posts a request record. The reply is dropped if the asker's scene has been left by then.</summary>
    public static void Ask<TBody>(this Component asker, string path, TBody body, Action<ServerReply> completed) =>
        GameServices.Current.Server.Post(path, SaveJson.Write(body), reply =>
        {
            if (!asker.IsDestroyed)
                completed(reply);
        });
}
