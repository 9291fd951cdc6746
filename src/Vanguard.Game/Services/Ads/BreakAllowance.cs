namespace Vanguard.Game.Services.Ads;

/// <summary>
/// How many rewarded ads may still be watched. Like an ad network's supply, it runs out after a few and comes back a while
/// later: each ad watched to its end is counted for <see cref="Settings.RewardedBreakMinutes"/>. The count is saved, so that
/// a restart does not refill it.
/// </summary>
internal static class BreakAllowance
{
    private const string Key = "RewardedBreaks";

    public static bool HasRoom => Recent().Count < Settings.Current.RewardedBreaks;

    /// <summary>When the next ad may be watched, if none may be now.</summary>
    public static DateTime? NextAt => HasRoom ? null : Recent().Min() + Stretch;

    public static void Spend() => Save([.. Recent(), Calendar.Now]);

    private static TimeSpan Stretch => TimeSpan.FromMinutes(Settings.Current.RewardedBreakMinutes);

    private static List<DateTime> Recent()
    {
        var now = Calendar.Now;
        var stretch = Stretch;
        string stored = Prefs.Protected.GetString(Key);
        var watched = (SaveJson.Read<List<string>>(stored) ?? []).Select(StoredDate.Read).OfType<DateTime>();

        // One counted under a clock that ran ahead would otherwise hold ads back until the clock caught up.
        List<DateTime> recent = [.. watched.Select(date => date > now ? now : date).Where(date => now - date < stretch)];
        if (stored != "" && Written(recent) != stored)
            Save(recent);
        return recent;
    }

    private static void Save(List<DateTime> watched) => Prefs.Protected.SetString(Key, Written(watched));

    private static string Written(List<DateTime> watched) => SaveJson.Write(watched.ConvertAll(StoredDate.Write));
}
