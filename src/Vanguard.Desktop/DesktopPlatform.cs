/*
 * Answers the game's questions about the machine and passes its requests on to the desktop, by way
 * of SDL, the .NET runtime and the window. Quit only raises a flag that the main loop reads, so
 * the loop ends by itself and its objects are disposed in order.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;
using Vanguard.Game.Services;

namespace Vanguard.Desktop;

public sealed class DesktopPlatform(GameWindow window) : IPlatform
{
    public int MemoryMegabytes => SDL_GetSystemRAM();

    public int ProcessorCount => Environment.ProcessorCount;

    public string ProcessorType => RuntimeInformation.ProcessArchitecture.ToString();

    public string GraphicsDevice => window.RendererName;

    public bool HasNetwork => NetworkInterface.GetIsNetworkAvailable();

    public void OpenLink(Uri link)
    {
        if (!SDL_OpenURL(link.AbsoluteUri))
            Log.Warn($"Could not open {link}: {SDL_GetError()}");
    }

    // Starting a process takes longer than a frame.
    public void Notify(string title, string message) => Task.Run(() =>
    {
        try
        {
            // The arguments go as a list, so no shell parses them, and "--" keeps a title that
            // begins with a dash from being read as an option.
            Process.Start("notify-send", ["--app-name", GameWindow.Title, "--", title, message]).Dispose();
        }
        catch (Win32Exception)
        {
            // This desktop has no notifier.
        }
    });

    public void Quit() => window.IsClosing = true;
}
