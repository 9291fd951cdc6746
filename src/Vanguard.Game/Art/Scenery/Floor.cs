namespace Vanguard.Game.Art.Scenery;

/// <summary>The ground that the fighters stand on: one tile, laid in perspective as far as the view reaches.</summary>
public sealed class Floor
{
    /// <summary>The nearness of the floor's far edge. Layers at least this near stand on it.</summary>
    public const float FarEdge = 0.62f;

    private const float TileWidth = 690;
    private const float TileHeight = 192;
    private const float TilePixelsPerNearness = 150;

    /// <summary>The tiles' joints fall on these columns' edges, where the mesh cannot bend them.</summary>
    private const int ColumnsPerTile = 12;

    /// <summary>Where the floor is seen smaller than this, its mesh is half as fine.</summary>
    private const float FarOffScale = 0.62f;

    private const int Strips = 16;
    private const int MostStrips = 64;

    /// <summary>In front of the tile's near edge, that many of its nearest strips are laid again, to and fro.</summary>
    private const int MirroredStrips = 8;

    private Picture? picture;

    public required string Art { get; init; }

    public Dictionary<string, string> Colours { get; init; } = [];

    /// <summary>The lit line along its far edge.</summary>
    public Color Edge { get; init; }

    /// <summary>The tint at the bottom corners of the window; the far middle is untinted.</summary>
    public Color Shade { get; init; } = Color.White;

    public Picture Picture => picture ??= ArtLibrary.Props.Create(Art, density: 2, doublings: 0, Colours);

    public void Draw(DrawList list, in Perspective perspective)
    {
        var visible = perspective.Visible;
        float depth = Perspective.DepthOf(FarEdge);
        var far = new Line(perspective.Ground(depth), 0);
        float top = far.Origin.Y;
        for (int line = 0; line < MostStrips && far.Origin.Y < visible.Bottom;)
        {
            int coarseness = far.Scale < FarOffScale ? 2 : 1;
            line += coarseness;
            float source = SourceOf(line);
            depth -= Math.Abs(DepthAt(source) - DepthAt(far.Source));
            var near = new Line(perspective.Ground(depth), source);
            DrawStrip(list, far, near, coarseness * TileWidth / ColumnsPerTile, visible, top);
            far = near;
        }

        list.Gradient(visible with { Y = top - 2, Height = 2 }, Edge.WithAlpha(0), Edge);
        list.Gradient(visible with { Y = top, Height = 5 }, Edge, Edge.WithAlpha(0));
    }

    private static float DepthAt(float source) => Perspective.DepthOf(FarEdge + source / TilePixelsPerNearness);

    private static float SourceOf(int line)
    {
        if (line > Strips)
            line = Strips - MirroredStrips + Math.Abs((line - Strips) % (2 * MirroredStrips) - MirroredStrips);
        return line * TileHeight / Strips;
    }

    private void DrawStrip(DrawList list, Line far, Line near, float width, Rect visible, float top)
    {
        int first = (int)MathF.Floor(Math.Min(far.FloorX(visible.X), near.FloorX(visible.X)) / width);
        float end = Math.Max(far.FloorX(visible.Right), near.FloorX(visible.Right));
        for (int column = first; column * width < end; column++)
        {
            float x = column * width, source = x - MathF.Floor((x + 1) / TileWidth) * TileWidth;
            list.Quad(Picture, Corner(far, x, source), Corner(far, x + width, source + width),
                Corner(near, x + width, source + width), Corner(near, x, source));
        }

        MeshPoint Corner(Line line, float x, float source)
        {
            var at = line.Origin + new Vector2(x * line.Scale, 0);
            float aside = at.X / visible.Right, forward = (at.Y - top) / Perspective.HalfHeight;
            var tint = Color.Lerp(Color.White, Shade, Math.Min(1, 0.4f * aside * aside + 1.3f * forward));
            return new MeshPoint(at, new Vector2(source, line.Source), tint);
        }
    }

    /// <summary>A line across the floor: where its middle is seen, how large, and which row of the tile it shows.</summary>
    private readonly record struct Line(Vector2 Origin, float Scale, float Source)
    {
        public Line((Vector2 Origin, float Scale) ground, float source)
            : this(ground.Origin, ground.Scale, source)
        {
        }

        public float FloorX(float seenX) => (seenX - Origin.X) / Scale;
    }
}
