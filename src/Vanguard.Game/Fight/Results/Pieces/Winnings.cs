namespace Vanguard.Game.Fight.Results;

/// <summary>
/// What a fight has earned. However often it is asked to, it pays each coin once, and it pays what is still owed when the
/// scene or the game ends.
/// </summary>
public sealed class Winnings : Component
{
    public const int AdFactor = 3;

    private int plainCoins, plainGems, paidFactor;

    public bool IsTripled { get; private set; }

    public int Coins => plainCoins * Factor;

    public int Gems => plainGems * Factor;

    private int Factor => IsTripled ? AdFactor : 1;

    public void Earn(int coins, int gems)
    {
        Pay();
        (plainCoins, plainGems, paidFactor, IsTripled) = (coins, gems, 0, false);
    }

    public void Triple() => IsTripled = true;

    public void Pay()
    {
        int owed = Factor - paidFactor;
        paidFactor = Factor;
        if (plainCoins * owed > 0)
            CoinGemController.Save_Gold(plainCoins * owed);
        if (plainGems * owed > 0)
            CoinGemController.Save_Gem(plainGems * owed);
    }

    protected override void OnDestroy() => Pay();
}
