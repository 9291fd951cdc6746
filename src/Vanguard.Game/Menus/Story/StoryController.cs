using Vanguard.Game.Art.Scenery;

namespace Vanguard.Game.Menus.Story;

/// <summary>The story map.</summary>
public sealed class StoryController : PanelBase
{
    public override string strTitle => "MODE_STORY";

    public override BackdropKind? bgAsset => BackdropKind.Dusk;
}
