namespace Vanguard.Game.Menus.Pickers;

/// <summary>The ways from a locked fighter to its reveal, which all the pickers share.</summary>
public static class Unlocks
{
    private static MainMenuCanvas Menu => ObjectPooling.MainMenu;

    public static string NameOf(int id) => ObjectPooling.THIS.GetPrivateData(id)?.strName ?? "";

    /// <summary>The badge of a way to earn a fighter; null for an owned one.</summary>
    public static string? IconOf(UnlockType type) => type switch
    {
        UnlockType.UnlockCoin => "coin",
        UnlockType.UnlockGems => "gem",
        UnlockType.UnlockAds => "ad",
        UnlockType.UnlockBySpin => "wheel",
        UnlockType.UnlockByDailyReward => "calendar",
        UnlockType.CommingSoon => "clock",
        UnlockType.Gift => "gift",
        _ => null,
    };

    public static bool CanAfford(ElementDataCharacter entry) => entry.valueUnlock
        <= (entry.unlockType == UnlockType.UnlockGems ? ObjectPooling.THIS.UserEmpty.gems : ObjectPooling.THIS.UserEmpty.golds);

    /// <summary>Opens whatever sells a fighter, or explains how it is earned.</summary>
    public static void ButtonPrice(ElementDataCharacter entry)
    {
        // The confirm popup works on the fighter that the collection shows.
        Menu.collectionController.indexPlayerCheck = (int)entry.name;
        switch (entry.unlockType)
        {
            case UnlockType.UnlockCoin or UnlockType.UnlockGems when !CanAfford(entry):
                Menu.popupNotEnoughMoney.Open(entry.unlockType);
                break;
            case UnlockType.UnlockCoin or UnlockType.UnlockGems or UnlockType.UnlockByDailyReward or UnlockType.CommingSoon:
                Menu.popupConfirm.Open(entry);
                break;
            case UnlockType.UnlockBySpin:
                Menu.OpenSpinPanel();
                break;
            case UnlockType.Gift:
                Menu.panelGift.OpenPanel(PanelBase.AsPopup);
                break;
        }
    }

    /// <summary>Plays an ad toward a fighter. The last one closes the panel that asked, and reveals the fighter.</summary>
    /// <param name="entry">The fighter.</param>
    /// <param name="panel">The panel whose button was pressed.</param>
    /// <param name="showCount">Called when more ads are still needed.</param>
    public static void WatchAd(ElementDataCharacter entry, PanelBase panel, Action showCount)
    {
        ObjectPooling.AdsController.ShowRewardedAd(TypeAds.WatchAdsUnlock, WatchAdsUnlock);

        void WatchAdsUnlock()
        {
            if (++entry.numberWatchedAds < entry.valueUnlock)
            {
                ObjectPooling.THIS.SaveCollectionData();
                showCount();
                return;
            }

            if (Menu.stackCanvasGroup.Peek().Panel == panel)
                Menu.BackClick();
            Menu.popupUnlockCharacter.Reveal((int)entry.name);
        }
    }

    /// <summary>Makes a fighter the player's, and saves that.</summary>
    public static void Grant(int id)
    {
        ObjectPooling.THIS.GetDataCollectElementById(id)?.unlockType = UnlockType.None;
        ObjectPooling.THIS.SaveCollectionData();
    }

    /// <summary>Sorts the collection and shows it afresh in every picker.</summary>
    public static void RefreshPickers()
    {
        ObjectPooling.THIS.SortListDataCharacter();
        Menu.collectionController.Reload_Data();
        Menu.selectModeController.versusModeController.UnlockNewCharacter();
        Menu.selectModeController.chooseFightCharacterPanel.UnlockNewCharacter();
        Menu.pvpPicker.Reload();
    }
}
