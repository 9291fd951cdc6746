namespace Vanguard.Game.Menus.Setting;

/// <summary>The ways for a player to say what they think of the game.</summary>
public static class Feedback
{
    /// <summary>In the protected store, once the player has rated the game; they are not asked again.</summary>
    public const string RatedKey = "RateUs";

    public static void MarkRated() => Prefs.Protected.SetInt(RatedKey, 1);

    public static void OpenStorePage()
    {
        Links.Open(Settings.Current.StoreUrl);
        MarkRated();
    }

    /// <param name="subject">The game's version is added to it.</param>
    /// <param name="body">The text that the mail starts with.</param>
    public static void OpenMail(string subject, string body) => Links.OpenMail(subject + GameServices.AppVersion, body);
}
