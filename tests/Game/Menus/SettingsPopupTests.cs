/*
 * Covers the settings popup, the rating popup and the offline notice, all driven from the home
 * screen. Links are not really followed: the test platform records them in OpenedLinks, and also
 * lets a test switch the network off and on.
 */
namespace Vanguard.Tests.Game.Menus;

public sealed class SettingsPopupTests : MenuTest
{
    private const string Addresses = """{ "storeUrl": "https://store.example/game", "mailUrl": "mailto:us@example.com" }""";

    [Fact]
    public void Switches_act_at_once_and_outlast_a_restart()
    {
        GoHome();
        // Music is switched twice and ends on; sound and vibration are switched once and end off.
        // The restart below must show the same three states.
        Click("SettingsButton", "MusicSwitch", "SoundSwitch", "VibrationSwitch", "MusicSwitch");
        Assert.Equal((1, 0), (ObjectPooling.SoundManager.bgSound.Volume, ObjectPooling.SoundManager.listFxSound[0].Volume));

        Game.Restart();
        GoHome();
        Click("SettingsButton");
        Assert.Equal(["On", "Off", "Off"], UiProbe.Texts().Where(text => text is "On" or "Off"));
    }

    [Fact]
    public void Only_links_with_an_address_are_offered()
    {
        // The configuration has a store and a mail address but none for privacy, so that button
        // must stay shut.
        Game.Configure(Addresses);
        GoHome();
        Click("SettingsButton", "FeedbackButton");
        Assert.False(Game.CanClick("PrivacyButton"));
        Assert.StartsWith("mailto:us@example.com?subject=Feedback%20Linewick%20", Game.Platform.OpenedLinks.Single().AbsoluteUri);
    }

    [Theory]
    [InlineData("Star2", "RateCloseButton", true, null)]
    [InlineData("Star2", "RateSendButton", true, "mailto")]
    [InlineData("Star5", "RateCloseButton", false, null)]
    [InlineData("Star5", "RateSendButton", true, "https")]
    public void The_first_star_chosen_decides_where_a_rating_leads(string star, string button, bool neverAgain, string? link)
    {
        Game.Configure(Addresses);
        GoHome();
        User.numberShowRate = 4;
        ObjectPooling.AdsController.ShowRateUs();
        Assert.False(Game.CanClick("RateSendButton"));
        // Star4 is pressed second and must change nothing: after Star2 a rating still goes to
        // mail, after Star5 to the store.
        Click(star, "Star4", button);

        // Closing after a high rating leaves RateUs unset, while a low rating or a sent one sets
        // it. SingleOrDefault also fails if two links were opened.
        Assert.Equal((neverAgain, link), (Prefs.Protected.HasKey("RateUs"), Game.Platform.OpenedLinks.SingleOrDefault()?.Scheme));
        Assert.True(Game.CanClick("PlayButton"));
    }

    [Fact]
    public void The_offline_notice_goes_each_time_the_network_returns()
    {
        Game.Configure("""{ "serverHost": "example.invalid" }""");
        GoHome();
        for (int outage = 0; outage < 2; outage++)
        {
            Game.Platform.HasNetwork = false;
            Click("GiftButton");
            // The notice blocks the whole screen behind it, so its own button is the only one
            // left.
            Assert.Equal(["OfflineOkButton"], UiProbe.Clickable());
            Game.Platform.HasNetwork = true;
            // Nobody presses the button: the notice has to go by itself once the network is back,
            // and to come again in the second round.
            Game.WaitSeconds(1);
            Assert.True(Game.CanClick("GiftButton"));
        }
    }
}
