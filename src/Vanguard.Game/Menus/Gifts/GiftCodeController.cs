using Vanguard.Game.Art.Scenery;

namespace Vanguard.Game.Menus.Gifts;

/// <summary>Takes a gift code.</summary>
public sealed class GiftCodeController : PanelBase
{
    public override string strTitle => "SETTINGS_GIFTCODE";

    public override BackdropKind? bgAsset => BackdropKind.Dusk;
}
