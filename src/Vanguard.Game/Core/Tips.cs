namespace Vanguard.Game.Core;

/// <summary>The hints shown while the player waits.</summary>
public static class Tips
{
    public const int Count = 21;

    /// <summary>The first so many are about fighting; the rest are about the menus.</summary>
    private const int AboutFighting = 13;

    public static string Term(int index) => FormattableString.Invariant($"TIP{index}");

    public static string DrawTerm() => Term(Rng.Cosmetic.Range(0, Count));

    /// <summary>For a player who has just lost.</summary>
    public static string DrawAdvice() => Term(Rng.Cosmetic.Range(0, AboutFighting));
}
