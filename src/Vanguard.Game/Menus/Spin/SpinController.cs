/*
 * Sells spins for a free turn, an ad, coins or gems. A single spin is settled first and then runs
 * SpineRotate, which draws, turns the wheel to the result and opens the popup; ten spins draw at
 * once and skip the wheel. Both ways go through Draw, which books the prize in OwedPrize before
 * anything is shown, so the animation has no say in the outcome. While isCanRotateSpin is up, no
 * other spin can be bought.
 */
using Vanguard.Game.Art.Scenery;
using Vanguard.Game.Menus.Missions;
using Vanguard.Game.Menus.Rewards;

namespace Vanguard.Game.Menus.Spin;

/// <summary>The lucky spin. A prize is drawn and saved as owed when its spin is paid for; the wheel only shows it.</summary>
public sealed partial class SpinController : PanelBase<SpinLayout>
{
    private const float PauseOnPrize = 0.3f;

    public readonly PopupRewardSpinController popupRewardSpinController = new();

    public override string strTitle => "LUCKYSPIN";

    public override BackdropKind? bgAsset => BackdropKind.Market;

    public override bool CanGoBack => !isCanRotateSpin;

    /// <summary>The wheel is turning, or waiting for its ad.</summary>
    public bool isCanRotateSpin
    {
        get;
        // The setter also locks the layout's buttons, so raising the flag and disabling input
        // cannot drift apart.
        private set => (field, Layout.Buttons.Interactable) = (value, !value);
    }

    private static UserEmpty User => Registry.UserEmpty;

    public override void FirstOpenPanel()
    {
        ChangeSpinCharacter();
        CheckRotateSpin();
        ShowFreeSpin();
    }

    public void ClickSpinRotateFree()
    {
        Sound_Button_Click();
        if (isCanRotateSpin || !User.IsCanFreeSpin())
            return;

        Log("SPINNER_FREE");
        User.dateTimeFreeSpin = StoredDate.Now;
        Registry.SaveUserEmpty();
        ShowFreeSpin();
        StartRoutine(SpineRotate());
    }

    public void ShowAds()
    {
        if (isCanRotateSpin || ObjectPooling.AdsController.IsBusy)
            return;

        // The flag goes up before the ad, so no other spin can start under it. A watched ad passes
        // it on to SpineRotate, which lowers it at the end; a missed one lowers it in
        // CloseAdNotComplete.
        isCanRotateSpin = true;
        Sound_Button_Click();
        ObjectPooling.AdsController.ShowRewardedAd(TypeAds.FreeSpin, RewardWatchVideoToSpin, missed: _ => CloseAdNotComplete());
    }

    /// <summary>The spin for coins.</summary>
    public void RollSpineByGem()
    {
        if (!CanPay(User.golds, SpinTable.CoinPrice, UnlockType.UnlockCoin))
            return;

        Log("SPINNER_COIN");
        CoinGemController.Change_Coin(-SpinTable.CoinPrice);
        StartRoutine(SpineRotate());
    }

    public void Roll10Time()
    {
        if (!CanPay(User.gems, SpinTable.GemPrice, UnlockType.UnlockGems))
            return;

        Log("SPINNER_DIAMOND");
        CoinGemController.Change_Gem(-SpinTable.GemPrice);
        popupRewardSpinController.Open10Spin([.. Draw(SpinTable.SpinsForGems).Select(PrizeOf)]);
        CheckRotateSpin();
    }

    protected override void OnAwake() => Menu.Mount(popupRewardSpinController);

    protected override void Start() => StartRoutine(Countdown.EverySecond(ShowFreeSpin));

    protected override SpinLayout CreateLayout() => new(cgThis, this);

    private static void Log(string eventName) => ObjectPooling.AnalyticsLogEvent.LogEventWithString(eventName);

    /// <summary>
    /// Only checks, and opens the shortage popup when the balance is too low; the caller takes the
    /// money. A balance equal to the price is enough.
    /// </summary>
    private bool CanPay(float balance, int price, UnlockType currency)
    {
        if (isCanRotateSpin)
            return false;

        Sound_Button_Click();
        if (balance < price)
            Menu.popupNotEnoughMoney.Open(currency);
        return balance >= price;
    }

    private void RewardWatchVideoToSpin()
    {
        Log("SPINNER_WATCH_VIDEO");
        StartRoutine(SpineRotate());
    }

    private void CloseAdNotComplete() => isCanRotateSpin = false;

    private int[] Draw(int spins)
    {
        DataMissionController.THIS.SetDataMission(TypeMission.Quest, QuestId.Spin, spins);
        DataMissionController.THIS.SetDataMission(TypeMission.Achievement, AchievementId.Spin, spins);
        AchievementManager.Check_Notification_All();
        IncreaseRollSpin(spins);

        // The spread fills an array, so each spin is drawn once. Left as a lazy query, the sum
        // below and the caller would each draw afresh, and the owed prize could differ from the
        // one shown.
        int[] segments = [.. Enumerable.Range(0, spins).Select(_ => GetIndexRotated())];
        OwedPrize.Add(Prize.Sum(segments.Select(PrizeOf)));
        return segments;
    }

    private IEnumerator<Wait> SpineRotate()
    {
        isCanRotateSpin = true;
        Sounds.PlaySoundFX(Sounds.spin);
        int segment = Draw(1)[0];
        yield return Wait.For(StartRoutine(Layout.Wheel.TurnTo(segment)));
        yield return Wait.Seconds(PauseOnPrize);

        isCanRotateSpin = false;
        // The segment still gives the prize that Draw booked, since the popup pays it, and moves
        // the wheel on to its next fighter, only on closing.
        popupRewardSpinController.OpenPopup(PrizeOf(segment));
        CheckRotateSpin();
    }

    private void ShowFreeSpin()
    {
        bool isFree = User.IsCanFreeSpin();
        Menu.Home.SpinDot.Active = isFree;
        // Start has this run every second, and the dot on the home screen must be right even
        // before this panel has a layout, so only the part below waits for one.
        if (IsBuilt)
            Layout.ShowFreeSpin(isFree ? null : UserEmpty.FreeSpinInterval - StoredDate.Since(User.dateTimeFreeSpin));
    }
}
