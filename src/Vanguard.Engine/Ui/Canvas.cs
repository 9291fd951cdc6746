namespace Vanguard.Engine.Ui;

/// <summary>
/// The root of a tree of boxes, drawn over the world. It covers the window: the design size always fits in it, and it
/// grows along one axis to fill the rest.
/// </summary>
public sealed class Canvas : Box
{
    private readonly Painter painter;
    private Vector2 screenSize;

    /// <param name="parent">A node that never moves, such as a scene's root.</param>
    /// <param name="name">Its node's name.</param>
    /// <param name="order">A canvas of higher order is drawn over, and takes the pointer before, one of lower.</param>
    public Canvas(Node parent, string name = "Canvas", int order = 0)
        : base(parent, name)
    {
        FitTo(World.Current.View.ScreenSize);
        painter = Add(new Painter(this) { IsScreenSpace = true, Order = order });
        UiSystem.Current.Add(this);
    }

    public int Order => painter.Order;

    /// <summary>The keys that move a highlight between its buttons and click it; null leaves its buttons to the pointer.</summary>
    public FocusKeys? FocusKeys { get; set; }

    /// <summary>From the space of <see cref="Node.Position"/> to window pixels.</summary>
    public Matrix3x2 ToScreen { get; private set; }

    public Vector2 FromScreen(Vector2 pixel) => (pixel - ToScreen.Translation) / ToScreen.M11;

    internal void FitTo(Vector2 size)
    {
        if (size == screenSize || size.X < 1 || size.Y < 1)
            return;
        screenSize = size;
        float scale = View.DesignScaleOf(size);
        ToScreen = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation((size - View.DesignSize * scale) / 2);
        Arrange();
    }

    private protected override (Vector2 Home, Vector2 Size) Measure() =>
        (View.DesignSize / 2, screenSize == default ? View.DesignSize : screenSize / View.DesignScaleOf(screenSize));

    private sealed class Painter(Canvas canvas) : Visual
    {
        public override void Draw(DrawList list)
        {
            canvas.FitTo(list.ScreenSize);
            list.Matrix = canvas.ToScreen;
            canvas.Draw(list);
        }
    }
}
