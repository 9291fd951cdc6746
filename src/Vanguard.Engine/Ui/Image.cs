namespace Vanguard.Engine.Ui;

public enum ImageFit
{
    /// <summary>As large as fits, keeping its shape.</summary>
    Contain,

    /// <summary>As small as covers the box, keeping its shape; the rest is cut off.</summary>
    Cover,
    Stretch,

    /// <summary>At its own size, with its pivot at the middle of the box.</summary>
    Natural,
}

/// <summary>Where a partly filled image starts. A radial fill runs clockwise from the top.</summary>
public enum FillFrom { Left, Right, Bottom, Radial }

/// <summary>Shows a picture, or nothing while it has none.</summary>
public class Image(Box parent, Picture? picture = null, ImageFit fit = ImageFit.Contain) : Graphic(parent)
{
    private const int Wedges = 8;

    public Picture? Picture { get; set; } = picture;

    public ImageFit Fit { get; set; } = fit;

    public PictureLook Look { get; set; }

    public bool FlipX { get; set; }

    /// <summary>The share that is shown, from 0 to 1.</summary>
    public float FillAmount { get; set; } = 1;

    public FillFrom FillFrom { get; set; }

    protected override void Paint(DrawList list)
    {
        if (Picture?.As(Look) is not { } shown || FillAmount <= 0)
            return;

        var bounds = shown.Bounds;
        var source = Fit == ImageFit.Cover ? bounds.Fit(Size) : bounds;
        var area = Fit switch { ImageFit.Contain => Area.Fit(bounds.Size), ImageFit.Natural => bounds, _ => Area };
        using var flipped = list.Push(Matrix3x2.CreateScale(FlipX ? -1 : 1, 1));
        if (FillAmount < 1 && FillFrom == FillFrom.Radial)
            PaintSweep(list, shown, source, area);
        else
            list.Draw(shown, Filled(source), Filled(area), Color);
    }

    private Rect Filled(Rect whole) => FillAmount >= 1 ? whole : FillFrom switch
    {
        FillFrom.Left => whole with { Width = whole.Width * FillAmount },
        FillFrom.Right => whole with { X = whole.Right - whole.Width * FillAmount, Width = whole.Width * FillAmount },
        _ => whole with { Y = whole.Bottom - whole.Height * FillAmount, Height = whole.Height * FillAmount },
    };

    private void PaintSweep(DrawList list, Picture shown, Rect source, Rect area)
    {
        MeshPoint At(Vector2 unit) => new(area.Center + unit * area.Size / 2, source.Center + unit * source.Size / 2, Color);

        MeshPoint OnEdge(float turns)
        {
            var way = Angles.Direction(turns * 360 - 90);
            return At(way / Math.Max(Math.Abs(way.X), Math.Abs(way.Y)));
        }

        for (float from = 0; from < FillAmount; from += 1f / Wedges)
            list.Mesh(shown, [At(Vector2.Zero), OnEdge(from), OnEdge(Math.Min(from + 1f / Wedges, FillAmount))], [0, 1, 2]);
    }
}
