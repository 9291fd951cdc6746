using Vanguard.Game.Art.Scenery;

namespace Vanguard.Game.Menus.Widgets;

public static class Fonts
{
    public static readonly Font Display = Font.Named("Bangers_400Regular");
    public static readonly Font Number = Font.Named("BeVietnamPro_900Black_Italic");
    /// <summary>Body text, and every player's name: the server makes no name with a letter that this lacks.</summary>
    public static readonly Font Bold = Font.Named(NameFont.File);
    public static readonly Font SemiBold = Font.Named("BeVietnamPro_600SemiBold");

    public static IReadOnlyList<Font> All => [Display, Number, Bold, SemiBold];
}

/// <summary>The kinds of type. In all of them sprite 0 is a coin and sprite 1 a gem.</summary>
public static class Styles
{
    /// <summary>Inked capitals, for titles and buttons.</summary>
    public static TextStyle Title(float size = 56, Color? color = null) => Heading(size, color).Inked();

    /// <summary>The same capitals without ink, for a light ground or a quiet heading.</summary>
    public static TextStyle Heading(float size = 28, Color? color = null) =>
        Plain(Fonts.Display, size, color) with { Capitals = true, Tracking = 0.04f, LineHeight = 1.25f };

    /// <summary>A title that turns from paper to ember: for the few words that are shouted.</summary>
    public static TextStyle Blazing(float size) => Title(size, Color.Hex(0xFFF6CC)) with { Gradient = Color.Hex(0xFFA535) };

    /// <summary>Numbers have a face of their own, because the display face's 7 reads as 1.</summary>
    public static TextStyle Number(float size = 24, Color? color = null) => Plain(Fonts.Number, size, color);

    public static TextStyle Body(float size = 22, Color? color = null) => Plain(Fonts.Bold, size, color);

    public static TextStyle Caption(float size = 18, Color? color = null) => Plain(Fonts.SemiBold, size, color ?? Palette.Muted);

    /// <summary>With an ink outline and its drop, to stand on a picture.</summary>
    public static TextStyle Inked(this TextStyle style) =>
        style with { Outline = Math.Max(2, style.Size * 0.075f), Drop = Math.Max(2, style.Size * 0.06f) };

    private static TextStyle Plain(Font font, float size, Color? color) =>
        new(font, size) { Color = color ?? Palette.Paper, OutlineColor = Palette.Ink, Sprites = Sprite };

    private static Picture Sprite(int index) => Icons.Get(index == 0 ? "coin" : "gem");
}
