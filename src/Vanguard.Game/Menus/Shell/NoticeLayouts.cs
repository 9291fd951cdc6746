namespace Vanguard.Game.Menus.Shell;

/// <summary>The popups that are a picture, a few words and a button or two.</summary>
public static class NoticeLayouts
{
    /// <summary>Where the buttons of a notice go.</summary>
    public const float ButtonsY = 344, ButtonHeight = 72, Width = 640;

    /// <summary>A notice without its buttons.</summary>
    public static PopupFrame Notice(this Box root, string titleTerm, string icon, string messageTerm)
    {
        var frame = root.Popup(titleTerm, Width, 456);
        frame.Glow(Palette.Lilac.Faded(0.55f)).Around(Width / 2, 136, 340, 240);
        frame.Icon(icon).Around(Width / 2, 136, 128);
        frame.Paragraph(messageTerm).At(48, 222, Width - 96, 92);
        return frame;
    }

    internal static void Quit(Box root)
    {
        var frame = root.Notice("QUIT_TITLE", "flame", "QUIT_TEXT");
        frame.Button("QuitButton", "QUIT", PanelQuitGame.QuitGame).At(56, ButtonsY, 252, ButtonHeight);
        frame.Button("StayButton", "QUIT_STAY", Back, Skin.Primary).At(332, ButtonsY, 252, ButtonHeight).OnKey(Key.Backspace);
    }

    internal static void PvpLocked(Box root) => root.Notice("PVP", "lock", "PVP_LOCKED")
        .Button("OkButton", "OK", Back, Skin.Primary).At(180, ButtonsY, 280, ButtonHeight).OnKey(Key.Backspace);

    private static void Back() => ObjectPooling.MainMenu.BackClick();
}
