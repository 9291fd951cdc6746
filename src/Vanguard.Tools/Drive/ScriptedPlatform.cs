using Vanguard.Game.Services;

namespace Vanguard.Tools.Drive;

/// <summary>A machine whose facts a run can choose, and which only records what the game asks of it.</summary>
public sealed class ScriptedPlatform : IPlatform
{
    public int MemoryMegabytes { get; set; } = 16384;

    public int ProcessorCount { get; set; } = 8;

    public string ProcessorType { get; set; } = "X64";

    public string GraphicsDevice { get; set; } = "none";

    public bool HasNetwork { get; set; } = true;

    public List<Uri> OpenedLinks { get; } = [];

    public List<(string Title, string Message)> Notifications { get; } = [];

    public bool HasQuit { get; private set; }

    public void OpenLink(Uri link) => OpenedLinks.Add(link);

    public void Notify(string title, string message) => Notifications.Add((title, message));

    public void Quit() => HasQuit = true;
}
