namespace Vanguard.Game.Services;

/// <summary>Opens the links in the settings. Only web and mail links count, so a setting can never start a program.</summary>
public static class Links
{
    public static bool CanOpen(string link) => Parse(link) != null;

    public static void Open(string link)
    {
        if (Parse(link) is { } uri)
            GameOptions.Current.Platform.OpenLink(uri);
    }

    /// <summary>Starts a mail to the makers.</summary>
    public static void OpenMail(string subject, string body) =>
        Open($"{Settings.Current.MailUrl}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}");

    private static Uri? Parse(string link) =>
        Uri.TryCreate(link, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto" ? uri : null;
}
