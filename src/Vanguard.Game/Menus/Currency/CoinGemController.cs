using Vanguard.Game.Menus.Missions;
using Vanguard.Game.Menus.Rewards;

namespace Vanguard.Game.Menus.Currency;

/// <summary>
/// Changes the coin and gem balances. A change is saved at once and works in any scene; in the home scene, where the
/// controller itself lives, the counters also show it.
/// </summary>
public sealed class CoinGemController(CurrencyPill coinPill, CurrencyPill gemPill, Box effects) : Component
{
    // Where a reward flies from: the lone prize of a popup, its coin and its gem line, and the first daily reward.
    public static readonly Vector2 img_Gold_Fake_Single = new(800, 380);
    public static readonly Vector2 img_Gold_Fake = new(680, 380);
    public static readonly Vector2 img_Gem_Fake = new(920, 380);
    public static readonly Vector2 objDay1_Fake = new(220, 280);

    public static CoinGemController? THIS;

    private const int MostCoinsInFlight = 15, MostGemsInFlight = 8, MostFlownOneByOne = 10;

    public CurrencyCounter Coins { get; } = new(coinPill, effects, isCoin: true);

    public CurrencyCounter Gems { get; } = new(gemPill, effects, isCoin: false);

    private static UserEmpty User => ObjectPooling.THIS.UserEmpty;

    private static CoinGemController? Display => THIS is { IsRunning: true } ? THIS : null;

    /// <summary>Gains or spends coins while the counter counts.</summary>
    public static void Change_Coin(float valueCoin)
    {
        if (valueCoin < 0)
        {
            DataMissionController.THIS.SetDataMission(TypeMission.Quest, QuestId.SpendCoins, -valueCoin);
            CountSpending(AchievementId.SpendCoins, -valueCoin);
        }

        Save_Gold(valueCoin);
        Display?.Coins.Count(valueCoin);
    }

    public static void Change_Gem(float valueCoin)
    {
        if (valueCoin < 0)
            CountSpending(AchievementId.SpendGems, -valueCoin);
        Save_Gem(valueCoin);
        Display?.Gems.Count(valueCoin);
    }

    public static void Effect_Coin(float newValue, bool single = true) =>
        Effect_Coin(newValue, single ? img_Gold_Fake_Single : img_Gold_Fake);

    public static void Effect_Gem(float value, bool single = true) =>
        Effect_Gem(value, single ? img_Gold_Fake_Single : img_Gem_Fake);

    /// <summary>
    /// Grants coins, which fly to the counter from a box's <see cref="Node.Position"/>. What would take the balance past the
    /// largest number it can hold stays owed, to be paid at a later arrival home, once some has been spent.
    /// </summary>
    public static void Effect_Coin(float newValue, Vector2 position)
    {
        var paid = Amounts.Room(User.golds, newValue);
        if (paid < newValue)
            OwedPrize.Add(new Prize(Coins: newValue - paid));
        if (paid <= 0)
            return;

        // Pay before the coins fly, so closing the window mid-animation loses nothing.
        Save_Gold(paid);
        Display?.Coins.Emitter.CollectItemAtPosition(ItemsFor(paid, MostCoinsInFlight), paid, position);
    }

    public static void Effect_Gem(float value, Vector2 position)
    {
        var paid = Amounts.Room(User.gems, value);
        if (paid < value)
            OwedPrize.Add(new Prize(Gems: value - paid));
        if (paid <= 0)
            return;
        Save_Gem(paid);
        Display?.Gems.Emitter.CollectItemAtPosition(ItemsFor(paid, MostGemsInFlight), paid, position);
    }

    public static void Save_Gold(float value)
    {
        User.golds = Amounts.Add(User.golds, value);
        ObjectPooling.THIS.SaveUserEmpty();
    }

    public static void Save_Gem(float value)
    {
        User.gems = Amounts.Add(User.gems, value);
        ObjectPooling.THIS.SaveUserEmpty();
    }

    protected override void Awake()
    {
        THIS = this;
        Node.Add(Coins);
        Node.Add(Gems);
    }

    private static int ItemsFor(float amount, int most) => amount > MostFlownOneByOne ? most : Math.Max(1, (int)amount);

    private static void CountSpending(int achievement, float amount)
    {
        DataMissionController.THIS.SetDataMission(TypeMission.Achievement, achievement, amount);
        AchievementManager.Check_Notification_All();
    }
}
