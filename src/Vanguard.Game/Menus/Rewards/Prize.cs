using Vanguard.Game.Art.Scenery;
using Vanguard.Game.Menus.Pickers;

namespace Vanguard.Game.Menus.Rewards;

/// <summary>Coins, gems and perhaps a fighter, given together.</summary>
public sealed record Prize(float Coins = 0, float Gems = 0, CharacterName Fighter = CharacterName.None)
{
    private static readonly float[] CoinHeaps = [200, 500, 1500], GemHeaps = [3, 15, 40];
    private static readonly string[] HeapSizes = ["", "s-small", "s-medium", "s-large"];

    public static Prize operator +(Prize a, Prize b) =>
        new(Amounts.Add(a.Coins, b.Coins), Amounts.Add(a.Gems, b.Gems), a.Fighter == CharacterName.None ? b.Fighter : a.Fighter);

    public static Prize Of(TypeReward type, float value) => type switch
    {
        TypeReward.GOLD => new Prize(Coins: value),
        TypeReward.GEM => new Prize(Gems: value),
        TypeReward.CHARACTER => new Prize(Fighter: (CharacterName)value),
        _ => new Prize(),
    };

    public static Prize Of(MissionData mission) => Sum(mission.listReward.Select(line => Of(line.typeReward, line.valueReward)));

    public static Prize Of(ElementStoryData level, bool isFirstWin) => isFirstWin
        ? new Prize(level.rewardGoldStory, level.rewardGemsStory)
        : new Prize(level.rewardGoldStorySecond, level.rewardGemsStorySecond);

    public static Prize Sum(IEnumerable<Prize> prizes) => prizes.Aggregate(new Prize(), (sum, prize) => sum + prize);

    public Prize Times(int factor) => this with { Coins = Amounts.Times(Coins, factor), Gems = Amounts.Times(Gems, factor) };

    /// <summary>Multiplied by the remote configuration's factor for won fights, and cut to whole numbers.</summary>
    public Prize WithRewardFactor()
    {
        float factor = ObjectPooling.RemoteConfig.GetResultValue();
        return this with { Coins = (int)(factor * Coins), Gems = (int)(factor * Gems) };
    }

    /// <summary>A picture of its coins, or else of its gems, that grows with the amount.</summary>
    public Picture Heap() => Icons.Get(Coins > 0
        ? "coin" + HeapSizes[CoinHeaps.Count(least => Coins >= least)]
        : "gem" + HeapSizes[GemHeaps.Count(least => Gems >= least)]);

    /// <summary>Saves it, and flies the coins and gems from the middle of a popup to their counters.</summary>
    public void Pay()
    {
        CoinGemController.Effect_Coin(Coins, single: Gems == 0);
        CoinGemController.Effect_Gem(Gems, single: Coins == 0);
        if (Fighter != CharacterName.None)
            Unlocks.Grant((int)Fighter);
    }
}
