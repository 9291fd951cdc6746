namespace Vanguard.Game.Art.Sounds;

/// <summary>What a skill is made of, as far as the ear can tell.</summary>
public enum SoundElement
{
    Energy,
    Fire,
    Ice,
    Lightning,
    Wind,
    Earth,
    Water,
    Dark,
    Light,
    Metal,
}

public enum VoiceType
{
    Man,
    Woman,
    Brute,
    Robot,
}

/// <summary>Every clip in content/sounds, by name. Clips hold no state of a game, so all games share them.</summary>
public static class SoundBank
{
    private static readonly Lazy<Dictionary<string, Recipe>> InstrumentRecipes = new(() =>
        ReadRecipes("sounds/instruments.json"));

    private static readonly Lazy<Dictionary<string, EffectClip>> EffectClips = new(() =>
        Content.List("sounds/effects").SelectMany(ReadRecipes).ToDictionary(e => e.Key, e => new EffectClip(e.Key, e.Value)));

    private static readonly Lazy<Dictionary<string, MusicClip>> MusicClips = new(() =>
        Content.List("sounds/music")
            .Select(path => new MusicClip(Path.GetFileNameWithoutExtension(path), () => Content.Read<Score>(path)))
            .ToDictionary(clip => clip.Name));

    public static IEnumerable<EffectClip> Effects => EffectClips.Value.Values;

    public static IEnumerable<MusicClip> Music => MusicClips.Value.Values;

    internal static IReadOnlyDictionary<string, Recipe> Instruments => InstrumentRecipes.Value;

    public static AudioClip Get(string name) =>
        MusicClips.Value.GetValueOrDefault(name) as AudioClip
        ?? EffectClips.Value.GetValueOrDefault(name)
        ?? throw new KeyNotFoundException($"No sound in content/sounds is called {name}.");

    public static AudioClip Launch(SoundElement element) => Get($"launch{element}");

    public static AudioClip Explosion(SoundElement element) => Get($"explosion{element}");

    /// <summary>A fighter's cry as its ultimate, or its other skill, begins.</summary>
    public static AudioClip Shout(VoiceType voice, bool ultimate) => Get(ultimate ? $"ultimate{voice}" : $"skill{voice}");

    private static Dictionary<string, Recipe> ReadRecipes(string path) => Content.Read<Dictionary<string, Recipe>>(path);
}
