namespace Vanguard.Tools.Drive;

/// <summary>Damage done to a data folder between two runs of the game, as a full disk, a crash or a careless hand leaves it.</summary>
public static class DataFiles
{
    /// <summary>Cuts a file, or each file in a folder, to half its length.</summary>
    public static void Truncate(string dataDir, string path)
    {
        string full = Path.Combine(dataDir, path);
        var files = Directory.Exists(full) ? Directory.GetFiles(full, "*", SearchOption.AllDirectories) : [full];
        if (files.Length == 0 || !files.All(File.Exists))
            throw new DriveException($"There is no file at {path} to truncate.");

        foreach (string file in files)
        {
            using var stream = File.Open(file, FileMode.Open);
            stream.SetLength(stream.Length / 2);
        }
    }

    /// <summary>Puts a small file where a file or a folder was.</summary>
    public static void Overwrite(string dataDir, string path)
    {
        string full = Path.Combine(dataDir, path);
        if (Directory.Exists(full))
            Directory.Delete(full, recursive: true);
        File.WriteAllText(full, "not what the game left here");
    }
}
