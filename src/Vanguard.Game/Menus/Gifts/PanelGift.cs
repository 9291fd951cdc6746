namespace Vanguard.Game.Menus.Gifts;

/// <summary>The gift that the remote configuration offers.</summary>
public sealed class PanelGift : PanelBase<PopupFrame>
{
    protected override PopupFrame CreateLayout() => cgThis.Popup("GIFT", 640, 456).Closing(Menu.BackClick);
}
