/*
 * Tests the shop: the daily free packs and when their day turns, the chain of free steps, the deal
 * that costs coins, and the popup for a player who is short of them. Time is moved through the
 * game's own calendar, and values that the game reads on starting are stored through BeforeStart,
 * ahead of GoHome.
 */
using System.Globalization;
using Vanguard.Game.Menus.Shop;

namespace Vanguard.Tests.Game.Menus;

public sealed class ShopTests : MenuTest
{
    /// <summary>
    /// The pack is stored as taken, so it stays claimed on the same day and is free again if the
    /// stored day is earlier. Read day first, 01/02 would land in February and 01/15 would be no
    /// date at all. Unreadable text keeps the pack claimed until the day turns.
    /// </summary>
    [Theory]
    [InlineData("01/15/27 9:00:00 AM", PackState.Claimed)]
    [InlineData("01/14/27 11:59:00 PM", PackState.Available)]
    [InlineData("01/02/27 9:00:00 AM", PackState.Available)]
    [InlineData("some day", PackState.Claimed)]
    public void The_day_is_read_month_first_in_any_culture_and_always_turns_again(string stored, PackState today)
    {
        var culture = CultureInfo.CurrentCulture;
        // The invariant culture is read-only, so its date pattern can be changed only on a clone.
        var dayFirst = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        dayFirst.DateTimeFormat.ShortDatePattern = "dd/MM/yyyy";
        CultureInfo.CurrentCulture = dayFirst;
        try
        {
            Game.BeforeStart(() => Prefs.Plain.SetString("ShopFree_DayLast", stored));
            Game.BeforeStart(() => Prefs.Plain.SetInt("FreeCoin", 1));
            GoHome();
            Assert.Equal(today, ShopDay.StateOf(TYPE_PACK.FREE_COIN));

            ShopDay.Take(TYPE_PACK.FREE_COIN);
            // Carries the calendar past midnight; the short wait after it gives the running game
            // time to notice the new day.
            Game.Calendar.Advance(TimeSpan.FromHours(14));
            Game.WaitSeconds(1.1f);
            Assert.Equal(PackState.Available, ShopDay.StateOf(TYPE_PACK.FREE_COIN));
        }
        finally
        {
            // Put back even when an assert fails, so that later code on this thread does not read
            // dates day first.
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void The_chain_opens_in_order_and_an_ad_across_midnight_pays_without_skipping_a_step()
    {
        GoHome();
        Click("ShopButton", "FreeTab");
        Assert.False(Game.CanClick("Free1Button"));
        Click("Free0Button");
        Game.UntilClickable("RewardClaimButton");
        Click("RewardClaimButton", "Free1Button");
        // Midnight passes while the ad of the second step is still playing.
        Game.Calendar.Advance(TimeSpan.FromHours(14));
        Game.UntilClickable("RewardClaimButton");
        Click("RewardClaimButton");

        Assert.Equal((400, 8), (User.golds, User.gems));
        // The second step is paid, but the new day has put the chain back to its start. Were the
        // late payment counted into the new day, a later step would be open instead of the first.
        Assert.Equal([true, false, false], Enumerable.Range(0, 3).Select(step => Game.CanClick($"Free{step}Button")));
    }

    /// <summary>
    /// The price is 850: one coin less buys nothing and costs nothing, the exact sum leaves zero
    /// and gives 15 gems.
    /// </summary>
    [Theory]
    [InlineData(849, 849, 0)]
    [InlineData(850, 0, 15)]
    public void The_gem_deal_needs_its_whole_price(float coins, float coinsLeft, float gems)
    {
        GoHome();
        User.golds = coins;
        Click("ShopButton", "FreeTab", "Free4Button");
        // Either popup may come, the one for missing coins or the one with the reward, and
        // Backspace leaves both.
        Game.Until(() => UiProbe.TakesKeys("CloseButton") || UiProbe.TakesKeys("RewardClaimButton"));
        Game.Tap(Key.Backspace);

        Assert.Equal((coinsLeft, gems, gems == 0), (User.golds, User.gems, Game.CanClick("Free4Button")));
    }

    [Fact]
    public void Short_of_coins_in_the_shop_the_popup_offers_the_ad_and_elsewhere_the_shop_too()
    {
        GoHome();
        User.golds = 0;
        Click("ShopButton", "FreeTab", "Free4Button");
        Game.UntilClickable("BonusAdButton");
        // The player is in the shop already, so the popup has no button leading there; at the
        // wheel below it does.
        Assert.False(Game.CanClick("ToShopButton"));

        Click("CloseButton", "BackButton", "SpinButton", "SpinCoinButton");
        Game.UntilClickable("ToShopButton");
        Click("ToShopButton");
        Assert.Same(Menu.shopController, Menu.stackCanvasGroup.Peek().Panel);
    }

    [Fact]
    public void Amounts_in_the_shop_have_no_leading_zeros()
    {
        GoHome();
        Click("ShopButton");
        foreach (string tab in new[] { "PacksTab", "CoinsTab", "GemsTab", "FreeTab" })
        {
            Game.ClickThrough(tab);
            Game.WaitSeconds(0.5f);
            // Matches a zero followed by another digit, such as "05". A lone "0" or "0/50" passes.
            Assert.DoesNotContain(UiProbe.Texts(), text => text is ['0', >= '0' and <= '9', ..]);
        }
    }
}
