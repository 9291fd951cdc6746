using Vanguard.Game.Menus.Rewards;

namespace Vanguard.Game.Menus.Pickers.ScrollVesus;

// An ad lends a locked fighter for one fight. The stored time alone says when that loan ends and the next may begin.
public abstract partial class ScrollController
{
    /// <summary>The last trial began too recently for another.</summary>
    public static bool isWatchAdsTrial => !Registry.UserEmpty.IsCanTrial();

    /// <summary>A versus fight is starting: if the player's fighter is on trial, this is its one fight.</summary>
    public static void ClickFightVersus()
    {
        if (Registry.GetDataCollectElementById(Registry.idPlayerChoose) is not { isUsedTrial: true } entry)
            return;
        entry.isUsedTrial = false;
        Registry.SaveCollectionData();
    }

    /// <summary>Whether the fighter may be tried now. With ads turned off, none may, and its card shows how to own it.</summary>
    public bool IsOnOffer(ElementDataCharacter entry) =>
        entry is { IsUnlocked: false, isTrialAds: true, isUsedTrial: false } && isChoosePlayer && !isWatchAdsTrial
        && !AdsOff.AreOff;

    /// <summary>Pays a watched trial ad.</summary>
    public void WatchAdsTrialCharacter(ElementDataCharacter entry)
    {
        entry.isUsedTrial = true;
        Registry.UserEmpty.dateTimeTrial = StoredDate.Now;
        Registry.SaveCollectionData();
        Registry.SaveUserEmpty();
        Choose((int)entry.name);
        ClickPick();
        CheckTimeTrial();
        if (popupTrialUnlockVersus.cgThis.IsShown)
            Menu.BackClick();
    }

    protected override void Start() => StartRoutine(Countdown.EverySecond(Tick));

    private static bool IsOnTrial(ElementDataCharacter entry) => entry is { isTrialAds: true, isUsedTrial: true };

    private static void ResetTrial() => Registry.listElementDataCharacter.ForEach(entry => entry.isUsedTrial = false);

    private void Tick()
    {
        // A fight that is being loaded keeps its fighter.
        if (!IsBuilt || !cgThis.IsShown || !Layout.objTrial.Active || ObjectPooling.LoadingScene.IsLoading)
            return;
        CheckTimeTrial();
        SetupInforChar();
    }

    private void CheckTimeTrial()
    {
        Layout.objTrial.Active = isWatchAdsTrial;
        if (isWatchAdsTrial)
            ShowTimeTrial();
        else
            ResetTrial();
        if (Registry.GetDataCollectElementById(Registry.idPlayerChoose) is not { isUsedTrial: true })
            Registry.ResetVersusIdChar();
    }

    private void ShowTimeTrial()
    {
        var left = UserEmpty.TrialInterval - StoredDate.Since(Registry.UserEmpty.dateTimeTrial);
        Layout.txtTrialInfor.SetParam("TIME", Countdown.Text(left, Countdown.ShortHours));
    }
}
