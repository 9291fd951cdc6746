namespace Vanguard.Game.Art.Figures;

/// <summary>An entry of content/figures/looks: how a look differs from its base.</summary>
internal sealed record LookSpec
{
    public string? Base { get; init; }

    /// <summary>Entries of content/figures/traits with spaces between them, laid over the base before the rest.</summary>
    public string Traits { get; init; } = "";

    /// <summary>Names of parts with spaces between them. "-pad" takes the base's pad away.</summary>
    public string Parts { get; init; } = "";

    public Dictionary<Slot, Color> Palette { get; init; } = [];

    /// <summary>Steps by which it outgrows its base, before <see cref="Build"/> is applied.</summary>
    public float Grow { get; init; }

    public Dictionary<Measure, float> Build { get; init; } = [];

    public Chain[]? Chains { get; init; }

    public Color? Energy { get; init; }

    public bool? Female { get; init; }

    public MeleeStyle? Style { get; init; }

    public string? Stance { get; init; }

    public string? Win { get; init; }

    public Slot? Glove { get; init; }

    public string? Fist { get; init; }

    public Look Over(Look? from, string name)
    {
        var parts = from?.Parts.ToDictionary() ?? [];
        foreach (string part in Parts.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (part[0] == '-')
                parts.Remove(EnumWord.Parse<PartKind>(part[1..]));
            else
                parts[EnumWord.Parse<PartKind>(part.Split('.')[0])] = part;
        }

        var palette = from?.Palette.ToDictionary() ?? [];
        foreach (var (slot, color) in Palette)
            palette[slot] = color;

        return new Look
        {
            Name = name,
            Parts = parts,
            Palette = palette,
            Build = (from?.Build ?? Figures.Build.Average).Grown(Grow).With(Build),
            Chains = Chains ?? from?.Chains ?? [],
            Energy = Energy ?? (Palette.TryGetValue(Slot.Energy, out var glow) ? glow : from?.Energy ?? Color.White),
            IsFemale = Female ?? from?.IsFemale ?? false,
            Style = Style ?? from?.Style ?? MeleeStyle.Fists,
            Stance = Stance ?? from?.Stance ?? "boxer",
            Win = Win ?? from?.Win ?? "fist",
            Glove = Glove ?? from?.Glove ?? Slot.Metal,
            Fist = Fist ?? from?.Fist ?? "hand.fist",
        };
    }
}
