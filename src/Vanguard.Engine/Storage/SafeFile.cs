namespace Vanguard.Engine.Storage;

/// <summary>The points in a write at which the process might die.</summary>
public enum WriteStep { Created, Written, Flushed, PreviousKept }

/// <summary>
/// A file that is replaced whole or not at all, and keeps its previous version to fall back on. Only its owner can read it.
/// </summary>
public sealed class SafeFile(string path)
{
    public string Path => path;

    private string TemporaryPath => path + ".tmp";

    private string PreviousPath => path + ".bak";

    /// <summary>Called after each step of a write, so that a test can interrupt it there.</summary>
    internal Action<WriteStep>? AfterStep { get; set; }

    public void Write(ReadOnlySpan<byte> bytes)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        using (var stream = new FileStream(TemporaryPath, options))
        {
            AfterStep?.Invoke(WriteStep.Created);
            stream.Write(bytes);
            AfterStep?.Invoke(WriteStep.Written);
            stream.Flush(flushToDisk: true);
        }

        AfterStep?.Invoke(WriteStep.Flushed);
        if (File.Exists(path))
            File.Move(path, PreviousPath, overwrite: true);

        AfterStep?.Invoke(WriteStep.PreviousKept);
        File.Move(TemporaryPath, path);
    }

    /// <summary>The newest version that <paramref name="decode"/> accepts, or null when there is none.</summary>
    public T? Read<T>(Func<byte[], T?> decode) where T : class =>
        ReadOrSetAside(path, decode) ?? ReadOrSetAside(PreviousPath, decode);

    /// <summary>The previous version, or null when there is none or it cannot be read.</summary>
    public byte[]? ReadPrevious() => File.Exists(PreviousPath) ? ReadOrNull(PreviousPath, out _) : null;

    private static T? ReadOrSetAside<T>(string file, Func<byte[], T?> decode) where T : class
    {
        if (!File.Exists(file))
            return null;

        // A file that cannot be read at all, such as one too long to hold in memory, is as damaged as one that cannot be
        // decoded.
        if (ReadOrNull(file, out var failure) is { } bytes && decode(bytes) is { } value)
            return value;

        // Left in place, the damaged file would replace the good previous version at the next write.
        var aside = file + ".damaged";
        for (var number = 2; File.Exists(aside); number++)
            aside = $"{file}.damaged{number}";
        File.Move(file, aside);
        Log.Warn($"{file} is damaged{(failure is null ? "" : $" ({failure})")} and has been kept as {aside}.");
        return null;
    }

    private static byte[]? ReadOrNull(string file, out string? failure)
    {
        try
        {
            failure = null;
            return File.ReadAllBytes(file);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            failure = error.Message;
            return null;
        }
    }
}
