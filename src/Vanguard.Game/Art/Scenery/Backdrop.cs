namespace Vanguard.Game.Art.Scenery;

/// <summary>Each is a file in content/art/backdrops, laid out in the interface's own coordinates.</summary>
public enum BackdropKind
{
    /// <summary>A low sun, with a ledge for a fighter whose feet are at (410, 826).</summary>
    Sunset,

    /// <summary>A full moon, with a ledge for a fighter whose feet are at (330, 600).</summary>
    Moonlit,

    /// <summary>Dim and calm, for screens full of panels.</summary>
    Dusk,

    /// <summary>Packed stands round a sand floor, which begins at y = 720.</summary>
    Colosseum,

    /// <summary>A street of stalls and lanterns.</summary>
    Market,

    /// <summary>Red against blue, with a rock for each of two fighters, at (400, 740) and (1200, 740).</summary>
    Storm,

    /// <summary>The beacon at night, with room for the logo above and a bar below.</summary>
    Loading,
}

/// <summary>A living illustration that covers its parent. It stays centred, as boxes pinned to the centre do.</summary>
public sealed class Backdrop(Box parent, BackdropKind kind) : Box(parent, "Backdrop")
{
    private const float FadeTime = 0.2f;

    private static readonly string[] Paths =
        [.. Enum.GetNames<BackdropKind>().Select(name => $"art/backdrops/{name.ToLowerInvariant()}.json")];

    private float lastIncomplete = float.MinValue;

    /// <summary>The area that every backdrop fills: enough for 4:3 and for 21:9. In a stranger window it is enlarged.</summary>
    public static Vector2 PaintedSize => new(2160, 1200);

    public BackdropKind Kind { get; set; } = kind;

    public static string PathOf(BackdropKind kind) => Paths[(int)kind];

    /// <summary>Starts baking a backdrop that will be shown soon.</summary>
    public static void Warm(BackdropKind kind)
    {
        if (Atlas.Current is not null)
            Diorama.Load(PathOf(kind)).Warm();
    }

    protected override void Paint(DrawList list)
    {
        list.Cover(Area);
        var diorama = Diorama.Load(PathOf(Kind));
        float scale = Math.Max(1, Math.Max(Size.X / PaintedSize.X, Size.Y / PaintedSize.Y));
        using var placed = list.Push(Matrix3x2.CreateTranslation(-View.DesignSize / 2) * Matrix3x2.CreateScale(scale));

        // The sky stands alone until every picture is baked, and then they fade in together.
        foreach (var picture in diorama.Pictures)
        {
            if (!list.IsReady(picture, Matrix3x2.CreateScale(picture.Density)))
                lastIncomplete = Time.RealNow;
        }

        float opacity = Math.Min(1, (Time.RealNow - lastIncomplete) / FadeTime);
        diorama.DrawFlat(list, Rect.Around(View.DesignSize / 2, Size / scale), Time.RealNow, opacity);
    }
}
