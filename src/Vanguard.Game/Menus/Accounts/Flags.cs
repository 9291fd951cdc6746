using System.Collections.Concurrent;

namespace Vanguard.Game.Menus.Accounts;

/// <summary>The countries that a profile can name, by their position in the list. Any other number means the first.</summary>
public static class Flags
{
    private const float Outline = 2;

    private static readonly Rect Cloth = new(-24, -18, 48, 36);
    private static readonly ConcurrentDictionary<string, Picture> Made = new();

    public static IReadOnlyList<string> Codes => Content.Load<List<string>>("data/countries.json");

    public static int Known(int locationCountry) => locationCountry >= 0 && locationCountry < Codes.Count ? locationCountry : 0;

    public static string NameTerm(int locationCountry) => "COUNTRY_" + Codes[Known(locationCountry)].ToUpperInvariant();

    public static string FileOf(string code) => $"art/flags/{code}.svg";

    /// <summary>The flag in its ink outline. Its file is not read until it is drawn.</summary>
    public static Picture Of(int locationCountry) => Made.GetOrAdd(Codes[Known(locationCountry)], Make);

    private static PaintedPicture Make(string code) => new(Cloth.Grown(Outline + 1), canvas =>
    {
        var shape = Brush.Shape(Cloth, chamfer: 0, lean: 0);
        canvas.Fill(shape, Palette.Ink, Outline);
        using (canvas.Within(shape))
            canvas.Picture(new SvgPicture(FileOf(code)), Cloth);
    })
    { IsSlow = true };
}
