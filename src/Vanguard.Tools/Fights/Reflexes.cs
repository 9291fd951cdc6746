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
        if (fastest < 1 || slowest <= fastest || missed > 1 || share > 1)
            return null;
        return new Reflexes(fastest, slowest, missed, Transforms: !match.Groups["still"].Success, share);

        static int Whole(Group group) => int.Parse(group.Value, CultureInfo.InvariantCulture);
        static float Share(Group group) => float.Parse(group.Value, CultureInfo.InvariantCulture);
    }

    [GeneratedRegex(
        @"^human:(?<fast>\d+)-(?<slow>\d+):(?<miss>\d*\.?\d+)(?<still>:no-transform)?(:skills=(?<share>\d*\.?\d+))?$",
        RegexOptions.IgnoreCase)]
    private static partial Regex Pattern();
}
