namespace Vanguard.Engine.Ui;

/// <summary>
/// A rectangle of the interface, and a group that fades and blocks as one. It is placed from its parent's top left, as
/// in a 1600 by 900 window, and covers its parent until it is. Its node sits at its middle, with y down, so
/// <see cref="Node.Position"/> is comparable across all boxes and the node tweens move, turn and scale it.
/// </summary>
public partial class Box : Node, IVisualHost
{
    private Rect? frame;
    private Pin pin = Pin.Center;

    public Box(Node parent, string name = "")
        : base(name, parent)
    {
        (Home, Size) = Measure();
        LocalPosition = Home;
    }

    /// <summary>The place it was given, in its parent at the design size.</summary>
    public Rect Frame => frame ?? Rect.Between(Vector2.Zero, (Parent as Box)?.Frame.Size ?? View.DesignSize);

    /// <summary>The size it has in this window.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>Its rectangle in its own space.</summary>
    public Rect Area => Rect.Around(Vector2.Zero, Size);

    /// <summary>How far it has been moved from where the layout puts it.</summary>
    public Vector2 Offset
    {
        get => LocalPosition - Home;
        set => LocalPosition = Home + value;
    }

    private Vector2 Home { get; set; }

    public void Place(Rect place)
    {
        frame = place;
        Arrange();
    }

    public void PinTo(Pin edges)
    {
        pin = edges;
        Arrange();
    }

    /// <summary>Called when its size has changed, after its children have followed; not for the size it is made with.</summary>
    protected virtual void OnResized() { }

    private protected void Arrange()
    {
        var (home, size) = Measure();
        LocalPosition += home - Home;
        Home = home;
        if (size == Size)
            return;

        Size = size;
        for (int i = 0; i < Children.Count; i++)
            (Children[i] as Box)?.Arrange();
        OnResized();
    }

    private protected virtual (Vector2 Home, Vector2 Size) Measure()
    {
        if (Parent is not Box parent)
            return (Frame.Center, Frame.Size);

        var extra = parent.Size - parent.Frame.Size;
        var (near, far) = frame is null ? Pin.Stretch : pin;
        return (Frame.Center + extra * (near + far) / 2 - parent.Size / 2, Frame.Size + extra * (far - near));
    }
}
