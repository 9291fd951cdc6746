using Vanguard.Game.Menus.Pickers;

namespace Vanguard.Game.Menus.Rewards;

/// <summary>A prize as a picture over its amount, or a fighter's portrait over its name. It scales with its place.</summary>
public sealed class PrizeView : Box
{
    private readonly Image heap;
    private readonly Avatar portrait;
    private readonly Label amount, name;
    private readonly string format;

    /// <param name="parent">The box it is in.</param>
    /// <param name="middle">The middle of the picture.</param>
    /// <param name="size">The size of the picture.</param>
    /// <param name="format">How the amount is written.</param>
    public PrizeView(Box parent, Vector2 middle, float size, string format = "0")
        : base(parent, "Prize")
    {
        this.format = format;
        this.Around(middle.X, middle.Y, size);
        float type = MathF.Round(14 + size * 0.21f), line = size + type * 0.5f;
        heap = this.Image();
        portrait = this.Avatar().Inset(size * 0.08f, size * 0.08f);
        amount = this.Label(Styles.Number(type).Inked(), align: TextAlign.Center)
            .Around(size / 2, line, size * 1.4f, type * 1.1f);
        name = this.Label(Styles.Title(type * 0.8f), align: TextAlign.Center).Around(size / 2, line, size * 1.5f, type * 1.1f);
    }

    /// <summary>Of a prize that has several parts it shows the fighter, else the coins.</summary>
    public PrizeView Show(Prize prize, bool isNamed = true)
    {
        bool isFighter = prize.Fighter != CharacterName.None;
        (portrait.Active, name.Active, heap.Active, amount.Active) = (isFighter, isFighter && isNamed, !isFighter, !isFighter);
        (portrait.Fighter, name.Text) = (prize.Fighter, Unlocks.NameOf((int)prize.Fighter));
        (heap.Picture, amount.Color) = (prize.Heap(), prize.Coins > 0 ? Palette.Gold : Palette.Cyan);
        amount.SetNumber(prize.Coins > 0 ? prize.Coins : prize.Gems, format);
        return this;
    }
}
