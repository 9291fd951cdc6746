using System.Reflection;
using System.Text.Json;

namespace Vanguard.Server;

/// <summary>
/// What each limit must be for anyone to get through at all. The rules go by a limit's kind, so a new member of
/// <see cref="Limits"/> is checked with no more code; one that needs a rule of its own gets it in <see cref="Own"/>.
/// </summary>
internal static class LimitRules
{
    // The server counts its time in whole seconds; and a window of centuries would pass the end of the calendar.
    private static readonly TimeSpan Shortest = TimeSpan.FromSeconds(1), Longest = TimeSpan.FromDays(3650);

    /// <summary>The limits that zero turns off, where it lets everything through rather than nothing.</summary>
    private static readonly HashSet<string> ZeroIsOff = [nameof(Limits.ShortestFight)];

    /// <summary>Rules for single limits, before those of their kind; each names what is wrong, or gives null.</summary>
    private static readonly Dictionary<string, Func<object, string?>> Own = [];

    /// <returns>What is wrong with the first limit that cannot be used, as "limits.guessesPerAddress.tries must be at least
    /// 1"; null when every one can.</returns>
    public static string? FaultOf(Limits limits)
    {
        foreach (var member in typeof(Limits).GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            string setting = $"limits.{JsonNamingPolicy.CamelCase.ConvertName(member.Name)}";
            object value = member.GetValue(limits) ?? throw new InvalidOperationException($"{setting} has no value.");
            bool zeroIsOff = ZeroIsOff.Contains(member.Name);
            string? fault = Own.TryGetValue(member.Name, out var rule) && rule(value) is { } own ? $"{setting} {own}"
                : value switch
                {
                    Allowance allowance => Count(allowance.Tries, zeroIsOff) is { } tries ? $"{setting}.tries {tries}"
                        : Span(allowance.Window, zeroIsOff) is { } window ? $"{setting}.window {window}" : null,
                    TimeSpan span => Span(span, zeroIsOff) is { } why ? $"{setting} {why}" : null,
                    int count => Count(count, zeroIsOff) is { } why ? $"{setting} {why}" : null,
                    long count => Count(count, zeroIsOff) is { } why ? $"{setting} {why}" : null,
                    _ => throw new InvalidOperationException($"No rule checks {setting}, a {member.PropertyType.Name}."),
                };
            if (fault != null)
                return fault;
        }

        return null;
    }

    private static string? Count(long count, bool zeroIsOff) =>
        count >= (zeroIsOff ? 0 : 1) ? null : $"must be at least {(zeroIsOff ? 0 : 1)}, not {count}";

    private static string? Span(TimeSpan span, bool zeroIsOff)
    {
        var least = zeroIsOff ? TimeSpan.Zero : Shortest;
        return span >= least && span <= Longest ? null : $"must be from {least:c} to {Longest:c}, not {span:c}";
    }
}
