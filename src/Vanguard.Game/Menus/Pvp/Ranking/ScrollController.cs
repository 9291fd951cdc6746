using Vanguard.Game.Art.Scenery;

namespace Vanguard.Game.Menus.Pvp.Ranking;

/// <summary>The leaderboard, and the way into a PVP match.</summary>
public sealed class ScrollController : PanelBase
{
    public override string strTitle => "PVP";

    public override BackdropKind? bgAsset => BackdropKind.Dusk;
}
