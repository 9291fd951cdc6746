using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;
using Vanguard.Engine.Storage;

namespace Vanguard.Engine.Graphics;

/// <summary>A picture from SVG. Its viewBox is its bounds, so the drawing's origin is its pivot.</summary>
public sealed class SvgPicture : Picture
{
    private static readonly ConcurrentDictionary<string, SvgPicture> Loaded = new();
    private readonly string path;
    private readonly Func<string> readText;
    private readonly Lazy<Rect> bounds;
    private readonly Lazy<SKPicture> drawing;

    /// <summary>A picture of a content file, or of text made from one, such as a recoloured copy.</summary>
    public SvgPicture(string path, Func<string>? readText = null)
    {
        this.path = path;
        this.readText = readText ?? (() => Content.ReadText(path));
        bounds = new Lazy<Rect>(ReadViewBox);
        drawing = new Lazy<SKPicture>(Parse);
        IsSlow = true;
    }

    public override Rect Bounds => bounds.Value;

    /// <summary>The one shared picture of a content file. Nothing is read until it is measured or drawn.</summary>
    public static SvgPicture Load(string path) => Loaded.GetOrAdd(path, static file => new SvgPicture(file));

    public override void Paint(SKCanvas canvas)
    {
        // The parser maps the viewBox onto the document's own size; undo that.
        var picture = drawing.Value;
        canvas.Save();
        canvas.Translate(Bounds.X, Bounds.Y);
        canvas.Scale(Bounds.Width / picture.CullRect.Width, Bounds.Height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
        canvas.Restore();
    }

    private Rect ReadViewBox() => Content.Reading(path, () =>
    {
        using var reader = XmlReader.Create(new StringReader(readText()));
        reader.MoveToContent();
        float[] box =
        [
            .. (reader.GetAttribute("viewBox") ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
                .Select(number => float.Parse(number, CultureInfo.InvariantCulture)),
        ];
        return box.Length == 4 ? new Rect(box[0], box[1], box[2], box[3]) : throw new FormatException("It has no viewBox.");
    });

    // Only the recording is kept; the document behind it is many times larger.
    private SKPicture Parse() =>
        Content.Reading(path, () => new SKSvg().FromSvg(readText()) ?? throw new FormatException("It draws nothing."));
}
