using Vanguard.Game.Menus.Setting;

namespace Vanguard.Game.Fight.Story;

/// <summary>Tells a player who asks for the level after the last that there is none yet.</summary>
public sealed class ComingSoonStory : OverlayPopup
{
    public void ShowComingSoon() => cgThis.Show();

    public void ClosePopup() => cgThis.Hide();

    protected override void Build(Box root) => root.Notice("STORY_SOON_TITLE", "flame", "STORY_SOON_TEXT")
        .Button("OkButton", "OK", ClosePopup, Skin.Primary)
        .At(180, NoticeLayouts.ButtonsY, 280, NoticeLayouts.ButtonHeight).OnKey(Key.Enter, Key.Backspace);
}
