/*
 * Plays rewarded ads, interstitials and the rating prompt through a whole TestGame and checks what
 * the caller hears. Cores, network, configuration and stored counts are set before Start(), which
 * waits for loading and one second more. Ask() then requests a rewarded ad and adds its result to
 * the shared outcomes list, "paid" or the reason's name, so the list's order is the order of the
 * replies. xUnit makes a new instance for every test case, so neither the game nor the list
 * carries over.
 */
using Vanguard.Game.Services;
using Vanguard.Game.Services.Ads;
using Vanguard.Game.Services.Config;

namespace Vanguard.Tests.Game.Services;

public sealed class AdsTests : IDisposable
{
    private readonly TestGame game = new();
    /// <summary>
    /// Held by the test, not the game, so it keeps its entries over game.Restart().
    /// </summary>
    private readonly List<string> outcomes = [];

    private static AdsController Ads => ObjectPooling.AdsController;

    private static int Count => Settings.Current.RewardedBreaks;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(8, 30)]
    [InlineData(4, 10)]
    public void Each_ad_watched_pays_once_and_one_left_early_pays_nothing(int cores, int seconds)
    {
        game.Platform.ProcessorCount = cores;
        Start();
        for (int ad = 0; ad < 3; ad++)
        {
            // The second request comes while the first ad is under way and must add nothing: one
            // second before the end, outcomes still holds just the earlier rounds' entries.
            // Time.Scale is 0 until the ad ends or is skipped.
            Ask();
            Ask();
            game.WaitSeconds(seconds - 1);
            Assert.Equal((ad, 0), (outcomes.Count, Time.Scale));
            if (ad == 1)
                game.Click("AdSkipButton");
            // Passes the ad's end, as 29 + 2 is more than 30, and gives the skipped second ad time
            // to restore Time.Scale.
            game.WaitSeconds(2);
            Assert.Equal(1, Time.Scale);
        }

        Assert.Equal(["paid", "ClosedEarly", "paid"], outcomes);
    }

    [Theory]
    [InlineData(true, "NoAd")]
    [InlineData(false, "Offline")]
    public void Without_an_ad_the_caller_hears_why(bool online, string outcome)
    {
        game.Configure("""{ "serverHost": "example.invalid" }""");
        game.Platform.HasNetwork = online;
        game.BeforeStart(() => GameServices.Current.AdNetwork = new EmptyNetwork());
        Start();
        Ask();
        game.WaitSeconds(3.1f);

        Assert.Equal([outcome], outcomes);
        Assert.False(Ads.IsBusy);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Once_the_ads_have_run_out_none_pays_until_they_come_back(bool countedUnderAClockAhead)
    {
        string ahead = StoredDate.Write(game.Calendar.GetLocalNow().DateTime.AddYears(1));
        // Fills the stored count with dates a year ahead, as if the ads had been watched under a
        // wrong clock. No ad is watched in this case, so the expected outcomes are only "NoneLeft"
        // and "paid".
        if (countedUnderAClockAhead)
            game.BeforeStart(() => Prefs.Protected.SetString("RewardedBreaks", SaveJson.Write(Enumerable.Repeat(ahead, Count))));
        Start();
        int watched = countedUnderAClockAhead ? 0 : Count;
        for (int ad = 0; ad < watched; ad++)
            WatchWhole();

        game.Restart();
        Start();
        Ask();
        game.WaitSeconds(3.1f);
        Assert.True(game.CanClick("NoAdOkButton"));
        game.Click("NoAdOkButton");

        // One wait of this length must free an ad even where the stored dates lie a year ahead.
        game.Calendar.Advance(TimeSpan.FromMinutes(Settings.Current.RewardedBreakMinutes));
        WatchWhole();
        Assert.Equal([.. Enumerable.Repeat("paid", watched), "NoneLeft", "paid"], outcomes);
    }

    [Fact]
    public void Failed_loads_are_retried_five_times()
    {
        var network = new EmptyNetwork();
        game.BeforeStart(() => GameServices.Current.AdNetwork = network);
        Start();
        game.WaitSeconds(140);
        // The first load and five retries; by 140 seconds no seventh has followed.
        Assert.Equal(6, network.Loads);
    }

    [Theory]
    [InlineData(true, 8, 200, false)]
    [InlineData(false, 8, 100, false)]
    [InlineData(false, 8, 200, true)]
    [InlineData(false, 4, 200, true)]
    public void The_screen_changes_after_an_interstitial_only_when_one_is_due(bool removed, int cores, int played, bool showsAd)
    {
        game.Platform.ProcessorCount = cores;
        game.Start();
        // Set between game.Start() and the wait for loading, as the record is reached through the
        // running game.
        ObjectPooling.THIS.UserEmpty.removeAds = removed;
        Start();
        game.Calendar.Advance(TimeSpan.FromSeconds(played));
        Ads.ShowInterstitial(TypeInterstitial.Claim);

        // Without an ad the next screen is loading as soon as the call returns; with one, loading
        // starts only later, which the next line waits for.
        Assert.Equal(showsAd, !ObjectPooling.LoadingScene.IsLoading);
        game.Until(() => ObjectPooling.LoadingScene.IsLoading);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void Revenue_is_logged_and_malformed_native_texts_are_ignored()
    {
        game.Publish("""{ "controlCtaNativeFull": "1|x" }""");
        game.Platform.ProcessorCount = 4;
        Start();
        // The amount is in millionths: 350000 becomes 0.35. The two malformed messages must add no
        // line, since Assert.Collection demands exactly two.
        foreach (string message in new[] { "350000|USD", "lots|USD", "1", "800000|USD" })
            Ads.nativeInterstitial.OnAdPaidEvent(message);

        Assert.Collection(
            File.ReadLines(Path.Combine(game.DataDir, "analytics.jsonl")),
            line => Assert.EndsWith(
                """{"ad_platform":"nativeAd","currency":"USD","value":0.35}}""", line, StringComparison.Ordinal),
            line => Assert.StartsWith("""{"event":"OverRevenue",""", line, StringComparison.Ordinal));
        Ask();
        game.Until(() => outcomes is ["paid"]);
    }

    [Fact]
    public void A_rating_is_asked_for_after_every_tenth_of_the_first_fights_until_one_is_given()
    {
        Start();
        // Where calls AsksForRating once a number, so a number is the count of earlier calls.
        // After 54 the next would be 64, which is in the range but must not ask.
        Assert.Equal([4, 14, 24, 34, 44, 54], Enumerable.Range(0, 70).Where(_ => AsksForRating()));

        ObjectPooling.THIS.UserEmpty.numberShowRate = 4;
        Prefs.Protected.SetInt("RateUs", 1);
        Assert.False(AsksForRating());
    }

    private bool AsksForRating()
    {
        Ads.ShowRateUs();
        game.WaitSeconds(0.5f);
        bool isAsked = game.CanClick("RateCloseButton");
        // Closing the prompt gives no rating, so later calls may ask again.
        if (isAsked)
            game.Click("RateCloseButton");
        return isAsked;
    }

    private void WatchWhole()
    {
        Ask();
        game.WaitSeconds(Settings.Current.AdBreakSeconds + 1);
    }

    private void Ask() => Ads.ShowRewardedAd(TypeAds.FreeSpin, () => outcomes.Add("paid"), why => outcomes.Add($"{why}"));

    private void Start()
    {
        game.UntilLoaded();
        game.WaitSeconds(1);
    }
}
