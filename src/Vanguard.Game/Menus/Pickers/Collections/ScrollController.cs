namespace Vanguard.Game.Menus.Pickers.Collections;

/// <summary>The collection: every fighter, its numbers and the way to own it.</summary>
public sealed class ScrollController : PanelBase<RosterLayout>, IRosterPicker
{
    /// <summary>The fighter that is shown.</summary>
    public int indexPlayerCheck = (int)CharacterName.VelkorAwakening;

    public override string strTitle => "FIGHTERS";

    private ElementDataCharacter cacheElement => Registry.GetDataCollectElementById(indexPlayerCheck)!;

    public override void FirstOpenPanel() => Reload_Data();

    public void Reload_Data()
    {
        var collection = Registry.listElementDataCharacter;
        Layout.ShowCount(collection);
        Layout.Grid.Reload(collection.Select(entry => entry.name).Where(name => name != CharacterName.None));
        ShowFighter();
    }

    public CellMarks MarksOf(int id) => CellMarks.Of(Registry.GetDataCollectElementById(id)!, id == indexPlayerCheck);

    public void OnSelectChar(int id)
    {
        if (id == indexPlayerCheck)
            return;
        Sound_Button_Click();
        indexPlayerCheck = id;
        ShowFighter();
    }

    public void ButtonPrice() => Unlocks.ButtonPrice(cacheElement);

    public void ClickWatchAdsOpen() => Unlocks.WatchAd(cacheElement, this, ShowFighter);

    /// <summary>The button of the confirm popup, whichever picker opened it.</summary>
    public void Button_Confirm()
    {
        var entry = cacheElement;
        if (entry.unlockType is not (UnlockType.UnlockCoin or UnlockType.UnlockGems))
        {
            Menu.BackClick();
            return;
        }

        ObjectPooling.AnalyticsLogEvent.LogUnlock(entry.name);
        if (entry.unlockType == UnlockType.UnlockGems)
            CoinGemController.Change_Gem(-entry.valueUnlock);
        else
            CoinGemController.Change_Coin(-entry.valueUnlock);
        Menu.popupUnlockCharacter.Reveal(indexPlayerCheck);
    }

    // The first grid is slow to make, so it is made behind the loading screen.
    protected override void Start() => Reload_Data();

    protected override RosterLayout CreateLayout() => new(cgThis, this);

    private void ShowFighter()
    {
        Layout.Grid.Refresh();
        Layout.Showcase.Show(indexPlayerCheck);
        Layout.Price.Load_Button(cacheElement);
    }
}
