namespace Vanguard.Game.Core;

/// <summary>
/// The records of a device tied to an account that could not be read, not even in their previous version, and started again.
/// The account still holds what they held, so none of them is sent to it until the player has chosen between restoring that
/// and playing on without it. The list lies in the same store as the records, so that the two reach the disk together.
/// </summary>
public static class RestartedRecords
{
    private const string Key = "RestartedRecords";

    public static bool IsAny => Prefs.Protected.HasKey(Key);

    public static bool Contains(string record) => IsAny && Names.Contains(record);

    public static void Add(string record) =>
        Prefs.Protected.SetString(Key, string.Join(',', Names.Append(record).Distinct()));

    /// <summary>The player has chosen: the account's progress has replaced this device's, or is to be replaced by it.</summary>
    public static void Settle() => Prefs.Protected.DeleteKey(Key);

    private static string[] Names => Prefs.Protected.GetString(Key).Split(',', StringSplitOptions.RemoveEmptyEntries);
}
