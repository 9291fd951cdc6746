namespace Vanguard.Game.Core;

/// <summary>The hints shown while the player waits.</summary>
public static class Tips
{
    public const int Count = 21;

    public static string Term(int index) => FormattableString.Invariant($"TIP{index}");

    public static string DrawTerm() => Term(Rng.Cosmetic.Range(0, Count));
}
