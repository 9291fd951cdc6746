/*
 * Builds a full pose by setting the fields of a written entry and of those it descends from, one
 * after another, on a common starting pose. Motions uses Set and Add in the same way to apply the
 * fields of a key. A field names either a group of channels, written as a list, or a single
 * channel.
 */
using System.Text.Json;
using static Vanguard.Game.Art.Figures.Posing.Channel;

namespace Vanguard.Game.Art.Figures.Posing;

/// <summary>The named poses of content/figures/poses. Each states how it differs from another, or from the root pose.</summary>
internal static class Poses
{
    private const string Root = "hover";

    private static readonly Lazy<Dictionary<string, JsonElement>> Written =
        new(() => Content.Merge<JsonElement>("figures/poses"));

    private static readonly Dictionary<string, Channel[]> Fields = new()
    {
        ["body"] = [Pelvis, Torso, Head],
        ["near"] = [NearArm, NearFore, NearHand, NearShape],
        ["far"] = [FarArm, FarFore, FarHand, FarShape],
        ["nearLeg"] = [NearThigh, NearShin, NearFoot],
        ["farLeg"] = [FarThigh, FarShin, FarFoot],
        ["feet"] = [NearFootX, FarFootX, Hips],
        ["step"] = [NearStep, FarStep],
        ["reach"] = [NearReach, FarReach],
        ["shift"] = [ShiftX, ShiftY],
        ["focusShift"] = [FocusX, FocusY],
    };

    public static IEnumerable<string> Names => Written.Value.Keys;

    public static bool Has(string name) => Written.Value.ContainsKey(name);

    public static Pose Get(string name)
    {
        // Channels not named here start at 0.
        var pose = new Pose { [Facing] = 1, [Turnout] = 1, [Hips] = 0.9f };
        var lineage = Lineage.Of(
            Written.Value, "pose", name, Root, written => written.TryGetProperty("from", out var from) ? from.GetString() : null);
        // A later entry in the lineage overrides an earlier one. "from" is skipped because it
        // names a base and not a channel.
        foreach (var field in lineage.SelectMany(written => written.EnumerateObject()).Where(field => field.Name != "from"))
            Set(ref pose, field.Name, field.Value);
        return pose;
    }

    public static void Set(ref Pose pose, string field, JsonElement value)
    {
        if (field == "focus")
        {
            var joints = value.GetString()!.Split(' ').Select(EnumWord.Parse<Joint>).ToArray();
            // Writing every joint replaces an inherited focus as a whole: two named joints get 0.5
            // each and the others 0.
            for (var joint = Joint.Chest; joint < Joint.Focus; joint++)
                pose[Focus + (int)joint] = joints.Contains(joint) ? 1f / joints.Length : 0;
            return;
        }

        // A null foot is left unplanted: [12, null, 0.8] plants the near foot at 12, frees the far
        // one and puts Hips at 0.8.
        if (field == "feet")
            (pose[NearPlant], pose[FarPlant]) = (IsGiven(value[0]) ? 1 : 0, IsGiven(value[1]) ? 1 : 0);
        // Hips has no effect on the floor while Stand is 0, so giving a hip height turns it on.
        if (field is "feet" or "hips")
            pose[Stand] = 1;
        foreach (var (channel, number) in Numbers(field, value))
            pose[channel] = number;
    }

    public static void Add(ref Pose pose, string field, JsonElement value)
    {
        // Only the numbers change here; adding to "feet" moves them without touching the plants or
        // Stand.
        foreach (var (channel, number) in Numbers(field, value))
            pose[channel] += number;
    }

    private static bool IsGiven(JsonElement value) => value.ValueKind != JsonValueKind.Null;

    /// <summary>
    /// A list shorter than its group yields 0 for the rest, which Set writes over inherited values
    /// and Add leaves without effect.
    /// </summary>
    private static IEnumerable<(Channel, float)> Numbers(string field, JsonElement value) =>
        Fields.TryGetValue(field, out var channels)
            ? channels.Select((channel, i) => (channel, i < value.GetArrayLength() ? Number(value[i]) : 0))
            : [(EnumWord.Parse<Channel>(field), Number(value))];

    /// <summary>
    /// Hand shapes share the float channels, so a string is stored as its enum value, such as 1 for
    /// Fist.
    /// </summary>
    private static float Number(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Number => value.GetSingle(),
        JsonValueKind.String => (float)EnumWord.Parse<HandShape>(value.GetString()!),
        JsonValueKind.Null => 0,
        _ => throw new FormatException($"{value} is not a number."),
    };
}
