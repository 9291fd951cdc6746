namespace Vanguard.Game.Menus.Pickers;

/// <summary>The fighter that a picker has in hand: alive, named and measured. Id 0 is a shadow with a question mark.</summary>
public sealed class Showcase
{
    private const float PopFrom = 0.92f, PopTime = 0.2f;
    private const CharacterName Anyone = CharacterName.Velkor;

    private readonly Label name, mystery;
    private readonly StatPlate stats;

    public Showcase(FighterView fighter, Label name, StatPlate stats)
    {
        (Fighter, this.name, this.stats) = (fighter, name, stats);
        float height = fighter.Frame.Height;
        mystery = fighter.Label(Styles.Blazing(MathF.Round(height * 0.3f)), "?", TextAlign.Center)
            .Around(height / 2, height * 0.42f, height / 2);
    }

    public FighterView Fighter { get; }

    /// <summary>-1 until a fighter has been shown.</summary>
    public int Id { get; private set; } = -1;

    /// <summary>What id 0 is called.</summary>
    public string UnknownTerm { get; init; } = "RANDOM";

    public string CritUnit { get; init; } = "%";

    public void Show(int id)
    {
        if (id == Id)
            return;

        Id = id;
        Fighter.Show(id == 0 ? Anyone : (CharacterName)id).Figure!.Silhouette = id == 0 ? Palette.Panel : null;
        mystery.Active = id == 0;
        stats.Show(id, CritUnit);
        if (id == 0)
            name.Term = UnknownTerm;
        else
            name.Text = Unlocks.NameOf(id);

        Tween.StopAll(Fighter);
        Fighter.LocalScale = new Vector2(PopFrom);
        Fighter.ScaleTo(1, PopTime).Eased(Ease.OutBack).Unscaled();
    }
}
