namespace Vanguard.Engine.Storage;

/// <summary>The folder of one player's saves, locked so that two running games cannot overwrite each other.</summary>
public sealed class DataFolder : IDisposable
{
    // What opening a locked file fails with on Linux, macOS and Windows.
    private static readonly int[] SharingViolations = [11, 35, unchecked((int)0x80070020)];

    private readonly string root;
    private readonly FileStream lockFile;

    /// <exception cref="ContentException">The folder cannot be written, or another game is using it.</exception>
    public DataFolder(string path)
    {
        root = Path.GetFullPath(path);
        try
        {
            Directory.CreateDirectory(root);

            // The system releases the lock when the process ends, so a crash leaves none behind.
            lockFile = new FileStream(PathOf("lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            File.Create(PathOf("lock.probe"), bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            lockFile?.Dispose();
            string cause = SharingViolations.Contains(error.HResult)
                ? "Another copy of the game is using this data folder."
                : InTheWay() is { } folder
                    ? $"{folder} is a folder, where the game keeps a file of its own. Move it out of the data folder."
                    : $"The data folder cannot be written. {error.Message}";
            throw new ContentException(root, cause, error);
        }
    }

    /// <summary>A folder that stands where the lock or its probe should be, which no permission would mend.</summary>
    private string? InTheWay() => new[] { "lock", "lock.probe" }.Select(PathOf).FirstOrDefault(Directory.Exists);

    public string PathOf(string name) => Path.Combine(root, name);

    /// <exception cref="ContentException">The file exists but the system will not let it be read.</exception>
    public PreferenceStore OpenStore(string name, StoreFormat format) =>
        Content.Reading(PathOf(name), () => new PreferenceStore(new SafeFile(PathOf(name)), format));

    public void Dispose() => lockFile.Dispose();
}
