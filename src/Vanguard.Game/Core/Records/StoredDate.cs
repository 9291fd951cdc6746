using System.Globalization;
using Calendar = Vanguard.Engine.Timing.Calendar;

namespace Vanguard.Game.Core.Records;

/// <summary>The text form of every date in a save, which reads the same under any culture.</summary>
public static class StoredDate
{
    private const string Pattern = "s";

    /// <summary>More than any culture's form of a date and time needs.</summary>
    public const int Longest = 64;

    /// <summary>How far ahead of the calendar a stored date may be and still be taken as made under a clock a little ahead.</summary>
    public static readonly TimeSpan Slack = TimeSpan.FromDays(1);

    public static readonly string Earliest = Write(DateTime.MinValue);

    public static string Now => Write(Calendar.Now);

    public static string Write(DateTime date) => date.ToString(Pattern, CultureInfo.InvariantCulture);

    /// <summary>The date in a text, which may also be in the player's own culture's form; null when it is unreadable.</summary>
    public static DateTime? Read(string? text) =>
        DateTime.TryParseExact(text, Pattern, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
        || DateTime.TryParse(text, CultureInfo.CurrentCulture, out date)
        || DateTime.TryParse(text, CultureInfo.InvariantCulture, out date)
            ? date
            : null;

    /// <summary>
    /// The time since a stored date. An unreadable date counts as long ago, so that it blocks nothing for ever.
    /// </summary>
    public static TimeSpan Since(string? text) => Calendar.Now - (Read(text) ?? DateTime.MinValue);

    /// <summary>A date that no clock a little ahead could have given, such as one in the year 9999.</summary>
    public static bool IsFarAhead(DateTime date) => date > Calendar.Now + Slack;

    /// <summary>
    /// Whether the shop's and the quests' day has turned. Each part of the date is compared on its own, so a date stored
    /// under a clock that ran ahead holds nothing up for long, and one far ahead holds nothing up at all.
    /// </summary>
    public static bool IsNewDaySince(DateTime last) => Calendar.Now is var now
        && ((now - last).TotalDays >= 1 || now.Year > last.Year || now.Month > last.Month || now.Day > last.Day
            || IsFarAhead(last));
}
