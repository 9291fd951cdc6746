using Vanguard.Game.Art.Scenery;

namespace Vanguard.Game.Menus.Shop;

/// <summary>The shop.</summary>
public sealed class ShopUIController : PanelBase
{
    public override string strTitle => "SHOP";

    public override BackdropKind? bgAsset => BackdropKind.Market;
}
