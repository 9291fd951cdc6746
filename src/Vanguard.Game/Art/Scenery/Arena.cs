namespace Vanguard.Game.Art.Scenery;

/// <summary>A fight's surroundings, behind the fighters or in front of them. It follows the view by itself.</summary>
public sealed class Arena : Visual
{
    /// <summary>The height in the world of a standing fighter's feet.</summary>
    public const float FloorY = -3.65f;

    private const int BackOrder = -100;
    private const int FrontOrder = 50;

    // What stands in front fades away as a close-up begins, or it would hide the fighter.
    private const float CloseUpHalfHeight = 2.5f;
    private const float CloseUpFade = 0.4f;

    private readonly string path;
    private readonly bool isForeground;

    private Arena(string path, bool isForeground)
    {
        (this.path, this.isForeground) = (path, isForeground);
        Order = isForeground ? FrontOrder : BackOrder;
    }

    public static IReadOnlyList<string> Names { get; } =
        ["beacon-terrace", "amber-dunes", "cinder-forge", "frost-gate", "blossom-falls"];

    public static string PathOf(int index) => $"art/arenas/{Names[index]}.json";

    /// <summary>A new node in the scene, or under <paramref name="parent"/>, that shows one of the five arenas.</summary>
    public static Node Create(int index, Node? parent = null)
    {
        var node = (parent ?? World.Current.Scene).Child("Arena");
        node.Add(new Arena(PathOf(index), isForeground: false));
        node.Add(new Arena(PathOf(index), isForeground: true));
        Warm(index);
        return node;
    }

    /// <summary>Starts baking an arena, for a loading screen to wait on.</summary>
    public static void Warm(int index)
    {
        if (Atlas.Current is not null)
            Diorama.Load(PathOf(index)).Warm();
    }

    public override void Draw(DrawList list) => Draw(list, Diorama.Load(path), World.Current.View, Time.Now, isForeground);

    internal static void Draw(DrawList list, Diorama arena, View view, float time, bool isForeground)
    {
        var perspective = new Perspective(view);
        list.Matrix = perspective.ToScreen;
        var visible = perspective.Visible;
        if (isForeground)
        {
            float opacity = Math.Clamp((view.HalfHeight - CloseUpHalfHeight) / CloseUpFade, 0, 1);
            using var fade = list.Push(Matrix3x2.Identity, Color.White.Faded(opacity));
            foreach (var layer in arena.Foreground)
                DrawLayer(list, layer, perspective, visible, time);
            return;
        }

        // Nothing is painted where the floor will cover it.
        float floorTop = perspective.Ground(Perspective.DepthOf(Floor.FarEdge)).Origin.Y;
        var beyond = visible with { Height = Math.Min(visible.Height, floorTop + 1 - visible.Y) };
        var horizon = perspective.Place(0);
        using (list.Push(horizon))
            arena.Sky.Draw(list, Within(horizon, beyond));

        int next = 0;
        for (; next < arena.Layers.Length && arena.Layers[next].Nearness < Floor.FarEdge; next++)
            DrawLayer(list, arena.Layers[next], perspective, beyond, time);
        arena.Floor?.Draw(list, perspective);
        for (; next < arena.Layers.Length; next++)
            DrawLayer(list, arena.Layers[next], perspective, visible, time);
    }

    private static void DrawLayer(DrawList list, Layer layer, in Perspective perspective, Rect visible, float time)
    {
        var place = perspective.Place(layer.Nearness);
        using (list.Push(place))
            layer.Draw(list, Within(place, visible), time);
    }

    private static Rect Within(in Matrix3x2 place, Rect area) =>
        area.Moved(-place.Translation).Transformed(Matrix3x2.CreateScale(1 / place.M11));
}
