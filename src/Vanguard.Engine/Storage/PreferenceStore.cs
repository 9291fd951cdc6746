using System.Globalization;

namespace Vanguard.Engine.Storage;

/// <summary>
/// Values by key, kept in one <see cref="SafeFile"/>. Everything changed between two calls of <see cref="Flush"/> reaches the
/// disk as one step, in the background. Use it from the main thread only.
/// </summary>
public sealed class PreferenceStore : IDisposable
{
    private readonly SafeFile file;
    private readonly StoreFormat format;
    private readonly Dictionary<string, string> values;
    private Dictionary<string, string>? waiting;
    private Task writing = Task.CompletedTask;
    private volatile string? failure;
    private bool changed;

    public PreferenceStore(SafeFile file, StoreFormat format)
    {
        this.file = file;
        this.format = format;
        values = file.Read(format.Decode) ?? [];
    }

    /// <summary>Why the latest write failed, or null when it succeeded.</summary>
    public string? Failure => failure;

    public IReadOnlyDictionary<string, string> Values => values;

    public bool HasKey(string key) => values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key, fallback);

    public int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public float GetFloat(string key, float fallback = 0) =>
        float.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public void SetString(string key, string value)
    {
        changed |= values.GetValueOrDefault(key) != value;
        values[key] = value;
    }

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void DeleteKey(string key) => changed |= values.Remove(key);

    /// <summary>What a key held before the latest write, for recovering a value that turns out to be unusable.</summary>
    public string? GetPreviousString(string key) =>
        file.ReadPrevious() is { } bytes ? format.Decode(bytes)?.GetValueOrDefault(key) : null;

    /// <summary>Starts writing the changes, if there are any, and returns at once.</summary>
    public void Flush()
    {
        if (!changed)
            return;

        changed = false;
        Volatile.Write(ref waiting, new Dictionary<string, string>(values));
        writing = writing.ContinueWith(_ => WriteWaiting(), TaskScheduler.Default);
    }

    /// <summary>Has the next flush write everything again if the latest write failed.</summary>
    public void Retry() => changed |= failure != null;

    /// <summary>Writes the changes and waits until they are on disk or have failed.</summary>
    public void FlushAndWait()
    {
        writing.Wait();
        Retry();
        Flush();
        writing.Wait();
    }

    public void Dispose() => FlushAndWait();

    private void WriteWaiting()
    {
        // On a slow disk several flushes queue up; the first to run writes the newest values for all of them.
        if (Interlocked.Exchange(ref waiting, null) is not { } newest)
            return;

        try
        {
            file.Write(format.Encode(newest));
            failure = null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            failure = $"Could not save {file.Path}: {error.Message}";
            Log.Warn(failure);
        }
    }
}
