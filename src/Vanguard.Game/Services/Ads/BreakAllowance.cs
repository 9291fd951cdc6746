namespace Vanguard.Game.Services.Ads;

/// <summary>
/// How many rewarded ads may still be watched. Like an ad network's supply, it runs out after a few and comes back a while
/// later: each ad watched to its end is counted for <see cref="Settings.RewardedBreakMinutes"/>. The count is saved, so that
/// a restart does not refill it.
/// </summary>
internal static class BreakAllowance
{
    private const string Key = "RewardedBreaks";

    /// <summary>What <see cref="NextAt"/> gives when the settings allow no paid break at all.</summary>
    public static readonly DateTime Never = DateTime.MaxValue;

    public static bool HasRoom => Recent().Count < Settings.Current.RewardedBreaks;

    /// <summary>The settings allow no paid break at all.</summary>
    public static bool IsOff => Settings.Current.RewardedBreaks == 0;

    /// <summary>
    /// When the next ad may be watched, if none may be now: when so many of those counted have grown old that fewer than the
    /// allowance are left. After the allowance is lowered, that is later than when the oldest grows old.
    /// </summary>
    public static DateTime? NextAt
    {
        get
        {
            var recent = Recent();
            int allowed = Settings.Current.RewardedBreaks;
            if (recent.Count < allowed)
                return null;
            if (IsOff)
                return Never;

            recent.Sort();
            return recent[recent.Count - allowed] + Stretch;
        }
    }

    public static void Spend() => Save([.. Recent(), Calendar.Now]);

    private static TimeSpan Stretch => TimeSpan.FromMinutes(Settings.Current.RewardedBreakMinutes);

    private static List<DateTime> Recent()
    {
        var now = Calendar.Now;
        var stretch = Stretch;
        string stored = Prefs.Protected.GetString(Key);
        // Only the newest of as many as may be watched tell when the next may be, so no more are kept.
        var written = SaveJson.Read<List<string>>(stored) ?? [];
        if (written.Count > Settings.Current.RewardedBreaks)
            Log.Warn($"The saved {Key} held {written.Count:N0} breaks; only the newest {Settings.Current.RewardedBreaks} count.");
        var watched = written.Skip(written.Count - Settings.Current.RewardedBreaks).Select(StoredDate.Read).OfType<DateTime>();

        // One counted under a clock that ran ahead would otherwise hold ads back until the clock caught up.
        List<DateTime> recent = [.. watched.Select(date => date > now ? now : date).Where(date => now - date < stretch)];
        if (stored != "" && Written(recent) != stored)
            Save(recent);
        return recent;
    }

    private static void Save(List<DateTime> watched) => Prefs.Protected.SetString(Key, Written(watched));

    private static string Written(List<DateTime> watched) => SaveJson.Write(watched.ConvertAll(StoredDate.Write));
}
