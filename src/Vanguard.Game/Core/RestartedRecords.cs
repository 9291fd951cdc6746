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

    /// <summary>
    /// Leaves out of the list whatever is not one of <paramref name="records"/>. Every save asks after the list, so a list that
    /// something other than the game wrote must not stay long.
    /// </summary>
    public static void KeepOnly(IEnumerable<string> records)
    {
        if (!IsAny)
            return;

        var names = Names;
        string kept = string.Join(',', names.Intersect(records));
        if (kept.Length < Prefs.Protected.GetString(Key).Length)
            Log.Warn($"The saved {Key} held {names.Length:N0} names; only those of records, {kept}, are kept.");
        if (kept == "")
            Settle();
        else if (kept != Prefs.Protected.GetString(Key))
            Prefs.Protected.SetString(Key, kept);
    }

    /// <summary>The player has chosen: the account's progress has replaced this device's, or is to be replaced by it.</summary>
    public static void Settle() => Prefs.Protected.DeleteKey(Key);

    private static string[] Names => Prefs.Protected.GetString(Key).Split(',', StringSplitOptions.RemoveEmptyEntries);
}
