using System.Text.Json;

namespace Vanguard.Game.Services.Online;

/// <summary>The game server, as the game sees it.</summary>
public interface IGameServer
{
    /// <summary>Posts a JSON body to a path. <paramref name="completed"/> always runs, later and on the main thread.</summary>
    void Post(string path, string json, Action<ServerReply> completed);
}

/// <summary>The text of a reply, or why there is none.</summary>
public sealed record ServerReply(string Text, string? Error = null)
{
    public bool Failed => Error != null;

    /// <summary>The request arrived and the reply's "success" is true.</summary>
    public bool IsConfirmed
    {
        get
        {
            try
            {
                using var reply = JsonDocument.Parse(Text);
                return !Failed && reply.RootElement.TryGetProperty("success", out var success) && success.GetBoolean();
            }
            catch (Exception error) when (error is JsonException or InvalidOperationException)
            {
                return false;
            }
        }
    }

    public static ServerReply Failure(string error) => new("", error);
}
