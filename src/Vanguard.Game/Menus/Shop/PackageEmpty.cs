using Vanguard.Game.Menus.Rewards;

namespace Vanguard.Game.Menus.Shop;

/// <summary>How a package is claimed. The names of the chain's steps and of the deals are also their keys in the store.</summary>
public enum TYPE_PACK
{
    ADS = 2,
    FREE_COIN = 4,
    FREE_GEM = 5,
    ADS_FREE_0 = 6,
    ADS_FREE_1 = 7,
    ADS_FREE_2 = 8,
    DAILY_DEAL_0_FREE = 9,
    DAILY_DEAL_2_BUY_GEM = 11,
}

/// <summary>The packages of one tab of the shop.</summary>
public sealed class DataShop
{
    public List<PackageEmpty> listPacks = [];

    /// <summary>The catalogues in the order of the tabs: bundles, coins, gems and the day's free offers.</summary>
    public static IReadOnlyList<DataShop> Catalogues => Content.Load<List<DataShop>>("data/shop.json");
}

/// <summary>A package of the shop.</summary>
public sealed class PackageEmpty
{
    /// <summary>A term.</summary>
    public string namePack = "";
    public TYPE_PACK m_Type_Pack = TYPE_PACK.ADS;

    /// <summary>The name of its icon.</summary>
    public string picture = "";

    /// <summary>In coins, for the deal that sells gems.</summary>
    public float price;

    /// <summary>The percentage on its sticker; 0 for no sticker.</summary>
    public int valueBonus;
    public List<ValueReward> listValueRewards = [];

    public Prize Prize =>
        Prize.Sum(listValueRewards.Select(line => Prize.Of(line.typeReward, line.valueReward + line.valueBonus)));

    /// <summary>It is claimed for an ad; the free packs and the deal for coins are not.</summary>
    public bool IsForAd => m_Type_Pack is not (TYPE_PACK.FREE_COIN or TYPE_PACK.FREE_GEM or TYPE_PACK.DAILY_DEAL_2_BUY_GEM);
}

/// <summary>Coins or gems that a package pays; the bonus is paid on top.</summary>
public sealed class ValueReward
{
    public TypeReward typeReward;
    public int valueReward;
    public int valueBonus;
}
