namespace Vanguard.Desktop;

/// <summary>The window, or the renderer behind it, could not be had.</summary>
public sealed class DisplayException(string action, string? cause = null)
    : Exception($"Could not {action}: {cause ?? SDL_GetError()}");

/// <summary>Tells the player why the game has to stop.</summary>
internal static class Failure
{
    public static void Report(Exception exception, string dataDir)
    {
        string message = ExpectedCause(exception)?.Message ?? Crash(exception, dataDir);
        Console.Error.WriteLine(message);

        // Someone who started the game from a terminal or a script has the message already, and no box to dismiss.
        if (exception is not DisplayException && !WasStartedFromShell)
            ShowBox(message);
    }

    private static bool WasStartedFromShell => Environment.GetEnvironmentVariable("TERM") is not (null or "" or "linux")
        || Environment.GetEnvironmentVariable("CI") is not null;

    // A bad file read by a static initialiser comes wrapped in other exceptions.
    private static Exception? ExpectedCause(Exception? exception) =>
        exception is null or ContentException or DisplayException ? exception : ExpectedCause(exception.InnerException);

    private static string Crash(Exception exception, string dataDir)
    {
        string path = Path.Combine(dataDir, "crash.log");
        try
        {
            File.AppendAllText(path, FormattableString.Invariant($"{DateTimeOffset.Now:O}\n{exception}\n\n"));
            return $"The game stopped on an unexpected error: {exception.Message}\nThe details are in {path}";
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return $"The game stopped on an unexpected error, and could not write {path}:\n{exception}";
        }
    }

    private static unsafe void ShowBox(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, message, null);
}
