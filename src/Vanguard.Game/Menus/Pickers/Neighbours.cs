namespace Vanguard.Game.Menus;

/// <summary>The least that the pickers need of the shop and the tournament; their own methods of these names take over.</summary>
internal static class Neighbours
{
    public static void OpenTabInShop(this Shop.ShopUIController shop, int tab) => shop.OpenPanel();

    public static void ChangeDifficult(this Tournament.TouramentController bracket) { }

    public static void SetWave1_16(this TouramentData bracket) => ObjectPooling.THIS.SaveTouramentData();
}
