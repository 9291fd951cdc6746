using System.Globalization;
using SkiaSharp;

namespace Vanguard.Engine.Graphics;

/// <summary>A colour with straight alpha, in 0..1. <paramref name="Glow"/> runs from covering (0) to adding light (1).</summary>
public readonly record struct Color(float R, float G, float B, float A = 1, float Glow = 0)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(1, 1, 1, 0);

    /// <summary>What a vertex carries. With its alpha at 0 it adds, so glows and sprites share one batch.</summary>
    public Vector4 Premultiplied
    {
        get
        {
            float alpha = Math.Clamp(A, 0, 1);
            return new Vector4(R * alpha, G * alpha, B * alpha, alpha * (1 - Glow));
        }
    }

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A, Math.Max(a.Glow, b.Glow));

    public static implicit operator SKColor(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A).Clamp();

    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA"; the "#" may be left out.</summary>
    public static Color Parse(ReadOnlySpan<char> text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"\"{text}\" is not a colour like #RRGGBB.");

    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        var digits = text.TrimStart('#');
        bool isHex = uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint value);
        color = digits.Length == 8 ? Hex(value >> 8, (value & 255) / 255f) : Hex(value);
        return isHex && digits.Length is 6 or 8;
    }

    public static Color Lerp(Color a, Color b, float t) => new(
        float.Lerp(a.R, b.R, t), float.Lerp(a.G, b.G, t), float.Lerp(a.B, b.B, t), float.Lerp(a.A, b.A, t),
        float.Lerp(a.Glow, b.Glow, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>With its alpha multiplied by <paramref name="opacity"/>.</summary>
    public Color Faded(float opacity) => this with { A = A * opacity };

    public Color Additive() => this with { Glow = 1 };
}
