using System.Text.Json;
using Vanguard.Game.Roster;

namespace Vanguard.Tools.Skills;

/// <summary>What one use of a skill did to a still opponent.</summary>
public sealed record SkillReport(
    string Class, Skill Skill, float Slot, IReadOnlyList<string> Effects, IReadOnlyList<Blow> Hits, string? Leftover)
{
    // A beam deals four thirds, and a few skills add a hit or two to a shot that already carries the whole slot.
    private const float LeastShare = 0.95f;
    private const float MostShare = 1.55f;

    /// <summary>The damage dealt, in slots.</summary>
    public float Share => Hits.Sum(hit => hit.Damage) / Slot;

    public string? Fault => Leftover
        ?? (Share is >= LeastShare and <= MostShare ? null : FormattableString.Invariant($"deals {Share:0.00} of its slot"));

    public string ToJson() => JsonSerializer.Serialize(new
    {
        @class = Class,
        skill = Skill == Skill.Ultimate ? "ultimate" : "other",
        slot = Slot,
        effects = Effects,
        hits = Hits.Select(hit => new { damage = hit.Damage, knock = hit.Knock, push = hit.Push, hold = hit.Hold }),
    });
}
