namespace Vanguard.Game.Fight.Results;

/// <summary>
/// The frame of a victory or a defeat: the player's fighter on a banner, the verdict slammed in over a card, and a place for
/// the buttons. Each mode fills the <see cref="Card"/> and the <see cref="Actions"/>.
/// </summary>
public sealed class ResultScreen : Box
{
    public const float CardWidth = 720, CardHeight = 390;
    internal const int CanvasOrder = 10;

    private const float Left = 790, CardTop = 286, Middle = Left + CardWidth / 2;
    private const float EntranceTime = 1.5f, SlamStart = 0.12f, SlamTime = 0.14f;

    private readonly Plate flash;
    private readonly ResultBanner banner;
    private readonly Box burst;
    private readonly Lettering verdict;
    private readonly Entrance cardIn, actionsIn;
    private readonly List<Func<bool>> stillComing = [];
    private float openedAt;

    /// <param name="tagTerm">Written on the card's tag; it can also be set later, through <see cref="CardTag"/>.</param>
    public ResultScreen(Node parent, bool isVictory, string? tagTerm = null)
        : base(new Canvas(parent, isVictory ? "Victory" : "Defeat", CanvasOrder) { FocusKeys = MenuKeys.Focus })
    {
        Hide();
        new Plate(this, Palette.Night.Faded(isVictory ? 0.4f : 0.66f), Palette.Night.Faded(0.88f)).Solid();
        banner = new ResultBanner(this, isVictory);

        burst = this.Group().Around(Middle, 146, 760, 250);
        if (isVictory)
            burst.Rays(Palette.Gold.Faded(0.5f), -9).Around(380, 125, 900);
        burst.Art("burst", isVictory ? Color.White : new Color(0.3f, 0.34f, 0.95f, 0.8f));
        verdict = isVictory
            ? new Lettering(this, BannerWord.Victory, Styles.Blazing)
            : new Lettering(this, BannerWord.Defeat, size => Styles.Title(size) with { Gradient = Palette.Muted });
        verdict.Around(Middle, 156, 620, 190).Turned(-4);
        if (isVictory)
            _ = new Confetti(this);

        cardIn = new Entrance(this) { FromOffset = new Vector2(260, 0), Delay = 0.25f };
        Card = cardIn.Panel(Left, CardTop, CardWidth, CardHeight);
        CardTag = new Tag(Card, 28).At(24, -20, CardWidth - 96, 40);
        CardTag.Term = tagTerm;
        actionsIn = new Entrance(this) { FromOffset = new Vector2(0, 90), Delay = 0.4f };
        Actions = actionsIn.At(Left, CardTop + CardHeight + 28, CardWidth, 160);
        flash = new Plate(this, isVictory ? Palette.Paper : Palette.Night);
    }

    /// <summary><see cref="CardWidth"/> by <see cref="CardHeight"/>.</summary>
    public SurfaceBox Card { get; }

    public Tag CardTag { get; }

    /// <summary>As wide as the card and 160 high, of which buttons take the upper 92.</summary>
    public Box Actions { get; }

    /// <summary>Seconds from opening during which its buttons ignore their keys, for a screen that ends a scene and wants a
    /// look: the presses that hurried through what came before are not spent on it.</summary>
    public float KeyWait { get; set; }

    /// <summary>
    /// Its buttons take no key until it has fully appeared: the verdict landed, the card and the buttons in place, the rewards
    /// counted and whatever else a mode has said is still coming. A click works as soon as a button can be clicked.
    /// </summary>
    protected override bool HoldsKeys => Time.RealNow - openedAt < Math.Max(KeyWait, EntranceTime)
        || !cardIn.HasArrived || !actionsIn.HasArrived
        || Card.ShownBoxes().OfType<RewardRow>().Any(row => row.IsCounting) || stillComing.Exists(isComing => isComing());

    /// <summary>Holds the buttons' keys back while that is true, as for stars still landing on the card.</summary>
    public void HoldKeysWhile(Func<bool> isComing) => stillComing.Add(isComing);

    /// <summary>Takes over from the fighters and the HUD; the arena stays as the backdrop.</summary>
    public void Open()
    {
        banner.Present(PlayerController.THIS.privateData);
        GameManager.THIS.ClearStage();
        Show();
        openedAt = Time.RealNow;
        Pose(0);
        Tween.Value(this, 0, EntranceTime, EntranceTime, Pose).Eased(Ease.Linear).Unscaled();
    }

    /// <summary>For a fight that starts again in the same scene.</summary>
    public void Close()
    {
        Hide();
        GameManager.THIS.Hud.Canvas.Show();
    }

    /// <summary>Puts a quiet way out beside the ember way on, which Enter presses too.</summary>
    public Box Choice(
        (string Name, string Term, string Icon, Action Click) back,
        (string Name, string Term, string Icon, Action Click) on)
    {
        var pair = Actions.Group("Choice");
        pair.Button(back.Name, back.Term, back.Click).WithIcon(back.Icon).At(0, 8, 284, 80).OnKey(Key.Backspace);
        pair.Button(on.Name, on.Term, on.Click, Skin.Primary).WithIcon(on.Icon).At(304, 0, 416, 92).OnKey(Key.Enter);
        return pair;
    }

    /// <summary>The lone ember button.</summary>
    public SlabButton ClaimButton(Action claim) =>
        Actions.Button("ClaimButton", "CLAIM", claim, Skin.Primary).At(140, 0, 440, 92).OnKey(Key.Enter);

    public AdOffer TripleOffer(Action watchAd, Action decline) =>
        new(Actions, "TripleButton", watchAd, decline) { Factor = Winnings.AdFactor };

    private void Pose(float time)
    {
        float falling = (time - SlamStart) / SlamTime, landed = Math.Max(time - SlamStart - SlamTime, 0);
        flash.Alpha = 0.85f * (1 - Ease.OutQuad.At(time / 0.3f));
        verdict.Alpha = Math.Clamp(falling, 0, 1);
        verdict.PoseSlam(falling, landed);
        burst.LocalScale = new Vector2(Ease.OutBack.At(landed / 0.2f));
    }
}
