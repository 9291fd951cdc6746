using System.Globalization;
using System.Text.RegularExpressions;

namespace Vanguard.Tools.Fights;

/// <summary>
/// How quickly and how well the scripted player plays: the pause before each choice, the share of dangers it fails to see,
/// whether it transforms, and how often it spends its energy on skills compared with its best.
/// </summary>
/// <param name="Fastest">The shortest pause, in frames.</param>
/// <param name="Slowest">The end of the pauses, in frames, itself never drawn.</param>
/// <param name="MissedDangers">The share of dangers that it does not block.</param>
/// <param name="SkillShare">The share of its chances to spend a skill that it takes.</param>
public sealed partial record Reflexes(int Fastest, int Slowest, float MissedDangers, bool Transforms = true, float SkillShare = 1)
{
    /// <summary>Faster than any person: the scripted player at its best.</summary>
    public static Reflexes Sharp { get; } = new(4, 10, 0.12f);

    /// <summary>A minute: the longest pause before a choice that is still a way of playing.</summary>
    private const int LongestPause = 3600;

    private const int PersonShotReaction = 18;

    /// <summary>The name that <see cref="Parse"/> reads back.</summary>
    public string Name => this == Sharp
        ? "scripted"
        : string.Create(CultureInfo.InvariantCulture, $"human:{Fastest}-{Slowest}:{MissedDangers}")
            + (Transforms ? "" : ":no-transform")
            + (SkillShare == 1 ? "" : string.Create(CultureInfo.InvariantCulture, $":skills={SkillShare}"));

    /// <summary>Reads <c>human:FAST-SLOW:MISS</c>, optionally followed by <c>:no-transform</c> and <c>:skills=SHARE</c>.</summary>
    public static Reflexes? Parse(string text)
    {
        var match = Pattern().Match(text);
        if (!match.Success)
            return null;
        var (fastest, slowest) = (Whole(match.Groups["fast"]), Whole(match.Groups["slow"]));
        var (missed, share) = (Share(match.Groups["miss"]), match.Groups["share"].Success ? Share(match.Groups["share"]) : 1);
        if (fastest < 1 || slowest <= fastest || slowest > LongestPause || missed > 1 || share > 1)
            return null;
        return new Reflexes(fastest, slowest, missed, Transforms: !match.Groups["still"].Success, share);

        // A number too long to read is as unplayable as one too large.
        static int Whole(Group group) =>
            int.TryParse(group.Value, CultureInfo.InvariantCulture, out int frames) ? frames : int.MaxValue;
        static float Share(Group group) => float.Parse(group.Value, CultureInfo.InvariantCulture);
    }

    /// <summary>What a pace may be, for the error that a soak gives for one it cannot play.</summary>
    public static string Rule { get; } = string.Create(
        CultureInfo.InvariantCulture,
        $"human:FAST-SLOW:MISS wants whole frames with 1 <= FAST < SLOW <= {LongestPause} and shares from 0 to 1");

    /// <summary>
    /// A person sees a shot this many frames after it is fired at the soonest, by the pose that fires it or by its flight.
    /// The scripted player, faster than any person, sees it at once.
    /// </summary>
    public int ShotReaction => this == Sharp ? 0 : PersonShotReaction;

    [GeneratedRegex(
        @"^human:(?<fast>\d+)-(?<slow>\d+):(?<miss>\d*\.?\d+)(?<still>:no-transform)?(:skills=(?<share>\d*\.?\d+))?$",
        RegexOptions.IgnoreCase)]
    private static partial Regex Pattern();
}
