using Vanguard.Game.Art.Scenery;

namespace Vanguard.Game.Menus.Pickers.Collections;

/// <summary>The collection of fighters.</summary>
public sealed class ScrollController : PanelBase
{
    public override string strTitle => "FIGHTERS";

    public override BackdropKind? bgAsset => BackdropKind.Moonlit;
}
