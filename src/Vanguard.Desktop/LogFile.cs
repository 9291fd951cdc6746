namespace Vanguard.Desktop;

/// <summary>Keeps the game's warnings in the data folder, and on the console for whoever is watching it.</summary>
internal sealed class LogFile : IDisposable
{
    private const int LargestBytes = 1 << 20;
    private readonly Lock gate = new();
    private readonly string path;

    public LogFile(string dataDir)
    {
        path = Path.Combine(dataDir, "game.log");
        Log.Written += Write;
    }

    public void Dispose() => Log.Written -= Write;

    private void Write(string line)
    {
        Console.Error.WriteLine(line);
        try
        {
            lock (gate)
            {
                if (new FileInfo(path) is { Exists: true, Length: > LargestBytes })
                    File.Move(path, path + ".old", overwrite: true);
                File.AppendAllText(path, FormattableString.Invariant($"{DateTimeOffset.Now:s} {line}\n"));
            }
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // The warning may well be about this very disk; the console has it.
        }
    }
}
