using System.Collections.Concurrent;
using Vanguard.Game.Art.Scenery;

namespace Vanguard.Game.Fight.Hud;

/// <summary>The drawings of content/art/hud, and the type of the fight's interface.</summary>
public static class HudArt
{
    private static readonly ConcurrentDictionary<string, Picture> Pictures = new();

    public static ArtLibrary Library { get; } = new("art/hud");

    public static Picture Get(string name) => Pictures.GetOrAdd(name, static name => Library.Create(name, density: 1, doublings: 1));

    /// <summary>A drawing over the whole of a box, in a tint.</summary>
    public static Image Art(this Box parent, string name, Color? tint = null) =>
        new(parent, Get(name), ImageFit.Stretch) { Color = tint ?? Color.White };

    /// <summary>The cap of a keyboard key.</summary>
    public static Box KeyCap(this Box parent, string key, float x, float y, float scale = 1)
    {
        bool isWide = key.Length > 1;
        float width = (isWide ? 58 : 26) * scale;
        var cap = parent.Art(isWide ? "key-wide" : "key").Around(x, y, width, 26 * scale);
        new Label(cap, new TextStyle(Fonts.Bold, 13 * scale) { Color = Palette.Ink }, TextAlign.Center) { Text = key }
            .At(0, 0, width, 24.5f * scale);
        return cap;
    }

    public static TextStyle Shout(float size, Color? gradient = null) => Inked(Fonts.Display, size, gradient) with { Capitals = true };

    public static TextStyle Number(float size, Color? gradient = null) => Inked(Fonts.Numbers, size, gradient);

    private static TextStyle Inked(Font font, float size, Color? gradient) => new(font, size)
    {
        Color = gradient is null ? Palette.Paper : Palette.Gold,
        Gradient = gradient,
        Outline = 1.8f + size * 0.042f,
        Drop = size * 0.03f,
        OutlineColor = Palette.Ink,
        Tracking = 0.02f,
    };
}
