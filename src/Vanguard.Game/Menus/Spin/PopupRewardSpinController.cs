/*
 * Runs the popup that follows a spin. OpenPopup shows a lone prize with its choice at once, while
 * Open10Spin starts a routine that opens the chests in turn and offers the choice last. By then
 * SpinController has already booked the prize in OwedPrize, so this class adds only what an ad
 * gains and pays the debt in OnClosed. The field showing holds the routine to stop on closing.
 */
using Vanguard.Game.Menus.Pickers;
using Vanguard.Game.Menus.Rewards;

namespace Vanguard.Game.Menus.Spin;

/// <summary>Shows what a spin has won, or ten prizes one by one, and offers to double it. It pays when it goes.</summary>
public sealed class PopupRewardSpinController : PanelBase<SpinRewardLayout>
{
    private const float RevealTime = 0.24f;
    private const int AdFactor = 2;

    private Prize[] listReward = [];
    private Routine? showing;

    /// <summary>
    /// Choice stays inactive until Offer, so the player cannot back out while chests are still
    /// opening.
    /// </summary>
    public override bool CanGoBack => Layout.Choice.Active;

    public void OpenPopup(Prize prize)
    {
        Open([prize]);
        Layout.ShowPrizes(listReward);
        Sounds.PlaySoundFX(Sounds.itemRewardSpin);
        Offer(prize.Fighter == CharacterName.None ? AdFactor : 1);
    }

    public void Open10Spin(Prize[] prizes)
    {
        Open(prizes);
        showing = StartRoutine(RevealOneByOne());
    }

    public void WatchAdsDoubleResource()
    {
        Sound_Button_Click();
        ObjectPooling.AdsController.ShowRewardedAd(TypeAds.RewardX2Spin, WatchedVideo);
    }

    protected internal override void OnClosed()
    {
        showing?.Stop();
        OwedPrize.Pay();
        if (listReward.Any(prize => prize.Fighter != CharacterName.None))
        {
            ObjectPooling.AnalyticsLogEvent.LogEventWithString("SPINNER_REWARD_CHARRACTER");
            Unlocks.RefreshPickers();
        }

        listReward = [];
        Menu.spinController.ChangeSpinCharacter();
    }

    protected override SpinRewardLayout CreateLayout() => new(cgThis, WatchAdsDoubleResource, Menu.BackClick);

    private void Open(Prize[] prizes)
    {
        listReward = prizes;
        Layout.Begin(isTen: prizes.Length > 1);
        OpenPanel(AsPopup);
    }

    private IEnumerator<Wait> RevealOneByOne()
    {
        foreach (var (indexReward, prize) in listReward.Index())
        {
            yield return Wait.Seconds(RevealTime);
            Sounds.PlaySoundFX(Sounds.itemRewardSpin);
            Layout.listItemRewardObject[indexReward].Reveal(prize);
            // The range end is exclusive: at index 2 the total sums the first three prizes.
            Layout.ShowTotal(Prize.Sum(listReward[..(indexReward + 1)]));
        }

        yield return Wait.Seconds(RevealTime);
        Offer(AdFactor);
    }

    private void Offer(int adFactor)
    {
        Layout.Choice.Active = true;
        Layout.Choice.Offer(adFactor);
        showing = StartRoutine(Layout.Choice.CountDown());
    }

    private void WatchedVideo()
    {
        // The prize itself is owed since the draw, so only the extra is added: 300 coins at factor
        // 2 book 300 more, while the list shown goes to 600.
        OwedPrize.Add(Prize.Sum(listReward).Times(AdFactor - 1));
        listReward = [.. listReward.Select(prize => prize.Times(AdFactor))];
        Layout.ShowPrizes(listReward);
        Layout.Choice.Offer(1);
    }
}
