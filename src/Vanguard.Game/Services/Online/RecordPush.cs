namespace Vanguard.Game.Services.Online;

/// <summary>
/// Sends one save record to the player's account, at most once an interval so that a burst of saves is no flood. A save that
/// comes inside the interval goes when the interval ends, so the account is never further behind this device than that. While
/// the account's token has ended, saves wait for a new login, which sends everything.
/// </summary>
/// <param name="name">Both the last word of the server's path and the body's member that holds the record.</param>
/// <param name="key">The record's key in the protected store.</param>
/// <param name="interval">Seconds of game time, or null to send every save.</param>
public sealed class RecordPush(string name, string key, float? interval)
{
    private float lastSent;
    private bool isWaiting;

    public string Key => key;

    private bool IsDue => interval == null || Time.Now - lastSent > interval;

    private bool IsHeld => RestartedRecords.Contains(key) || AccountToken.HasEnded;

    /// <summary>Sends a save when there is an account and the interval is over, or else leaves it waiting.</summary>
    public void Send(string json)
    {
        if (!AccountToken.IsStored)
            return;
        if (IsDue && !IsHeld)
            SendNow(json);
        else
            isWaiting = true;
    }

    /// <summary>Sends a save that has been waiting, once its time has come, as the record now stands in the store.</summary>
    /// <param name="isClosing">The game is closing, so a waiting save goes now or not at all.</param>
    public void SendWaiting(bool isClosing = false)
    {
        // One held back for the player's choice goes as soon as they have made it, and one saved while the token has ended
        // goes after a new login.
        if (RestartedRecords.Contains(key))
        {
            isWaiting = true;
            return;
        }

        if (!isWaiting || AccountToken.HasEnded || !(isClosing || IsDue))
            return;

        isWaiting = false;
        if (AccountToken.IsStored)
            SendNow(Prefs.Protected.GetString(key));
    }

    public void SendNow(string json, Action<bool>? completed = null)
    {
        (lastSent, isWaiting) = (Time.Now, false);
        string token = AccountToken.Read();
        var body = new Dictionary<string, string> { ["token"] = token, [name] = json };
        GameServices.Current.Server.Post("/update/" + name, SaveJson.Write(body), reply =>
        {
            Log.Debug(reply.IsConfirmed ? "Saved data" : "Error save data");
            if (reply.IsTokenUnknown)
                AccountToken.Refused(token);
            completed?.Invoke(reply.IsConfirmed);
        });
    }
}
