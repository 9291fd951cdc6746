/*
 * Works out the current offer from the remote values and lets the player claim it. Gift and
 * CanClaim are computed afresh at each read, so the panel, the click and the notice mark follow a
 * changed configuration. Start notes the connection and refreshes the mark every second; opening
 * the panel draws the offer.
 */
using Vanguard.Game.Menus.Rewards;

namespace Vanguard.Game.Menus.Gifts;

/// <summary>The one gift that the remote configuration offers: a fighter, coins or gems, once for each value published.</summary>
public sealed class PanelGift : PanelBase<GiftLayout>
{
    private const string FighterKey = "AdsGiftCharacter", CoinsKey = "GiftGold", GemsKey = "GiftGem";
    private const int FighterGift = 0, CoinGift = 1, GemGift = 2;

    /// <summary>A menu that starts without a network offers nothing until it starts again.</summary>
    private bool isReachable;

    private static RemoteConfigController Remote => ObjectPooling.RemoteConfig;

    /// <summary>
    /// Null when offline at the start, for an unknown type, for an amount of zero or less, or for a
    /// fighter the registry lacks.
    /// </summary>
    private Prize? Gift => !isReachable ? null : Remote.typeGiftDefault switch
    {
        FighterGift when Remote.idCharacter != 0 && Registry.GetIndexDataCollectionById(Remote.idCharacter) >= 0 =>
            new Prize(Fighter: (CharacterName)Remote.idCharacter),
        CoinGift when Remote.valueGolds > 0 => new Prize(Coins: Remote.valueGolds),
        GemGift when Remote.valueGems > 0 => new Prize(Gems: Remote.valueGems),
        _ => null,
    };

    /// <summary>
    /// Compares the published amount with the one last claimed: after claiming 500 coins, 500 stays
    /// closed while 800 opens the offer again.
    /// </summary>
    private bool CanClaim => Gift switch
    {
        null => false,
        { Coins: > 0 } => Prefs.Protected.GetInt(CoinsKey) != Remote.valueGolds,
        { Gems: > 0 } => Prefs.Protected.GetInt(GemsKey) != Remote.valueGems,
        _ => Prefs.Protected.GetInt(FighterKey) != Remote.idCharacter && !Registry.IsOwned(Remote.idCharacter),
    };

    public override void FirstOpenPanel() => Layout.Show(Gift, CanClaim);

    public void ClickClaimReward()
    {
        // Checked again at the click, as the values may have changed since the panel was drawn. It
        // also rules out a null gift below.
        if (!CanClaim)
            return;

        var gift = Gift!;
        if (gift.Fighter != CharacterName.None)
        {
            ObjectPooling.AnalyticsLogEvent.LogEventWithString("WatchAdsGetGift");
            Menu.popupUnlockCharacter.Reveal((int)gift.Fighter);
        }
        else
        {
            gift.Pay();
            // Saves the amount just paid, which is what closes the offer in CanClaim.
            Prefs.Protected.SetInt(gift.Coins > 0 ? CoinsKey : GemsKey, gift.Coins > 0 ? Remote.valueGolds : Remote.valueGems);
            Menu.BackClick();
        }

        // Updates the mark at once instead of at the next tick.
        ShowNotice();
    }

    protected override void Start()
    {
        isReachable = ObjectPooling.HasInternet();
        StartRoutine(Countdown.EverySecond(ShowNotice));
    }

    protected override GiftLayout CreateLayout() => new(cgThis, this);

    private void ShowNotice() => Menu.objNotifiGift.Active = CanClaim;
}
