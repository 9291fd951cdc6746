namespace Vanguard.Tools.Soak;

/// <summary>
/// A player that a soak can put in a fight, by the name that <c>--players</c> takes: <c>scripted</c>, <c>tapper</c>,
/// <c>masher</c>, or the scripted player at a person's pace, <c>human:FAST-SLOW:MISS</c> with <c>:no-transform</c> and
/// <c>:skills=SHARE</c> if wanted.
/// </summary>
internal sealed record SoakPlayer(string Name, Func<int, KeyPlayer> Create)
{
    public static SoakPlayer Scripted { get; } = new("scripted", seed => new ScriptedPlayer(seed));

    public static SoakPlayer Tapper { get; } = new("tapper", seed => new AttackTapper(seed));

    public static SoakPlayer Masher { get; } = new("masher", seed => new ButtonMasher(seed));

    public static IReadOnlyList<string> Names { get; } = [Scripted.Name, Tapper.Name, Masher.Name, "human:FAST-SLOW:MISS"];

    /// <summary>Whether it plays the story with a starting fighter rather than the one that the map before awarded.</summary>
    public bool KeepsStarter => this == Tapper;

    public static SoakPlayer? Parse(string name)
    {
        if (new[] { Scripted, Tapper, Masher }.FirstOrDefault(player => player.Name.Equals(name, StringComparison.OrdinalIgnoreCase))
            is { } known)
            return known;
        return Reflexes.Parse(name) is { } reflexes ? new(reflexes.Name, seed => new ScriptedPlayer(seed, reflexes)) : null;
    }
}
