namespace Vanguard.Game.Services.Online;

/// <summary>
/// Sends one save record to the player's account, at most once an interval so that a burst of saves is no flood.
/// </summary>
/// <param name="name">Both the last word of the server's path and the body's member that holds the record.</param>
/// <param name="interval">Seconds of game time, or null to send every save.</param>
public sealed class RecordPush(string name, float? interval)
{
    private float lastSent;

    /// <summary>Sends a save when there is an account and the interval is over. One that is skipped is not sent later.</summary>
    public void Send(string json)
    {
        if (AccountToken.IsStored && (interval == null || Time.Now - lastSent > interval))
            SendNow(json);
    }

    public void SendNow(string json, Action<bool>? completed = null)
    {
        lastSent = Time.Now;
        var body = new Dictionary<string, string> { ["token"] = AccountToken.Read(), [name] = json };
        GameServices.Current.Server.Post("/update/" + name, SaveJson.Write(body), reply =>
        {
            Log.Debug(reply.IsConfirmed ? "Saved data" : "Error save data");
            completed?.Invoke(reply.IsConfirmed);
        });
    }
}
