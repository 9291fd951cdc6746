namespace Vanguard.Game.Art.Figures.Drawing;

/// <summary>Bends a picture that was drawn straight down along a line of points.</summary>
internal sealed class Ribbon
{
    private const int Links = 12;

    private static readonly int[] Triangles =
        [.. Enumerable.Range(0, Links).SelectMany(link => new[] { 0, 1, 3, 0, 3, 2 }.Select(corner => 2 * link + corner))];

    /// <summary>Where the picture's x = 0 goes, from its top to its bottom.</summary>
    public Vector2[] Spine { get; } = new Vector2[Links + 1];

    /// <param name="list">Where to draw.</param>
    /// <param name="picture">What to draw.</param>
    /// <param name="span">The area of the picture's space that the spine runs through.</param>
    /// <param name="width">A factor on the picture's width.</param>
    /// <param name="color">Its tint.</param>
    public void Draw(DrawList list, Picture picture, Rect span, float width, Color color)
    {
        var bounds = picture.Bounds;
        Span<MeshPoint> points = stackalloc MeshPoint[2 * Spine.Length];
        for (int i = 0; i <= Links; i++)
        {
            var heading = (Spine[Math.Min(i + 1, Links)] - Spine[Math.Max(i - 1, 0)]).Unit();
            var across = new Vector2(heading.Y, -heading.X) * width;
            float wanted = span.Y + span.Height * i / Links, y = Math.Clamp(wanted, bounds.Y, bounds.Bottom);
            var middle = Spine[i] + heading * (y - wanted);
            points[2 * i] = new MeshPoint(middle + across * bounds.X, new Vector2(bounds.X, y), color);
            points[2 * i + 1] = new MeshPoint(middle + across * bounds.Right, new Vector2(bounds.Right, y), color);
        }

        list.Mesh(picture, points, Triangles);
    }
}
