namespace Vanguard.Game.Menus.Shop;

/// <summary>A package of the shop.</summary>
public sealed class PackageEmpty
{
    public List<ValueReward> listValueRewards = [];
}

/// <summary>Coins or gems that a package pays; the bonus is paid on top.</summary>
public sealed class ValueReward
{
    public TypeReward typeReward;
    public int valueReward;
    public int valueBonus;
}
