using SkiaSharp;

namespace Vanguard.Tools.Gallery;

/// <summary>One labelled cell of a contact sheet. It draws in its own pixels, from its top left corner.</summary>
internal sealed record Cell(string Label, Action<DrawList> Draw)
{
    /// <summary>A picture, as large as it fits.</summary>
    public static Cell Of(string label, Picture picture) =>
        new(label, list => list.Draw(picture, list.Clip.Grown(-4).Fit(picture.Bounds.Size), Color.White));
}

/// <summary>Where a sheet puts its pictures, and the game that it may play to get them.</summary>
internal sealed class GalleryFolder(string folder, string[] filters, Driver game)
{
    private const int LabelHeight = 20;
    private const int SheetWidth = 1600;
    private const int SheetHeight = 1100;
    private static readonly Color Ink = Color.Hex(0x14102B);
    private static readonly Color CellColor = Color.Hex(0x5A5694);
    private static readonly SKFont LabelFont = new(SKTypeface.FromFile(Content.PathOf("fonts/BeVietnamPro_600SemiBold.ttf")), 13);

    public static IReadOnlyList<string> Languages { get; } = [Localization.English, Localization.Vietnamese];

    /// <summary>Started, and not yet stepped.</summary>
    public Driver Game => game;

    public int Count { get; private set; }

    public bool IsFiltered => filters.Length > 0;

    /// <summary>Whether <c>--match</c> lets a thing of that name through.</summary>
    public bool Wants(string name) =>
        filters.Length == 0 || filters.Any(part => name.Contains(part, StringComparison.OrdinalIgnoreCase));

    /// <summary>The path for a picture that the sheet writes by itself.</summary>
    public string NewFile(string name)
    {
        Count++;
        Directory.CreateDirectory(folder);
        return Path.Combine(folder, name);
    }

    public void Picture(string name, int width, int height, Action<DrawList> draw) =>
        Snapshot.Save(NewFile($"{name}.png"), width, height, draw);

    /// <summary>What the game shows now.</summary>
    public void Screen(string name) => game.Shot(NewFile($"{name}.png"));

    /// <summary>The same moment in English and in Vietnamese, if it is wanted.</summary>
    public void ScreenInBothLanguages(string name)
    {
        if (!Wants(name))
            return;
        Localization.Language = Localization.Vietnamese;
        Screen($"{name}-vi");
        Localization.Language = Localization.English;
        Screen($"{name}-en");
    }

    /// <summary>
    /// Lays out the wanted cells on as many pages as they need. Each is drawn as soon as it is enumerated, so an
    /// iterator may step the game from one cell to the next.
    /// </summary>
    public void Grid(string name, int cellWidth, int cellHeight, IEnumerable<Cell> cells)
    {
        int columns = Math.Max(SheetWidth / cellWidth, 1), rows = Math.Max(SheetHeight / (cellHeight + LabelHeight), 1), page = 0;
        using var snapshot = new Snapshot { DesignScale = 0.5f };
        var drawn = cells.Where(cell => Wants(cell.Label)).Select(cell => (cell.Label, Pixels: Take(cell)));
        foreach (var chunk in drawn.Chunk(columns * rows))
        {
            int filledRows = (chunk.Length + columns - 1) / columns;
            using var sheet = new SKBitmap(columns * cellWidth, filledRows * (cellHeight + LabelHeight));
            using var canvas = new SKCanvas(sheet);
            using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.Clear(Ink);
            foreach (var (index, (label, pixels)) in chunk.Index())
            {
                int x = index % columns * cellWidth, y = index / columns * (cellHeight + LabelHeight);
                using (pixels)
                using (var image = SKImage.FromBitmap(pixels))
                    canvas.DrawImage(image, x, y, SKSamplingOptions.Default);
                canvas.DrawText(label, x + 4, y + cellHeight + 14, SKTextAlign.Left, LabelFont, white);
            }

            Snapshot.WritePng(sheet, NewFile(FormattableString.Invariant($"{name}-{++page:00}.png")));
        }

        SKBitmap Take(Cell cell) => snapshot.Take(cellWidth, cellHeight, list =>
        {
            list.Fill(list.Clip, CellColor);
            cell.Draw(list);
        });
    }
}
