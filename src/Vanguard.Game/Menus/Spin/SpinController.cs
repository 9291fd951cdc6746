using Vanguard.Game.Art.Scenery;

namespace Vanguard.Game.Menus.Spin;

/// <summary>The lucky spin.</summary>
public sealed class SpinController : PanelBase
{
    public override string strTitle => "LUCKYSPIN";

    public override BackdropKind? bgAsset => BackdropKind.Market;
}
