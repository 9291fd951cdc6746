namespace Vanguard.Game.Menus.Currency;

/// <summary>
/// Sums of coins or gems. Past its largest value a float becomes infinite, which no save can hold, so a sum stops there.
/// </summary>
public static class Amounts
{
    public static float Add(float a, float b) => Finite(a + b);

    public static float Times(float amount, int factor) => Finite(amount * factor);

    /// <summary>How much of a gain a balance can take without passing the largest value.</summary>
    public static float Room(float balance, float gain) =>
        gain <= 0 || float.IsFinite(balance + gain) ? gain : Math.Max(0, float.MaxValue - balance);

    private static float Finite(float sum) => Math.Clamp(sum, -float.MaxValue, float.MaxValue);
}
