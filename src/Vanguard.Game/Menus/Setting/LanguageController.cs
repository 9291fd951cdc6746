/*
 * Builds the language popup and applies the choice made in it. CreateLayout makes two toggles in
 * one group, and a click on either runs ToggleModeClick, which stores the mode's number and goes
 * through SavePrefLanguage to LanguageSetting. On opening, the toggle to light is found from
 * Localization.Language and not from the stored number.
 */
namespace Vanguard.Game.Menus.Setting;

/// <summary>The language popup. Its layout is its toggles: English, then Vietnamese.</summary>
public sealed class LanguageController : PanelBase<Toggle[]>
{
    private const string StoredKey = "Language";
    private const int English = 0, Vietnamese = 1;

    public static void ToggleModeClick(int mode)
    {
        Prefs.Plain.SetInt(StoredKey, mode);
        if (mode == Vietnamese)
            SavePrefLanguage.SetPref_Vi();
        else
            SavePrefLanguage.SetPref_En();
    }

    public static void ClosePanel() => Menu.BackClick();

    /// <summary>
    /// The constants are indexes into the layout, so the array in CreateLayout must keep their
    /// order. A language other than Vietnamese lights the English toggle.
    /// </summary>
    public override void FirstOpenPanel() =>
        Layout[Localization.Language == Localization.Vietnamese ? Vietnamese : English].IsOn = true;

    protected override Toggle[] CreateLayout()
    {
        var frame = cgThis.Popup("LANGUAGE", 560, 420).Closing(ClosePanel);
        var group = MenuKeys.Column();
        frame.Button("OkButton", "OK", ClosePanel, Skin.Primary).At(150, 308, 260, 72).OnKey(Key.Enter);
        return
        [
            Choice(frame, group, English, "EnglishToggle", "English"),
            Choice(frame, group, Vietnamese, "VietnameseToggle", "Tiếng Việt"),
        ];
    }

    // Each language is named in itself, so that a player can always find theirs.
    private static Toggle Choice(Box frame, ToggleGroup group, int mode, string name, string caption)
    {
        // The rows start at 88 and 188 and are 84 high, which leaves 16 between them.
        var toggle = new Toggle(frame, name, group) { Swell = 0.02f }.At(56, 88 + mode * 100, 448, 84);
        var slab = toggle.Slab(Skin.Row);
        slab.Label(Styles.Body(30), caption).At(40, 0, 300, 78);
        var tick = slab.Icon("check").Around(396, 39, 48).Inactive();
        // The look follows Changed and the choice follows Clicked, so lighting a toggle from code
        // does not have to store anything.
        toggle.Changed += isOn => (slab.Surface, tick.Active) = (new SlabSurface(isOn ? Skin.Blue : Skin.Row), isOn);
        toggle.Clicked += () => ToggleModeClick(mode);
        return toggle;
    }
}

/// <summary>Switches the language, now and for every later start.</summary>
public static class SavePrefLanguage
{
    public static void SetPref_Vi() => Choose(Localization.Vietnamese);

    public static void SetPref_En() => Choose(Localization.English);

    private static void Choose(string language)
    {
        PanelBase.Sound_Button_Click();
        LanguageSetting.Choose(language);
    }
}
