namespace Vanguard.Engine.Ui;

public enum Axis { Horizontal, Vertical }

/// <summary>A clipped window on a longer <see cref="Content"/>, moved by dragging and by the wheel.</summary>
public class ScrollView : Control
{
    private const float GlidePerFrame = 0.2f, FlingFrames = 12, WheelStep = 120;

    private readonly Glide glide;
    private readonly Vector2 along;
    private float scroll, target, grabbedAt, speed, contentLength;

    public ScrollView(Box parent, string name, Axis axis = Axis.Vertical)
        : base(parent, name)
    {
        ClipsChildren = true;
        along = axis == Axis.Vertical ? Vector2.UnitY : Vector2.UnitX;
        Content = new Box(this, "Content");
        glide = Add(new Glide(this) { Enabled = false });
    }

    /// <summary>What scrolls. Its children are placed from the view's top left, and may lie beyond it.</summary>
    public Box Content { get; }

    /// <summary>How far the content reaches along the axis.</summary>
    public float ContentLength
    {
        get => contentLength;
        set
        {
            contentLength = value;
            Scroll = scroll;
        }
    }

    public float ViewLength => Vector2.Dot(Size, along);

    public float MaxScroll => Math.Max(0, ContentLength - ViewLength);

    /// <summary>How much of the content lies before the view. Setting it jumps.</summary>
    public float Scroll
    {
        get => scroll;
        set => Show(target = Math.Clamp(value, 0, MaxScroll));
    }

    protected internal override bool KeepsDrag => true;

    /// <summary>Where it is, or will come to rest.</summary>
    protected float Target => target;

    public void GlideTo(float position)
    {
        target = Math.Clamp(position, 0, MaxScroll);
        glide.Enabled = true;
    }

    protected internal virtual void OnWheel(float notches) => GlideTo(target - notches * WheelStep);

    protected internal override void OnGrab() => (grabbedAt, speed) = (scroll + Vector2.Dot(Pointer, along), 0);

    protected internal override void OnDrag()
    {
        float before = scroll;
        Scroll = grabbedAt - Vector2.Dot(Pointer, along);
        speed = float.Lerp(speed, scroll - before, 0.5f);
    }

    protected internal override void OnLetGo() => GlideTo(RestingPlace(scroll + speed * FlingFrames));

    /// <summary>Where a fling toward that position ends.</summary>
    protected virtual float RestingPlace(float position) => position;

    protected virtual void OnScrolled() { }

    protected override void OnResized()
    {
        if (contentLength > 0)
            Scroll = scroll;
    }

    private void Show(float position)
    {
        scroll = position;
        Content.Offset = -position * along;
        OnScrolled();
    }

    private sealed class Glide(ScrollView view) : Component
    {
        protected override void Update()
        {
            Enabled = Math.Abs(view.target - view.scroll) > 0.5f;
            view.Show(Enabled ? float.Lerp(view.scroll, view.target, GlidePerFrame) : view.target);
        }
    }
}
