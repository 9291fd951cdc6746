using System.Collections.Concurrent;

namespace Vanguard.Game.Art.Scenery;

/// <summary>The interface's icons, by their ids on the sheets in content/art/icons. Each is square.</summary>
public static class Icons
{
    private const float UsualSize = 60;
    private const int Doublings = 3;
    private const string LogoName = "logo";

    private static readonly ConcurrentDictionary<string, Picture> Pictures = new();

    internal static ArtLibrary Library { get; } = new("art/icons");

    public static Picture Logo => Get(LogoName);

    public static Picture Get(string name) => Pictures.GetOrAdd(name, static name =>
        Library.Create(name, name == LogoName ? 1 : UsualSize / Library.WidthOf(name), Doublings));
}
