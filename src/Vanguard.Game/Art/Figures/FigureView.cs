using Vanguard.Game.Art.Figures.Posing;

namespace Vanguard.Game.Art.Figures;

/// <summary>
/// A living fighter in the interface. It stands on the middle of the box's bottom edge, and an average fighter is as
/// tall as the box; taller ones are drawn smaller than life, so that they overflow it only a little.
/// </summary>
public sealed class FigureView : Stage
{
    private const float AverageHeight = 1.7f;
    private const float TallestShown = 1.14f;

    private Node? body;
    private bool facesLeft;

    public FigureView(Box parent)
        : base(parent)
    {
    }

    /// <summary>Null until a fighter is shown.</summary>
    public Figure? Figure { get; private set; }

    public bool FacesLeft
    {
        get => facesLeft;
        set
        {
            facesLeft = value;
            OnResized();
        }
    }

    /// <summary>Stands a fighter here in its stance.</summary>
    public Figure Show(CharacterName name) => Show(Looks.Of(name));

    public Figure Show(Look look)
    {
        body ??= Content.Child(nameof(Figure));
        Figure ??= body.Add(new Figure(look) { StandingY = null, IgnoreTimeScale = true });
        body.Active = true;
        Figure.Look = look;
        Figure.Play(ClipNames.IdleGround, loop: true);
        OnResized();
        return Figure;
    }

    public void Clear() => body?.Active = false;

    /// <summary>Strikes its win pose, and goes back to its stance.</summary>
    public void Flourish()
    {
        Figure?.Play(ClipNames.Win);
        Figure?.Queue(ClipNames.IdleGround, loop: true);
    }

    protected override void OnResized()
    {
        if (Figure is null || body is null)
            return;

        float scale = Size.Y / Math.Max(AverageHeight, Rig.HeightOf(Figure.Look) / TallestShown);
        Content.LocalScale = new Vector2(facesLeft ? -scale : scale, -scale);
        body.LocalPosition = new Vector2(0, (AverageHeight - Size.Y / scale) / 2);
    }
}
