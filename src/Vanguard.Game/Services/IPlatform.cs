namespace Vanguard.Game.Services;

/// <summary>What the game asks of the machine it runs on.</summary>
public interface IPlatform
{
    int MemoryMegabytes { get; }

    int ProcessorCount { get; }

    string ProcessorType { get; }

    string GraphicsDevice { get; }

    /// <summary>Whether the system has a network connection.</summary>
    bool HasNetwork { get; }

    /// <summary>Hands a link to the system's browser or mail program.</summary>
    void OpenLink(Uri link);

    /// <summary>Shows a message through the desktop's notifier, if there is one.</summary>
    void Notify(string title, string message);

    /// <summary>Closes the game after this frame.</summary>
    void Quit();
}
