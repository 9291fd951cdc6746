namespace Vanguard.Game.Menus.Shell;

/// <summary>Shows that PVP is closed until the story has come far enough, and how far it has come.</summary>
internal static class PvpLock
{
    private const float Width = 640, Middle = Width / 2;

    public static bool IsLocked => LevelsWon < MainMenuCanvas.LevelsBeforePvp;

    private static int LevelsWon => ObjectPooling.THIS.storyData.maxIndexOpen;

    /// <summary>Hangs a padlock and the count on the home screen's button.</summary>
    public static void Mark(Box button)
    {
        var plate = button.Slab(Skin.Row).Around(148, 108, 136, 38);
        plate.Icon("lock").Around(16, 14, 44).Turned(-8);
        plate.Add(new Progress(plate.Label(Styles.Number(20), align: TextAlign.Center).At(36, 0, 92, 34)));
    }

    public static void Explain(Box root)
    {
        var frame = root.Popup("PVP", Width, 500);
        frame.Glow(Palette.Lilac.Faded(0.55f)).Around(Middle, 136, 340, 240);
        frame.Icon("lock").Around(Middle, 136, 128);
        frame.Paragraph("PVP_LOCKED").At(48, 214, Width - 96, 92);
        var count = frame.Label(Styles.Number(26, Palette.Gold), align: TextAlign.Right).At(452, 318, 112, 36);
        frame.Add(new Progress(count, frame.Bar().At(76, 324, 368, 24)));
        frame.Button("OkButton", "OK", ObjectPooling.MainMenu.BackClick, Skin.Primary)
            .Around(Middle, 424, 280, NoticeLayouts.ButtonHeight).OnKey(Key.Enter, Key.Backspace);
    }

    /// <summary>Keeps up with the story, which a restored save moves without a change of scene.</summary>
    private sealed class Progress(Label count, ProgressBar? bar = null) : Component
    {
        private int shown = -1;

        protected override void LateUpdate()
        {
            if (shown == LevelsWon)
                return;
            shown = LevelsWon;
            ((Box)Node).Alpha = IsLocked ? 1 : 0;
            count.Text = FormattableString.Invariant($"{shown}/{MainMenuCanvas.LevelsBeforePvp}");
            bar?.Value = (float)shown / MainMenuCanvas.LevelsBeforePvp;
        }
    }
}
