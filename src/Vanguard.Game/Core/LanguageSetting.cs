namespace Vanguard.Game.Core;

/// <summary>The language that the player chose, English until they do.</summary>
public static class LanguageSetting
{
    private const string Key = "YourLanguage";
    private const int Vietnamese = 0;
    private const int English = 1;

    public static void ApplyStored() => Localization.Language =
        Prefs.Protected.GetInt(Key, English) == Vietnamese ? Localization.Vietnamese : Localization.English;

    /// <summary>Switches language now and for every later start.</summary>
    public static void Choose(string language)
    {
        Prefs.Protected.SetInt(Key, language == Localization.Vietnamese ? Vietnamese : English);
        ApplyStored();
    }
}
