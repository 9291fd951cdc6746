/*
 * Builds the card of one package in its constructor and afterwards only restyles it. What follows
 * from the package's type, such as the skin, the step number, the arrow and the clock, is settled
 * once. What depends on the day is read from ShopDay at each ShowState, so the card holds no state
 * of its own that could go stale. ShopLayout passes on later refreshes and the running countdown,
 * and a press goes to ShopUIController.Claim, which checks the state again before it pays.
 */
using Vanguard.Game.Art.Scenery;
using Vanguard.Game.Menus.Rewards;

namespace Vanguard.Game.Menus.Shop;

/// <summary>The card of one package: its picture, what it pays, and how it is claimed.</summary>
public sealed class PackElementEmpty : Entrance
{
    private const float Band = 64, PictureY = 218, RewardsY = 410, ButtonY = 494, BonusLift = 42;
    private const float LineHeight = 52, NarrowWidth = 300;

    private static readonly Color Spent = new(0.68f, 0.64f, 0.82f);

    private readonly PackageEmpty packageEmpty;
    private readonly Box card, shine, padlock;
    private readonly Image imgPack;
    private readonly Image? imgIcon_Next;
    private readonly SlabButton btnClaim;
    private readonly Label? txtTimeCountDown;

    public PackElementEmpty(Box parent, PackageEmpty package, Rect place, string buttonName, ShopUIController shop)
        : base(parent)
    {
        packageEmpty = package;
        Place(place);
        // Both sizes follow the card until they reach a cap: a card 300 wide has a picture of 252
        // and a button of 260, while one 400 wide has 280 and 340.
        float middle = place.Width / 2, size = Math.Min(place.Width * 0.84f, 280), button = Math.Min(place.Width - 40, 340);
        card = this.Card(PrizeCards.SkinOf(package.Prize), place with { X = 0, Y = 0 }, PictureY, Band);
        card.Text(package.namePack, Styles.Title(place.Width < NarrowWidth ? 30 : 40), TextAlign.Center)
            .At(14, 8, place.Width - 28, Band - 8);
        shine = card.Sparkles().Around(middle, PictureY, place.Width - 32, 260);
        card.Shadow().Around(middle, PictureY + size * 0.46f, size * 1.1f, size * 0.22f).Alpha = 0.6f;
        imgPack = card.Icon(package.picture).Around(middle, PictureY, size);
        padlock = this.Icon("lock").Around(middle, PictureY, 96);
        RewardLines(place.Width);
        // The second bound keeps the sticker's centre 46 inside the right edge: on a card 358 wide
        // the first gives about 336, so 312 is used.
        if (package.valueBonus > 0)
            Sticker(Math.Min(middle + size * 0.56f, place.Width - 46));

        var frame = Rect.Around(new Vector2(middle, ButtonY), new Vector2(button, 72));
        var skin = IsFree ? Skin.Primary : IsForCoins ? Skin.Gold : Skin.Ad;
        btnClaim = this.Button(buttonName, null, () => shop.Claim(package), skin);
        btnClaim.Place(frame);
        // The clock takes the button's place, 8 lower and 16 less high so that it stays centred
        // there. ShowState shows one or the other.
        if (IsFree)
            txtTimeCountDown = this.ClockPill("SHOP_BACK_IN", frame with { Y = frame.Y + 8, Height = 56 });
        // Relies on the three steps having consecutive values: 6, 7 and 8 become 1, 2 and 3.
        if (Type is >= TYPE_PACK.ADS_FREE_0 and <= TYPE_PACK.ADS_FREE_2)
            StepNumber(Type - TYPE_PACK.ADS_FREE_0 + 1);
        // The last step leads nowhere and gets no arrow. The others have theirs centred 12 past
        // the card's edge, the middle of the 24 that ShopLayout leaves between cards.
        if (Type is TYPE_PACK.ADS_FREE_0 or TYPE_PACK.ADS_FREE_1)
            imgIcon_Next = this.Icon("arrow").Around(place.Width + 12, PictureY, 60).Turned(-90);
        ShowState();
        ShowTimeLeft(Countdown.TextToEndOfDay());
    }

