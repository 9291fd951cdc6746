using Vanguard.Game.Art.Scenery;
using Vanguard.Game.Menus.Story;

namespace Vanguard.Game.Menus.Modes;

/// <summary>The choice of a mode.</summary>
public sealed class SelectModeController : PanelBase
{
    public override string strTitle => "SELECT_MODE";

    public override BackdropKind? bgAsset => BackdropKind.Dusk;

    public readonly VersusModeController versusModeController = new();
    public readonly StoryController storyMapPanel = new();

    public void ToggleModeClick(int mode) { }

    public void SetToggleState(int mode) { }

    protected override void OnAwake()
    {
        Menu.Mount(versusModeController);
        Menu.Mount(storyMapPanel);
    }
}
