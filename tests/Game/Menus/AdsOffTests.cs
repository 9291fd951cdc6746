/*
 * Opens the screens that offer an ad while paid breaks are turned off, and checks that they say so
 * and that the ad button cannot be clicked. The constructor writes the setting, then Open takes
 * the menu to the screen named by the test. Two further tests cover what takes the place of the
 * ad: the way to own a fighter, and a plain claim of the daily reward.
 */
using Vanguard.Game.Menus.Rewards;
using Vanguard.Game.Menus.Shell;

namespace Vanguard.Tests.Game.Menus;

/// <summary>With paid breaks turned off in the settings, no screen offers one.</summary>
public sealed class AdsOffTests : PickerTest
{
    /// <summary>
    /// xUnit builds a new instance for each case, so the setting is in place before a screen is
    /// opened.
    /// </summary>
    public AdsOffTests() => Game.Configure("""{ "rewardedBreaks": 0 }""");

    // Each screen that offers an ad, opened, and the button that would play it.
    [Theory]
    [InlineData("boosts", "BoostAtk")]
    [InlineData("unlock", "UnlockAdButton")]
    [InlineData("spin", "SpinAdButton")]
    [InlineData("shop packs", "Packs0Button")]
    [InlineData("shop chain", "Free0Button")]
    [InlineData("not enough", "BonusAdButton")]
    [InlineData("daily reward", "RewardAdButton")]
    public void Every_offer_says_there_are_no_ads_and_cannot_be_taken(string screen, string adButton)
    {
        Open(screen);
        Game.Until(() => Game.Shows("No ads to watch"), screen);
        // Waits on after the text has appeared, to catch a button that would become clickable
        // late.
        Game.WaitSeconds(2);

        Assert.False(Game.CanClick(adButton));
        Assert.False(Game.Shows("No ad right now"));
    }

    [Fact]
    public void A_fighter_that_could_be_tried_for_an_ad_shows_how_to_own_it()
    {
        Open("trial");
        Game.UntilClickable("UnlockButton");
        Assert.False(Game.CanClick("TrialButton"));
        // The mark in the grid must go as well, or the card would promise a trial that its panel
        // does not give.
        Assert.False(MarksOf(CharacterName.VelkorBeast).IsOnOffer);
    }

    [Fact]
    public void A_daily_reward_without_ads_is_claimed_plainly()
    {
        Open("daily reward");
        Game.UntilClickable("RewardClaimButton");
        Click("RewardClaimButton");
        // Claiming without an ad pays the plain 50 gems set in Open, with no multiple.
        Assert.Equal(50, User.gems);
    }

    /// <summary>
    /// Takes the names used in the test rows. An unknown name falls through to the daily reward, so
    /// a mistyped row would test the wrong screen.
    /// </summary>
    private void Open(string screen)
    {
        switch (screen)
        {
            case "boosts":
                Enter("ModeVersus");
                Click("PickButton", "FightButton");
                break;
            case "trial":
                Enter("ModeVersus");
                Click("CellVelkorBeast");
                break;
            case "unlock":
                Enter("ModeVersus");
                Click("PickButton");
                Pick(CharacterName.PlenthAwakening);
                break;
            case "spin":
                GoHome();
                Click("SpinButton");
                break;
            case "shop packs" or "shop chain":
                GoHome();
                Click("ShopButton", screen == "shop packs" ? "PacksTab" : "FreeTab");
                break;
            case "not enough":
                GoHome();
                // Opened directly, which spares the test an attempt to buy something too dear.
                Menu.popupNotEnoughMoney.Open(UnlockType.UnlockCoin);
                break;
            default:
                GoHome();
                // The reward is set before the panel opens, so that the panel has something to
                // show.
                Menu.popupReward.SetData(new DayReward { idDay = 2, reward = new() { typeReward = TypeReward.GEM, valueReward = 50 } });
                Menu.popupReward.OpenPanel(PanelBase.AsPopup);
                break;
        }
    }
}
