namespace Vanguard.Game.Menus.Modes;

/// <summary>The last stop before a versus fight, where ads earn boosts. It serves every <see cref="BoostRow"/>.</summary>
public sealed class PowerBoostUI : PanelBase<PopupFrame>
{
    public static PowerBoostUI THIS = null!;

    /// <summary>A boost has been earned.</summary>
    public event Action? Earned;

    public static bool IsActive(Boost boost) => FlagOf(boost);

    public static void Fight()
    {
        Pickers.ScrollVesus.ScrollController.ClickFightVersus();
        ObjectPooling.AdsController.ShowInterstitial(TypeInterstitial.NewGame);
    }

    public void ShowAdPowerBoost(Boost boost)
    {
        Sound_Button_Click();
        ObjectPooling.AdsController.ShowRewardedAd(TypeAds.AdBooster, () => RewardAdsComplete(boost));
    }

    protected override void OnAwake() => THIS = this;

    protected override PopupFrame CreateLayout()
    {
        var frame = cgThis.Popup("BOOST_TITLE", 960, 600).Closing(Menu.BackClick);
        frame.Paragraph("BOOST_TEXT", Styles.Caption(23)).At(48, 64, 864, 48);
        _ = new BoostRow(frame, new Rect(56, 128, 848, 328));
        frame.Button("StartFightButton", "VERSUS_FIGHT", Fight, Skin.Primary)
            .Around(480, 524, 380, 84).WithIcon("swords").OnKey(Key.Enter).Audible();
        return frame;
    }

    private static ref bool FlagOf(Boost boost)
    {
        var boosts = ObjectPooling.PowerBoost;
        if (boost == Boost.Atk)
            return ref boosts.isBoostAtk;
        return ref boost == Boost.Hp ? ref boosts.isBoostHp : ref boosts.isBoostMp;
    }

    private void RewardAdsComplete(Boost boost)
    {
        FlagOf(boost) = true;
        Earned?.Invoke();
    }
}

/// <summary>What an ad can add to the player's fighter in a story or versus fight.</summary>
public enum Boost { Atk, Hp, Mp }
