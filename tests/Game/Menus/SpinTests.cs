/*
 * Tests the wheel: what it draws, what it pays, what a spin costs and the fighter earned by
 * spinning often. A prize is fixed when the spin starts and paid when its popup is left, so the
 * tests compare the segment the wheel stops on, the stored prize and the balance. Fighters come in
 * the order of the table's list, and once they are all owned their segment pays gems.
 */
using Vanguard.Game.Menus.Rewards;
using Vanguard.Game.Menus.Spin;

namespace Vanguard.Tests.Game.Menus;

public sealed class SpinTests : MenuTest
{
    private static ObjectPooling Registry => ObjectPooling.THIS;

    private static SpinTable Table => SpinTable.Shipped;

    [Fact]
    public void The_wheel_rests_on_what_it_pays_and_goes_on_to_gems_when_its_fighters_are_won()
    {
        OpenWheel();
        var wheel = Menu.spinController.cgThis.ShownBoxes().OfType<Wheel>().Single();
        // The fighters still to be won, next one first. When the queue is empty FirstOrDefault
        // gives the default value, and PrizeOf is asked for a segment with no fighter left.
        var fighters = new Queue<CharacterName>(Table.listCharacterSpin);
        // Spins until the fighter segment pays its gems, which can happen only after all the
        // fighters are won.
        for (bool hasPaidGemsForFighter = false; !hasPaidGemsForFighter;)
        {
            (User.golds, User.gems) = (SpinTable.CoinPrice, 0);
            Click("SpinCoinButton");
            Game.Until(() => Menu.spinController.CanGoBack);
            var shown = Table.PrizeOf(wheel.currentSpin, fighters.FirstOrDefault());
            // A fighter cannot be doubled, so the ad is offered only for coins and gems.
            Assert.Equal(shown.Fighter == CharacterName.None, Game.CanClick("RewardAdButton"));
            Menu.BackClick();

            if (shown.Fighter != CharacterName.None)
                Assert.True(Registry.IsOwned((int)fighters.Dequeue()));
            Assert.DoesNotContain(fighters, fighter => Registry.IsOwned((int)fighter));
            // The player had exactly the price and no gems, so whatever is there now is the prize
            // alone.
            Assert.Equal((shown.Coins, shown.Gems), (User.golds, User.gems));
            hasPaidGemsForFighter = shown == new Prize(Gems: SpinTable.GemsForFighter);
        }
    }

    [Fact]
    public void The_fighter_is_drawn_only_once_until_it_is_paid()
    {
        OpenWheel();
        // Nothing drawn here is paid. After the first fighter, its segment must therefore stay out
        // of the rest of the 500 draws, or the same fighter would be owed twice.
        var draws = Enumerable.Range(0, 500).Select(_ => Menu.spinController.GetIndexRotated());
        Assert.Single(draws, segment => segment == SpinTable.FighterSegment);
    }

    [Fact]
    public void The_ad_doubles_all_ten_prizes()
    {
        OpenWheel();
        User.gems = SpinTable.GemPrice;
        Click("SpinTenButton");
        // The sum of the ten prizes is already stored as owed when the click returns, before the
        // wheel has stopped, so it can be read here and compared later.
        var drawn = SaveJson.Read<Prize>(Prefs.Protected.GetString("OwedPrize"))!;
        Game.UntilClickable("RewardAdButton");
        Click("RewardAdButton");
        Game.UntilClickable("RewardClaimButton");
        Click("RewardClaimButton");

        Assert.Equal((drawn.Coins * 2, drawn.Gems * 2), (User.golds, User.gems));
    }

    [Theory]
    [InlineData("SpinCoinButton")]
    [InlineData("SpinTenButton")]
    [InlineData("SpinAdButton")]
    public void A_spin_that_is_not_paid_for_leaves_the_wheel_idle(string button)
    {
        OpenWheel();
        (User.golds, User.gems) = (299, 49);
        // 299 coins and 49 gems are too little for either paid spin; the ad spin fails because the
        // ad is skipped.
        Click(button);
        // Only the ad button has something to wait for; for the others the condition holds at
        // once.
        Game.Until(() => button != "SpinAdButton" || Game.CanClick("AdSkipButton"));
        if (button == "SpinAdButton")
        {
            Click("AdSkipButton");
        }
        else
        {
            Game.UntilClickable("ToShopButton");
            Game.Until(() => UiProbe.TakesKeys("CloseButton"));
            Game.Tap(Key.Backspace);
        }
        Game.UntilClickable("SpinFreeButton");

        Assert.Equal((299, 49), (User.golds, User.gems));
        // The count towards the fighter has not moved either.
        Game.ExpectText("0/50");
    }

    [Fact]
    public void Enough_spins_earn_a_fighter_once()
    {
        OpenWheel();
        var entry = Registry.GetDataCollectElementById((int)SpinController.SpinUnlockFighter)!;
        // One spin short of the fighter, so the free spin below completes the number.
        entry.numberUsedSpin = entry.valueUnlock - 1;
        // Leaving and coming back makes the panel show the count just written.
        Click("BackButton", "SpinButton");
        Assert.False(Game.CanClick("SpinFighterButton"));
        Click("SpinFreeButton");
        Game.Until(() => Menu.spinController.CanGoBack);
        Menu.BackClick();
        Click("SpinFighterButton", "BackButton");

        // The button shuts after the claim, so the fighter cannot be taken twice.
        Assert.Equal((true, true, false), (entry.IsUnlocked, User.isGetRotateSpin, Game.CanClick("SpinFighterButton")));
    }

    private void OpenWheel()
    {
        GoHome();
        Click("SpinButton");
    }
}
