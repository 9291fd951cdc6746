namespace Vanguard.Game.Art.Scenery;

/// <summary>Things at one distance that share a palette. It draws its rays, props, motes and wash, in that order.</summary>
public sealed class Layer
{
    private const string IconPrefix = "icons/";

    /// <summary>So soft that it is never baked larger than it is drawn on its sheet.</summary>
    private const string GlowArt = "glow";

    /// <summary>Room either side for what hangs over the end of a repeat.</summary>
    private const float Overhang = 500;

    private readonly Lazy<Dictionary<string, Picture>> pictures;

    public Layer() => pictures = new(CreatePictures);

    /// <summary>For whoever edits the file.</summary>
    public string Name { get; init; } = "";

    /// <summary>In an arena: 0 at the horizon, 1 where the fighters are, more in front of them.</summary>
    public float Nearness { get; init; }

    /// <summary>Fills the drawings' var(--slot) colours.</summary>
    public Dictionary<string, string> Colours { get; init; } = [];

    /// <summary>How many times its pictures may be baked again at twice the size, for a close view.</summary>
    public int Doublings { get; init; }

    /// <summary>The width after which it repeats without end, or 0.</summary>
    public float Repeat { get; init; }

    /// <summary>Pixels a second that a repeating layer slides to the right.</summary>
    public float Drift { get; init; }

    public Rays? Rays { get; init; }

    public Prop[] Props { get; init; } = [];

    public Motes[] Motes { get; init; } = [];

    public Wash? Wash { get; init; }

    public IEnumerable<Picture> Pictures => pictures.Value.Values;

    public void Draw(DrawList list, Rect visible, float time)
    {
        Rays?.Draw(list, time);
        float slide = Repeat > 0 ? Drift * time % Repeat : 0;
        int first = Repeat > 0 ? (int)MathF.Round((visible.X - Overhang - slide) / Repeat) : 0;
        int last = Repeat > 0 ? (int)MathF.Round((visible.Right + Overhang - slide) / Repeat) : 0;
        foreach (var prop in Props)
        {
            var picture = pictures.Value[prop.Art];
            for (int copy = first; copy <= last; copy++)
                prop.Draw(list, picture, slide + copy * Repeat, time);
        }

        foreach (var motes in Motes)
            motes.Draw(list, pictures.Value[motes.Art], visible, time);
        Wash?.Draw(list, visible);
    }

    // One picture for each drawing, sharp enough for the largest copy of it.
    private Dictionary<string, Picture> CreatePictures() => Props
        .Select(prop => (prop.Art, Size: prop.Art == GlowArt ? 1 : MathF.Sqrt(prop.Size.X * prop.Size.Y)))
        .Concat(Motes.Select(motes => (motes.Art, Size: motes.Sizes.Y)))
        .GroupBy(use => use.Art, use => use.Size)
        .ToDictionary(uses => uses.Key, uses => uses.Key.StartsWith(IconPrefix, StringComparison.Ordinal)
            ? Icons.Library.Create(uses.Key[IconPrefix.Length..], uses.Max(), Doublings)
            : ArtLibrary.Props.Create(uses.Key, uses.Max(), Doublings, Colours));
}
