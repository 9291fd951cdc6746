using Vanguard.Game.Art.Scenery;

namespace Vanguard.Game.Menus.Modes;

/// <summary>Sets up a versus fight.</summary>
public sealed class VersusModeController : PanelBase
{
    public override string strTitle => "MODE_VERSUS";

    public override BackdropKind? bgAsset => BackdropKind.Storm;
}
