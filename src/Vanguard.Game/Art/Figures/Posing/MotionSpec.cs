using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vanguard.Game.Art.Figures.Posing;

/// <summary>An entry of content/figures/clips: the timing and keys of a clip or a beat.</summary>
internal sealed record MotionSpec
{
    [JsonIgnore]
    public string Name { get; init; } = "";

    /// <summary>The entry that supplies whatever this one leaves out.</summary>
    public string? Like { get; init; }

    public float? Length { get; init; }

    /// <summary>When a beat's blow lands or its energy leaves.</summary>
    public float? Mark { get; init; }

    public float? Fade { get; init; }

    /// <summary>The share of its fighter's tilt toward the opponent that the figure shows; all of it, if left out.</summary>
    public float? Aim { get; init; }

    /// <summary>The share of its flight's slope by which the figure pitches, where it does not aim.</summary>
    public float Steer { get; init; }

    public bool Loops { get; init; }

    public float LoopFrom { get; init; }

    public Dictionary<string, float>? Events { get; init; }

    public KeySpec[]? Keys { get; init; }

    /// <summary>The pose that "*" stands for in the keys.</summary>
    public string? Move { get; init; }

    /// <summary>Other moves, for looks of these styles.</summary>
    public Dictionary<MeleeStyle, string>? Styles { get; init; }

    /// <summary>The entry whose move and styles this one borrows.</summary>
    public string? MovesOf { get; init; }

    public string MoveFor(Look look) => Styles?.GetValueOrDefault(look.Style) ?? Move ?? "";

    public bool Uses(string pose)
    {
        foreach (var key in Keys!)
        {
            if (key.Pose == pose)
                return true;
        }

        return false;
    }
}

/// <summary>How a key is approached.</summary>
internal enum KeyEase { Smooth, Linear, In, Out }

/// <summary>A key as it is written: a named pose, and any fields of a pose to set or add on top.</summary>
[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Skip)]
internal sealed class KeySpec
{
    public float At { get; init; }

    public required string Pose { get; init; }

    public KeyEase Ease { get; init; }

    /// <summary>Whether the way to this key leaves a streak behind the pose's focus.</summary>
    public bool Smear { get; init; }

    public Dictionary<string, JsonElement> Add { get; init; } = [];

    [JsonExtensionData]
    public Dictionary<string, JsonElement> Changes { get; set; } = [];
}
