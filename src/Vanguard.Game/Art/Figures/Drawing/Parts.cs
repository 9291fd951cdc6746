using System.Globalization;
using System.Xml.Linq;

namespace Vanguard.Game.Art.Figures.Drawing;

/// <summary>A coloured surface, a tapered ink stroke, or a patch of shade or light on the surfaces below.</summary>
internal enum ShapeRole { Surface, Line, Shadow, Glint }

/// <param name="Outline">Path data.</param>
/// <param name="Role">What it is.</param>
/// <param name="Slot">A surface's colour.</param>
/// <param name="IsInside">Cut to the surfaces below it.</param>
/// <param name="IsUnlined">Without an ink line of its own.</param>
internal sealed record PartShape(string Outline, ShapeRole Role, Slot Slot, bool IsInside, bool IsUnlined);

/// <summary>The flat outlines of content/figures/parts. Each group with an id is one part, drawn about its pivot.</summary>
internal static class Parts
{
    private const string Folder = "figures/parts";

    private static readonly Lazy<Dictionary<string, PartShape[]>> All =
        new(() => Content.MergeSheets(Folder, (_, svg) => Read(svg)));

    public static IEnumerable<string> Names => All.Value.Keys;

    public static PartShape[] Get(string name) =>
        All.Value.GetValueOrDefault(name) ?? throw new FormatException($"There is no part \"{name}\".");

    private static KeyValuePair<string, PartShape[]>[] Read(XElement svg)
    {
        var groups = svg.Elements().Where(element => element.Name.LocalName == "g");
        return [.. groups.Select(group => KeyValuePair.Create(Text(group, "id"), group.Elements().Select(ReadShape).ToArray()))];

        PartShape ReadShape(XElement shape)
        {
            string[] classes = Text(shape, "class").Split(' ');
            bool isSurface = !Enum.TryParse<ShapeRole>(classes[0], ignoreCase: true, out var role);
            var slot = isSurface ? EnumWord.Parse<Slot>(classes[0]) : Slot.Ink;
            bool isInside = !isSurface || classes.Contains("inside");
            return new PartShape(Outline(shape), role, slot, isInside, classes.Contains("unlined"));
        }

        string Outline(XElement shape) => shape.Name.LocalName switch
        {
            "path" => Text(shape, "d"),
            "ellipse" => Ellipse(Number(shape, "cx"), Number(shape, "cy"), Number(shape, "rx"), Number(shape, "ry")),
            "use" => Outline(Shared(Text(shape, "href"))),
            var other => throw new FormatException($"A part is made of paths, ellipses and uses, not of a {other}."),
        };

        XElement Shared(string href)
        {
            string[] address = href.Split('#');
            var source = address[0] == "" ? svg : Content.ReadSvg($"{Folder}/{address[0]}");
            return source.Descendants().FirstOrDefault(element => (string?)element.Attribute("id") == address[^1])
                ?? throw new FormatException($"There is no shape \"{href}\".");
        }
    }

    private static string Ellipse(float x, float y, float across, float down) => FormattableString.Invariant(
        $"M{x - across},{y} a{across},{down} 0 0 1 {2 * across},0 a{across},{down} 0 0 1 {-2 * across},0 Z");

    private static float Number(XElement element, string name) => float.Parse(Text(element, name), CultureInfo.InvariantCulture);

    private static string Text(XElement element, string name) =>
        (string?)element.Attribute(name) ?? throw new FormatException($"A {element.Name.LocalName} has no {name}.");
}
