namespace Vanguard.Tools.Soak;

/// <summary>
/// A player that a soak can put in a fight, by the name that <c>--players</c> takes: <c>scripted</c>, <c>tapper</c>,
/// <c>masher</c>, a one-trick plan such as <c>shooter</c>, or the scripted player at a person's pace,
/// <c>human:FAST-SLOW:MISS</c> with <c>:no-transform</c> and <c>:skills=SHARE</c> if wanted.
/// </summary>
internal sealed record SoakPlayer(string Name, Func<int, KeyPlayer> Create)
{
    public static SoakPlayer Scripted { get; } = new("scripted", seed => new ScriptedPlayer(seed));

    public static SoakPlayer Tapper { get; } = new("tapper", seed => new AttackTapper(seed));

    public static SoakPlayer Masher { get; } = new("masher", seed => new ButtonMasher(seed));

    /// <summary>Plans that ignore the opponent. None of them should win much from <c>Medium</c> up.</summary>
    public static IReadOnlyList<SoakPlayer> OneTricks { get; } =
    [
        OneTrick(seed => new Shooter(seed, Shooter.Moving.Standing)),
        OneTrick(seed => new Shooter(seed, Shooter.Moving.Flying)),
        OneTrick(seed => new Shooter(seed, Shooter.Moving.WalkingAway)),
        OneTrick(seed => new ComboBlocker(seed)),
        OneTrick(seed => new PausingTapper(seed)),
        OneTrick(seed => new DashJabber(seed)),
        OneTrick(seed => new ChargeUltimate(seed)),
        OneTrick(seed => new WalkingTapper(seed)),
    ];

    private static IEnumerable<SoakPlayer> Known => [Scripted, Tapper, Masher, .. OneTricks];

    public static IReadOnlyList<string> Names { get; } = [.. Known.Select(player => player.Name), "human:FAST-SLOW:MISS"];

    /// <summary>Whether it plays the story with a starting fighter rather than the one that the map before awarded.</summary>
    public bool KeepsStarter => this == Tapper || OneTricks.Contains(this);

    public static SoakPlayer? Parse(string name)
    {
        if (Known.FirstOrDefault(player => player.Name.Equals(name, StringComparison.OrdinalIgnoreCase)) is { } known)
            return known;
        return Reflexes.Parse(name) is { } reflexes ? new(reflexes.Name, seed => new ScriptedPlayer(seed, reflexes)) : null;
    }

    private static SoakPlayer OneTrick(Func<int, OneTrickPlayer> create) => new(create(0).Name, create);
}
