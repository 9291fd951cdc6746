namespace Vanguard.Engine.Storage;

/// <summary>Where the game says what went wrong without stopping. Never give it a password or a token.</summary>
public static class Log
{
    /// <summary>Raised for each line that is kept, on the thread that wrote it.</summary>
    public static event Action<string>? Written;

    /// <summary>Whether <see cref="Debug"/> lines are kept.</summary>
    public static bool IsDebugEnabled { get; set; }

    public static void Debug(string message)
    {
        if (IsDebugEnabled)
            Written?.Invoke(message);
    }

    /// <summary>A fault that the game has worked round. Always kept.</summary>
    public static void Warn(string message) => Written?.Invoke($"warning: {message}");
}
