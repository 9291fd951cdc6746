namespace Vanguard.Game.Menus.Shell;

/// <summary>The popups that are a picture, a few words and a button or two.</summary>
public static class NoticeLayouts
{
    public const float ButtonHeight = 72, ButtonsY = 344;

    private const float Width = 640;

    /// <summary>A notice without its buttons.</summary>
    public static PopupFrame Notice(this Box root, string titleTerm, string icon, string messageTerm)
    {
        var frame = root.Popup(titleTerm, Width, 456);
        frame.Glow(Palette.Lilac.Faded(0.55f)).Around(Width / 2, 136, 340, 240);
        frame.Icon(icon).Around(Width / 2, 136, 128);
        frame.Paragraph(messageTerm).At(48, 222, Width - 96, 92);
        return frame;
    }

    /// <summary>The one button of a notice.</summary>
    public static SlabButton Answer(this PopupFrame notice, string name, string term, Action onClick) =>
        notice.Button(name, term, onClick, Skin.Primary).At(180, ButtonsY, 280, ButtonHeight);

    /// <summary>Gives a notice a button that only puts it away.</summary>
    public static void Dismissed(this PopupFrame notice, Action close, string name = "OkButton") =>
        notice.Answer(name, "OK", close).OnKey(Key.Enter, Key.Backspace);

    /// <summary>Gives a warning its yes and no.</summary>
    public static PopupFrame Asking(this PopupFrame notice, Action yes, Action no) =>
        notice.Asking(("YesButton", "YES", yes), ("NoButton", "NO", no));

    internal static void Quit(Box root) => root.Notice("QUIT_TITLE", "flame", "QUIT_TEXT")
        .Asking(("QuitButton", "QUIT", PanelQuitGame.QuitGame), ("StayButton", "QUIT_STAY", Back));

    // The answer that loses nothing is the ember one.
    private static PopupFrame Asking(
        this PopupFrame notice, (string Name, string Term, Action Click) yes, (string Name, string Term, Action Click) no)
    {
        notice.Button(yes.Name, yes.Term, yes.Click).At(56, ButtonsY, 252, ButtonHeight);
        notice.Button(no.Name, no.Term, no.Click, Skin.Primary).At(332, ButtonsY, 252, ButtonHeight).OnKey(Key.Backspace);
        return notice;
    }

    private static void Back() => ObjectPooling.MainMenu.BackClick();
}
