using System.Globalization;

namespace Vanguard.Engine.Storage;

/// <summary>
/// Values by key, kept in one <see cref="SafeFile"/>. Everything changed between two calls of <see cref="Flush"/> reaches the
/// disk as one step, in the background. Use it from the main thread only.
/// </summary>
public sealed class PreferenceStore : IDisposable
{
    private readonly SafeFile _file;
    private readonly StoreFormat _format;
    private readonly Dictionary<string, string> _values;
    private Dictionary<string, string>? _waiting;
    private Task _writing = Task.CompletedTask;
    private volatile string? _failure;
    private bool _changed;

    public PreferenceStore(SafeFile file, StoreFormat format)
    {
        _file = file;
        _format = format;
        _values = file.Read(format.Decode) ?? [];
    }

    /// <summary>Why the latest write failed, or null when it succeeded. The next flush, or closing, writes everything again.</summary>
    public string? Failure => _failure;

    public IReadOnlyDictionary<string, string> Values => _values;

    public bool HasKey(string key) => _values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key, fallback);

    public int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public float GetFloat(string key, float fallback = 0) =>
        float.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public void SetString(string key, string value)
    {
        _changed |= _values.GetValueOrDefault(key) != value;
        _values[key] = value;
    }

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void DeleteKey(string key) => _changed |= _values.Remove(key);

    /// <summary>What a key held before the latest write, for recovering a value that turns out to be unusable.</summary>
    public string? GetPreviousString(string key) =>
        _file.ReadPrevious() is { } bytes ? _format.Decode(bytes)?.GetValueOrDefault(key) : null;

    /// <summary>Starts writing the changes, if there are any, and returns at once.</summary>
    public void Flush()
    {
        if (!_changed)
            return;

        _changed = false;
        Volatile.Write(ref _waiting, new Dictionary<string, string>(_values));
        _writing = _writing.ContinueWith(_ => WriteWaiting(), TaskScheduler.Default);
    }

    /// <summary>Writes the changes and waits until they are on disk or have failed.</summary>
    public void FlushAndWait()
    {
        _writing.Wait();
        _changed |= _failure != null;
        Flush();
        _writing.Wait();
    }

    public void Dispose() => FlushAndWait();

    private void WriteWaiting()
    {
        // On a slow disk several flushes queue up; the first to run writes the newest values for all of them.
        if (Interlocked.Exchange(ref _waiting, null) is not { } values)
            return;

        try
        {
            _file.Write(_format.Encode(values));
            _failure = null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            _failure = $"Could not save {_file.Path}: {error.Message}";
            Log.Error(_failure);
        }
    }
}
