using Vanguard.Game.Art.Scenery;

namespace Vanguard.Game.Menus.Pvp;

/// <summary>Looks for a PVP opponent.</summary>
public sealed class PanelLoadingFindMatch : PanelBase
{
    public override string strTitle => "NULL";

    public override BackdropKind? bgAsset => BackdropKind.Storm;
}
