using Vanguard.Game.Art.Scenery;

namespace Vanguard.Game.Menus.Tournament;

/// <summary>The tournament bracket.</summary>
public sealed class TouramentController : PanelBase
{
    public override string strTitle => "MODE_TOURNAMENT";

    public override BackdropKind? bgAsset => BackdropKind.Colosseum;
}
