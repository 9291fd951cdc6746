using Vanguard.Game.Art.Scenery;

namespace Vanguard.Game.Menus.Shell;

/// <summary>A panel or popup that only shows something, and is closed by going back.</summary>
public class PopupControl(Action<Box> build, string title = "", BackdropKind? backdrop = null) : PanelBase<Box>
{
    public override string strTitle => title;

    public override BackdropKind? bgAsset => backdrop;

    protected override Box CreateLayout() => cgThis.With(build);
}
