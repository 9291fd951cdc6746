/*
 * Builds four groups on one canvas, all hidden, and wires their buttons to PopupPauseController.
 * The controller moves between them by hiding one group and showing another; nothing here records
 * which is open. Since the layout is built once and kept, whatever can change between openings has
 * to be refreshed by the controller.
 */
using Vanguard.Game.Menus.Setting;

namespace Vanguard.Game.Fight.Flow;

/// <summary>The pause popup and the three screens that it leads to. Esc and Backspace step back from each.</summary>
internal sealed class PauseLayout
{
    private const int CanvasOrder = 20;

    public readonly Box cgThis;
    public readonly Box cgConfirmQuit;
    public readonly Box cgControl;
    public readonly Box cgSetting;
    public readonly Label txtNotifiConfirmQuit;

    public PauseLayout(Node parent, PopupPauseController pause)
    {
        var canvas = new Canvas(parent, "PausePopup", CanvasOrder) { FocusKeys = MenuKeys.Focus };

        cgThis = canvas.Group().Hidden();
        var menu = cgThis.Popup("PAUSE_TITLE", 560, 524);
        Back(menu.Button("ResumeButton", "PAUSE_RESUME", pause.ResumeGame, Skin.Primary).WithIcon("play").At(64, 84, 432, 88));
        menu.Button("PauseControlsButton", "CONTROLS", pause.ShowControlPanel).WithIcon("keyboard").At(64, 188, 432, 64);
        menu.Button("PauseSettingsButton", "SETTINGS", pause.OpenSetting).WithIcon("gear").At(64, 264, 432, 64);
        // Opens over the menu without hiding it, so unlike its neighbours it has no group here.
        menu.Button("PauseRateButton", "RATE_US", PopupPauseController.OpenRate).WithIcon("star").At(64, 340, 432, 64);
        menu.Button("QuitButton", "QUIT", pause.QuitGamePlay, Skin.Red).WithIcon("exit").At(64, 416, 432, 64);

        cgConfirmQuit = canvas.Group().Hidden();
        var confirm = cgConfirmQuit.Popup("PAUSE_QUIT_TITLE", 720, 332);
        // This wording stays for a mode without a warning of its own; QuitGamePlay replaces the
        // term for the others.
        txtNotifiConfirmQuit = confirm.Paragraph("WARNINGQUIT").At(56, 76, 608, 120);
        confirm.Button("YesQuitButton", "QUIT", pause.ClickYesQuit, Skin.Red).At(56, 216, 280, 72);
        // The two buttons keep margins of 56 and a gap of 16: 56 + 280 + 16 = 352, and 352 + 312 +
        // 56 = 720.
        Back(confirm.Button("NoQuitButton", "PAUSE_STAY", pause.ClickNoQuit, Skin.Primary).At(352, 216, 312, 72));

        cgControl = canvas.Group().Hidden();
        cgControl.Scrim().Color = Palette.Night.Faded(0.95f);
        ControlsLayout.Build(cgControl);
        cgControl.Text("CONTROLS", Styles.Title(56)).At(164, 36, 600, 68);
        Back(cgControl.IconButton("CloseControlsButton", "chevron-left", pause.CloseControl).At(56, 36, 88, 68));

        cgSetting = canvas.Group().Hidden();
        var settings = cgSetting.Popup("SETTINGS", 532, 476);
        // Kept so that OpenSetting can reload each switch whenever the panel is shown.
        Switches = SettingLayout.SwitchRows(settings);
        Back(settings.Button("CloseSettingsButton", "OK", pause.CloseSetting, Skin.Primary).At(136, 368, 260, 68));
    }

    public IReadOnlyList<StoredSwitch> Switches { get; }

    /// <summary>
    /// Given to one button per screen. On the quit question that is the staying button, so Enter
    /// does not abandon the fight.
    /// </summary>
    private static void Back(Button button) => button.OnKey(Key.Escape, Key.Backspace, Key.Enter);
}
