using Vanguard.Game.Art.Figures;

namespace Vanguard.Game.Menus.Widgets;

/// <summary>A living fighter on its shadow. It idles whatever the time scale, and rests while it is hidden.</summary>
public sealed class FighterView : Box
{
    private const float FighterHeight = 1.7f;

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

    public FighterView Show(CharacterName name)
    {
        if (Figure is null)
        {
            Figure = stage.Content.Child("Figure").Add(new Figure(name) { StandingY = null, IgnoreTimeScale = true });
            Figure.Play(ClipNames.IdleGround, loop: true);
            shadow.Active = true;
        }

        Figure.Show(name);
        return this;
    }
}