    private TYPE_PACK Type => packageEmpty.m_Type_Pack;

    private bool IsFree => Type is TYPE_PACK.FREE_COIN or TYPE_PACK.FREE_GEM;

    private bool IsForCoins => Type == TYPE_PACK.DAILY_DEAL_2_BUY_GEM;

    public void ShowTimeLeft(string time) => txtTimeCountDown?.SetParam("TIME", time);

    public void ShowState()
    {
        var state = ShopDay.StateOf(Type);
        bool isOpen = state == PackState.Available, isClaimed = state == PackState.Claimed;
        (card.Tint, imgPack.Look) = isOpen ? (Color.White, PictureLook.Normal) : (Spent, PictureLook.Grey);
        (shine.Active, padlock.Active) = (isOpen, state == PackState.Locked);
        // The arrow lights up once this step is claimed, which is also what opens the next one.
        imgIcon_Next?.Look = isClaimed ? PictureLook.Normal : PictureLook.Grey;
        // The label's parent is switched, so that the pill goes along with its text.
        txtTimeCountDown?.Parent!.Active = isClaimed;

        (btnClaim.Active, btnClaim.Interactable) = (isOpen || !IsFree, isOpen);
        btnClaim.Caption.Icon = isClaimed || IsFree ? null : Icons.Get(IsForCoins ? "coin" : "ad");
        if (IsForCoins)
            btnClaim.WithNumber().Caption.SetNumber(packageEmpty.price);
        // The coin deal gets no term until it is claimed, because its caption is the price set
        // just above.
        if (isClaimed || !IsForCoins)
            btnClaim.Caption.Term = isClaimed ? "CLAIMED" : IsFree ? "SHOP_TAKE_FREE" : "CLAIM";
        if (isOpen && packageEmpty.IsForAd)
            btnClaim.ShownOffWithoutAds();
    }

    private void RewardLines(float width)
    {
        var lines = packageEmpty.listValueRewards;
        bool isStacked = width < NarrowWidth;
        // Side by side, the lines split the width: two on a card 358 wide get 167 each, centred at
        // 95.5 and 262.5. On a narrow card each line has the full width. An empty list gives an
        // infinite share that is never used, as the loop does not run.
        float share = (width - 24) / (isStacked ? 1 : lines.Count);
        foreach (var (index, line) in lines.Index())
        {
            bool isGem = line.typeReward == TypeReward.GEM;
            float x = 12 + (isStacked ? 0.5f : index + 0.5f) * share;
            // Stacked lines grow upwards from the last, which stays at 410, so the one before it
            // is at 358 and the button below keeps its room.
            float y = RewardsY - (isStacked ? (lines.Count - 1 - index) * LineHeight : 0);
            var amount = card.Label(Styles.Number(44, isGem ? Palette.Cyan : Palette.Gold).Inked(), align: TextAlign.Center)
                .Around(x, y, share - 8, LineHeight);
            amount.Icon = Icons.Get(isGem ? "gem" : "coin");
            amount.SetNumber(line.valueReward, "0");
            // The bonus is shown apart from the amount, though Prize adds them: 100 with a bonus
            // of 20 reads 100 and +20, and pays 120.
            if (line.valueBonus > 0)
                card.Label(Styles.Number(30, Palette.Green).Inked(), align: TextAlign.Center)
                    .Around(x, y - BonusLift, share - 8, 36).SetNumber(line.valueBonus, "+0");
        }
    }

    private void Sticker(float x)
    {
        var sticker = card.Icon("medal-gold").Around(x, Band + 54, 112).Turned(12);
        var words = sticker.Paragraph("BONUS", Styles.Number(19, Palette.Ink) with { Capitals = true }).Inset(22, 28);
        words.SetParam("BONUS", packageEmpty.valueBonus);
    }

    private void StepNumber(int step) => card.Icon("medal-silver").Around(36, Band + 36, 52)
        .Label(Styles.Number(24, Palette.Ink), align: TextAlign.Center).SetNumber(step);
}
