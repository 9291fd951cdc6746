namespace Vanguard.Game.Services;

/// <summary>Where analytics events go.</summary>
public interface IAnalytics
{
    /// <summary>Switches collection on. A gap longer than <paramref name="sessionTimeout"/> starts a new session.</summary>
    void Enable(string userId, TimeSpan sessionTimeout);

    void LogEvent(string name, params (string Name, object Value)[] parameters);
}

/// <summary>Keeps analytics on this machine as JSON lines: the current file and one older one, each of a bounded size.</summary>
public sealed class AnalyticsFile(string path, int maxBytes = 256 * 1024) : IAnalytics
{
    private string? user;
    private TimeSpan timeout;
    private DateTime lastEvent;
    private DateTime session;

    public void Enable(string userId, TimeSpan sessionTimeout) => (user, timeout) = (userId, sessionTimeout);

    public void LogEvent(string name, params (string Name, object Value)[] parameters)
    {
        if (user == null)
            return;

        var now = Calendar.Now;
        if (now - lastEvent > timeout)
            session = now;
        lastEvent = now;

        var line = new Dictionary<string, object>
        {
            ["event"] = name,
            ["time"] = StoredDate.Write(now),
            ["session"] = StoredDate.Write(session),
            ["user"] = user,
        };
        if (parameters.Length > 0)
            line["parameters"] = parameters.ToDictionary();
        Append(SaveJson.Write(line) + "\n");
    }

    private void Append(string line)
    {
        try
        {
            if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length > maxBytes)
                file.MoveTo(path + ".old", overwrite: true);
            File.AppendAllText(path, line);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"Analytics are off for this run: {error.Message}");
            user = null;
        }
    }
}
