using System.Collections.Concurrent;
using Vanguard.Game.Art.Scenery;

namespace Vanguard.Game.Fight.Hud;

/// <summary>The drawings of content/art/hud.</summary>
public static class HudArt
{
    private static readonly ConcurrentDictionary<string, Picture> Pictures = new();

    public static ArtLibrary Library { get; } = new("art/hud");

    public static Picture Get(string name) =>
        Pictures.GetOrAdd(name, static name => Library.Create(name, density: 1, doublings: 1));

    /// <summary>Has every drawing baked behind the loading screen: a banner is gone before it could be waited for.</summary>
    public static void Warm()
    {
        if (Atlas.Current is null)
            return;
        foreach (string name in Library.Names)
            Atlas.Warm(Get(name));
    }

    /// <summary>A drawing over the whole of a box, in a tint.</summary>
    public static Image Art(this Box parent, string name, Color? tint = null) =>
        new(parent, Get(name), ImageFit.Stretch) { Color = tint ?? Color.White };

    /// <summary>The cap of a keyboard key.</summary>
    public static Box KeyCap(this Box parent, string key, float x, float y, float scale = 1)
    {
        bool isWide = key.Length > 1;
        float width = (isWide ? 58 : 26) * scale;
        var cap = parent.Art(isWide ? "key-wide" : "key").Around(x, y, width, 26 * scale);
        new Label(cap, Styles.Body(13 * scale, Palette.Ink), TextAlign.Center) { Text = key }
            .At(0, 0, width, 24.5f * scale);
        return cap;
    }
}
