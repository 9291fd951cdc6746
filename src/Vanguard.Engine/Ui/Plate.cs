namespace Vanguard.Engine.Ui;

/// <summary>A box that shows something in one colour, which does not reach its children.</summary>
public abstract class Graphic(Box parent) : Box(parent)
{
    public Color Color { get; set; } = Color.White;
}

/// <summary>A plain rectangle, fading to <see cref="Bottom"/> if that is set.</summary>
public sealed class Plate : Graphic
{
    public Plate(Box parent, Color color, Color? bottom = null)
        : base(parent) => (Color, Bottom) = (color, bottom);

    public Color? Bottom { get; set; }

    protected override void Paint(DrawList list) => list.Gradient(Area, Color, Bottom ?? Color);
}

/// <summary>A box drawn by a function, which is given the box's area.</summary>
public sealed class Drawing(Box parent, Action<DrawList, Rect> draw) : Box(parent)
{
    protected override void Paint(DrawList list)
    {
        using var untouched = new DrawList.Scope(list);
        draw(list, Area);
    }
}
