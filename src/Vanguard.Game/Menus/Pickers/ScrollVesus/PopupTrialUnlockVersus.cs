/*
 * Shows one locked fighter and passes its buttons on: a trial ad reports to the picker, while the
 * unlock ad and the price go through Unlocks. OpenPopup must supply the fighter first, since the
 * other methods work on cacheElement. SetupInforBtnGreen shows either the trial button or the
 * unlock button, as picker.IsOnOffer decides, and words the text to match.
 */
namespace Vanguard.Game.Menus.Pickers.ScrollVesus;

/// <summary>The card of a locked fighter in the versus picker: it offers a trial, or else the way to own it.</summary>
public sealed class PopupTrialUnlockVersus(ScrollController picker) : PanelBase<TrialCardLayout>
{
    private ElementDataCharacter cacheElement = null!;

    public void OpenPopup(ElementDataCharacter entry)
    {
        cacheElement = entry;
        Layout.Showcase.Show((int)entry.name);
        SetupInforBtnGreen();
        OpenPanel(AsPopup);
    }

    public void ClickTrialBtn()
    {
        Sound_Button_Click();
        // The local keeps the reward with the fighter whose ad was started, even if cacheElement
        // changes before the callback runs.
        var entry = cacheElement;
        ObjectPooling.AdsController.ShowRewardedAd(TypeAds.Trial, () => picker.WatchAdsTrialCharacter(entry));
    }

    public void ClickWatchAdsOpen()
    {
        Sound_Button_Click();
        // SetupInforBtnGreen is called back when more ads are needed, to redraw the count; after
        // the last ad, Unlocks closes this card if it is on top.
        Unlocks.WatchAd(cacheElement, this, SetupInforBtnGreen);
    }

    public void ButtonPrice()
    {
        Sound_Button_Click();
        Unlocks.ButtonPrice(cacheElement);
    }

    protected override TrialCardLayout CreateLayout() => new(cgThis, this, Menu.BackClick);

    private void SetupInforBtnGreen()
    {
        bool isOnOffer = picker.IsOnOffer(cacheElement);
        (Layout.btnTrial.Active, Layout.Price.Active) = (isOnOffer, !isOnOffer);
        Layout.Price.Load_Button(cacheElement);
        Layout.lcInfor.SetParam("UNLOCKVALUE", cacheElement.valueUnlock);
        Layout.lcInfor.SetParam("NAME", Unlocks.NameOf((int)cacheElement.name));
        Layout.lcInfor.Term = isOnOffer ? "TRIAL" : cacheElement.unlockType switch
        {
            UnlockType.UnlockCoin => "UNLOCKTYPECOIN",
            UnlockType.UnlockGems => "UNLOCKTYPEGEM",
            UnlockType.UnlockAds => "UNLOCKTYPEADS",
            UnlockType.UnlockBySpin => "UNLOCKTYPESPIN",
            UnlockType.UnlockByDailyReward => "UNLOCKTYPEDAILY",
            _ => "UNLOCKTYPESOON",
        };
    }
}
