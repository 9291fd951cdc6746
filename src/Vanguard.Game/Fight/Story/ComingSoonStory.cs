using Vanguard.Game.Menus.Setting;

namespace Vanguard.Game.Fight.Story;

/// <summary>Tells a player who asks for the level after the last that there is none yet.</summary>
public sealed class ComingSoonStory : OverlayPopup
{
    public void ShowComingSoon() => cgThis.Show();

    public void ClosePopup() => cgThis.Hide();

    protected override void Build(Box root) =>
        root.Notice("STORY_SOON_TITLE", "flame", "STORY_SOON_TEXT").Dismissed(ClosePopup);
}
