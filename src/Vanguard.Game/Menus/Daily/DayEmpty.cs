/*
 * Builds a day's card once, then only switches its state. The constructor stacks a halo, the card,
 * its rays, the prize and a tick, and keeps the parts that change. SetData must follow it, because
 * that is where the halo, rays, tick and tint get their state; it can be called again whenever the
 * day's state changes.
 */
using Vanguard.Game.Menus.Rewards;

namespace Vanguard.Game.Menus.Daily;

/// <summary>The card of one day: lit while it can be claimed, and ticked off once it has been.</summary>
public sealed class DayEmpty : Entrance
{
    private const float Band = 56;

    private static readonly Color Waiting = new(0.9f, 0.88f, 0.96f), Spent = new(0.5f, 0.46f, 0.7f);
    private static readonly FlatSurface Halo = new(Palette.Paper) { Lean = 0, Chamfer = 26, Foot = Palette.Gold };

    private readonly Box m_effect_Avaiable, card, turningRays, objClaim;

    /// <summary>
    /// The day number staggers the entrance: day 5 gets a delay of 0.2, so higher days come in
    /// later.
    /// </summary>
    public DayEmpty(Box parent, DayReward day, Rect place)
        : base(parent)
    {
        Place(place);
        (FromScale, Delay) = (0.7f, day.idDay * 0.04f);
        var prize = Prize.Of(day.reward.typeReward, day.reward.valueReward);
        bool isFighter = prize.Fighter != CharacterName.None;
        // Shared centre of the rays, a coin or gem prize and the tick. It sits higher for a
        // fighter, at 42% of the height.
        var middle = new Vector2(place.Width / 2, place.Height * (isFighter ? 0.42f : 0.5f));

        m_effect_Avaiable = this.Group();
        // Negative insets let the glow spill out: a card 200 wide gets 90 more on either side.
        m_effect_Avaiable.Glow(Palette.Gold.Faded(0.9f)).Inset(-place.Width * 0.45f, -place.Height * 0.45f);
        m_effect_Avaiable.Surface(Halo).Inset(-10, -10);

        card = this.Card(PrizeCards.SkinOf(prize), place with { X = 0, Y = 0 }, middle.Y, Band);
        turningRays = card.Group();
        turningRays.Rays(Palette.Paper.Faded(0.8f), 30).Around(middle.X, middle.Y, Math.Min(place.Width, place.Height));
        turningRays.Sparkles().Inset(20, Band);
        if (isFighter)
            card.Showpiece((int)prize.Fighter, new Rect(24, Band, place.Width - 48, place.Height - Band - 36));
        else
            new PrizeView(card, middle, 148).Show(prize);
        card.Text("DAILY_DAY", Styles.Number(isFighter ? 38 : 30).Inked() with { Capitals = true }, TextAlign.Center)
            .At(16, 4, place.Width - 32, Band - 4).SetParam("DAY", day.idDay);
        objClaim = this.Icon("tick").Around(middle.X, middle.Y, 124).Turned(-8);
    }

    public void SetData(DayReward day, bool isDue)
    {
        bool isOffered = isDue && day.rewardState == DailyRewardState.UNCLAIMED_AVAILABLE;
        bool isClaimed = day.rewardState == DailyRewardState.CLAIMED;
        // Must run before the tick is switched below. A tick that is already showing is left
        // alone, so refreshing a claimed day does not replay the drop.
        if (isClaimed && !objClaim.Active)
        {
            objClaim.LocalScale = new Vector2(2.2f);
            objClaim.ScaleTo(1, 0.35f).Eased(Ease.OutBack);
        }

        (m_effect_Avaiable.Active, turningRays.Active, objClaim.Active) = (isOffered, isOffered, isClaimed);
        // An available day that is not due gets the waiting tint too.
        card.Tint = isOffered ? Color.White : isClaimed ? Spent : Waiting;
    }
}
