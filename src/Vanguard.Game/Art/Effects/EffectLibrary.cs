/*
 * Finds an effect by name in the JSON files of looks and keeps the built result for later calls.
 * Get passes a name it has not met to Load, which takes the first file that holds it, unfolds its
 * layers with the help of Preset, and goes back through Get for a finishing look. Names reads
 * every looks file.
 */
using System.Collections.Concurrent;

namespace Vanguard.Game.Art.Effects;

/// <summary>The looks in content/effects, each unfolded when it is first asked for.</summary>
public static class EffectLibrary
{
    // The shared effects are pooled at start-up, which should not wait for the whole roster's files.
    private const string SharedLooks = "effects/looks/shared.json";
    private const string FinishSuffix = ".finish";

    private static readonly ConcurrentDictionary<string, EffectLook> Looks = new();
    private static readonly string[] PresetFiles = Content.List("effects/presets");
    /// <summary>
    /// False sorts before true, so the shared file is searched first and the others keep their
    /// listed order.
    /// </summary>
    private static readonly string[] LookFiles = [.. Content.List("effects/looks").OrderBy(file => file != SharedLooks)];

    public static IEnumerable<string> Names => LookFiles.SelectMany(file => RecipesIn(file).Keys);

    public static EffectLook Get(string name) => Looks.GetOrAdd(name, Load);

    private static Dictionary<string, EffectRecipe> RecipesIn(string file) =>
        Content.Load<Dictionary<string, EffectRecipe>>(file);

    private static EffectLook Load(string name)
    {
        string file = LookFiles.FirstOrDefault(file => RecipesIn(file).ContainsKey(name))
            ?? throw new ContentException(Content.PathOf("effects/looks"), $"There is no look for {name}.");
        var recipe = RecipesIn(file)[name];
        var lines = recipe.Layers.Select(line => recipe.Behind ? line with { Behind = true } : line);
        // The layers are unfolded inside the callback, so a missing preset throws while
        // Content.Reading is at work on this file.
        return Content.Reading(file, () => new EffectLook(recipe, [.. lines.SelectMany(line => PlacedLayer.Unfold(line, Preset))])
        {
            // A finish counts only if the look's own file has it.
            Finish = RecipesIn(file).ContainsKey(name + FinishSuffix) ? Get(name + FinishSuffix) : null,
        });
    }

    private static EffectLayer[] Preset(string name) => PresetFiles
        .Select(file => Content.Load<Dictionary<string, EffectLayer[]>>(file).GetValueOrDefault(name))
        .FirstOrDefault(layers => layers is not null) ?? throw new FormatException($"There is no preset \"{name}\".");
}
