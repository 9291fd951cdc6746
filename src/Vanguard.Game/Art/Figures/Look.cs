using Vanguard.Game.Art.Figures.Drawing;

namespace Vanguard.Game.Art.Figures;

/// <summary>Which five blows make up a look's combo. Their timing is the same in every style.</summary>
public enum MeleeStyle { Fists, Kicks, Blade, Heavy, Palms, Claws }

/// <summary>What a part's name begins with, and so where on the body it goes.</summary>
public enum PartKind
{
    Head, Crest, Mask, Collar, Torso, Pelvis, Back, Pad, Arm, Fore, Hand, Weapon, Shield, Thigh, Shin, Foot, Chain,
}

/// <summary>A colour of a look's palette, and the class by which a part's shapes ask for it.</summary>
public enum Slot { Cloth, Cloth2, Metal, Trim, Skin, Hair, Trail, Suit, Energy, Paper, Ink }

/// <summary>Something that trails from the head, torso or pelvis.</summary>
/// <param name="Part">A part of the kind <see cref="PartKind.Chain"/>.</param>
/// <param name="On">What it hangs from.</param>
/// <param name="At">Where, in that part's units.</param>
/// <param name="Rest">Its angle in still air: 0 hangs down, -90 streams back.</param>
/// <param name="Sway">The share of the pose's wind that it follows.</param>
/// <param name="Wave">A factor on how much it ripples.</param>
/// <param name="Scale">A factor on its size.</param>
public sealed record Chain(string Part, PartKind On, Vector2 At, float Rest, float Sway = 0.5f, float Wave = 1, float Scale = 1);

/// <summary>How one fighter looks and carries itself.</summary>
public sealed class Look
{
    private readonly Lazy<FigureArt> art;

    internal Look() => art = new Lazy<FigureArt>(() => new FigureArt(this));

    public required string Name { get; init; }

    public required IReadOnlyDictionary<PartKind, string> Parts { get; init; }

    public required IReadOnlyDictionary<Slot, Color> Palette { get; init; }

    public required Build Build { get; init; }

    public required IReadOnlyList<Chain> Chains { get; init; }

    /// <summary>The colour of its auras, shots and smears.</summary>
    public required Color Energy { get; init; }

    public required bool IsFemale { get; init; }

    public required MeleeStyle Style { get; init; }

    public required string Stance { get; init; }

    public required string Win { get; init; }

    /// <summary>The colour that its hands take in place of metal.</summary>
    public required Slot Glove { get; init; }

    /// <summary>The hand that it strikes with.</summary>
    public required string Fist { get; init; }

    internal FigureArt Art => art.Value;

    public bool Has(PartKind kind) => Parts.ContainsKey(kind);

    /// <summary>Has it baked for a fight ahead of time. Without a window this does nothing.</summary>
    public void Warm()
    {
        if (Atlas.Current is not null)
            Art.Warm();
    }

    /// <summary>Works out its poses for every clip now, on any thread, instead of as each is first played.</summary>
    public void FitMotions() => Posing.Motions.FitAll(this);
}
