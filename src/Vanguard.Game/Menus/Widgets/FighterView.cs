using Vanguard.Game.Art.Figures;
using Vanguard.Game.Art.Figures.Posing;

namespace Vanguard.Game.Menus.Widgets;

/// <summary>A living fighter on its shadow. It idles whatever the time scale, and rests while it is hidden.</summary>
public sealed class FighterView : Box
{
    private const float FighterHeight = 1.7f;

    /// <summary>A taller fighter is drawn smaller than life, so that it stays on the screen.</summary>
    private const float TallestShown = 1.9f;

    private readonly Stage stage;
    private readonly Image shadow;

    /// <summary>Stands it with its feet at <paramref name="feet"/>; horns and hair may reach above its height.</summary>
    public FighterView(Box parent, Vector2 feet, float height, bool facesLeft = false)
        : base(parent, "Fighter")
    {
        this.At(feet.X - height / 2, feet.Y - height, height, height);
        shadow = this.Shadow().Around(height / 2, height, height * 1.25f, height * 0.14f).Inactive();
        stage = new Stage(this, height / FighterHeight) { LocalScale = new Vector2(facesLeft ? -1 : 1, 1) };
    }

    /// <summary>Null until a fighter has been shown.</summary>
    public Figure? Figure { get; private set; }

    public FighterView Show(CharacterName name) => Show(Looks.Of(name));

    public FighterView Show(Look look)
    {
        if (Figure is null)
        {
            Figure = stage.Content.Child("Figure").Add(new Figure(look) { StandingY = null, IgnoreTimeScale = true });
            Figure.Play(ClipNames.IdleGround, loop: true);
            shadow.Active = true;
        }

        float scale = Math.Min(1, TallestShown / Rig.HeightOf(look));
        Figure.Look = look;
        Figure.Node.LocalScale = new Vector2(scale);
        Figure.Node.LocalPosition = new Vector2(0, (scale - 1) * FighterHeight / 2);
        return this;
    }

    /// <summary>Strikes its win pose, and goes back to its stance.</summary>
    public void Flourish()
    {
        Figure?.Play(ClipNames.Win);
        Figure?.Queue(ClipNames.IdleGround, loop: true);
    }
}
