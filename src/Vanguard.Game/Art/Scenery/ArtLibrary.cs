using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Vanguard.Game.Art.Scenery;

/// <summary>
/// The drawings on a folder's SVG sheets. Each is a nested svg element with an id and a viewBox; it may use anything else on its
/// sheet, and its var(--slot) colours are filled in by whoever asks for it.
/// </summary>
public sealed partial class ArtLibrary(string folder)
{
    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    private readonly Lazy<Dictionary<string, Drawing>> drawings = new(() => Content.MergeSheets(folder, DrawingsOn));

    public static ArtLibrary Props { get; } = new("art/scenery");

    public IEnumerable<string> Names => drawings.Value.Keys;

    /// <summary>The width of a drawing in its own units.</summary>
    public float WidthOf(string name) => float.Parse(Find(name).ViewBox.Split(' ')[2], CultureInfo.InvariantCulture);

    /// <summary>A new picture. A slot that <paramref name="colours"/> leaves out keeps the sheet's own colour.</summary>
    public Picture Create(string name, float density, int doublings, IReadOnlyDictionary<string, string>? colours = null)
    {
        var drawing = Find(name);
        return new SvgPicture(drawing.Sheet, () => Recolour(drawing, colours)) { Density = density, MaxDoublings = doublings };
    }

    private Drawing Find(string name) =>
        drawings.Value.GetValueOrDefault(name) ?? throw new ContentException(folder, $"No drawing is called \"{name}\".");

    private static string Recolour(Drawing drawing, IReadOnlyDictionary<string, string>? colours) =>
        SlotUse().Replace(drawing.Text, slot => colours?.GetValueOrDefault(slot.Groups[1].Value)
            ?? drawing.SheetColours.GetValueOrDefault(slot.Groups[1].Value)
            ?? throw new FormatException($"The sheet gives no colour for {slot.Value}."));

    private static IEnumerable<KeyValuePair<string, Drawing>> DrawingsOn(string path, XElement sheet)
    {
        var colours = SlotDefault().Matches(sheet.Attribute("style")?.Value ?? "")
            .ToDictionary(slot => slot.Groups[1].Value, slot => slot.Groups[2].Value);
        return sheet.Elements(Svg + "svg").Select(element => KeyValuePair.Create(
            IdOf(element) ?? throw new FormatException("A drawing has no id."), new Drawing(path, element, colours)));
    }

    private static string? IdOf(XElement element) => element.Attribute("id")?.Value;

    [GeneratedRegex(@"var\(--([\w-]+)\)")]
    private static partial Regex SlotUse();

    [GeneratedRegex(@"--([\w-]+):\s*([^;]+)")]
    private static partial Regex SlotDefault();

    [GeneratedRegex(@"(?:href=""|url\()#([\w-]+)")]
    private static partial Regex Reference();

    private sealed record Drawing(string Sheet, XElement Element, Dictionary<string, string> SheetColours)
    {
        public string ViewBox =>
            Element.Attribute("viewBox")?.Value ?? throw new ContentException(Sheet, "A drawing has no viewBox.");

        /// <summary>A document of its own, holding only what it uses: parsing costs far more than cutting.</summary>
        public string Text => field ??= CutOut();

        private string CutOut()
        {
            var sheet = Element.Parent!;
            var used = new XElement(Svg + "defs");
            var inherited = sheet.Attributes().Where(attribute => attribute.Name.LocalName is not ("viewBox" or "style"));
            var document = new XElement(Svg + "svg", inherited, new XAttribute("viewBox", ViewBox), used, Element.Elements());
            while (FirstMissing(document) is { } id)
            {
                used.Add(sheet.Descendants().FirstOrDefault(element => IdOf(element) == id)
                    ?? throw new FormatException($"\"{IdOf(Element)}\" uses \"#{id}\", which is not on the sheet."));
            }

            return document.ToString(SaveOptions.DisableFormatting);
        }

        private static string? FirstMissing(XElement document) => Reference().Matches(document.ToString())
            .Select(match => match.Groups[1].Value).Except(document.Descendants().Select(IdOf)).FirstOrDefault();
    }
}
