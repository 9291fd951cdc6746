/*
 * Checks the two kinds of gift that published settings can bring: codes typed in by the player and
 * the gift in the menu. Each test publishes its settings before going home, then compares the
 * buttons and the balance with what may be claimed. The claim handler is also called directly, so
 * that the rules hold without the help of a disabled button.
 */
namespace Vanguard.Tests.Game.Menus;

public sealed class GiftTests : MenuTest
{
    [Theory]
    [InlineData("""{ "GiftCode": "LANTERN" }""", 1)]
    [InlineData("""{ "GiftCode2": "LANTERN" }""", 2)]
    [InlineData("{}", 0)]
    public void A_code_entered_twice_pays_as_it_is_published(string remote, int times)
    {
        Game.Publish(remote);
        GoHome();
        for (int entry = 0; entry < 2; entry++)
        {
            Menu.settingController.OpenGiftCodePanel();
            // Lower case on purpose: the published code is in capitals and must still match.
            Game.Type("lantern");
            Click("RedeemButton");
            // With times = 1 the first entry is paid and the second refused; with 2 both are paid,
            // and with 0 neither.
            Assert.Equal(entry >= times, Game.Shows("wrong, used or expired"));
            Menu.BackClick();
        }

        Assert.Equal((500 * times, 5 * times), (User.golds, User.gems));
    }

    [Theory]
    [InlineData(1, "Gold", 500, 0)]
    [InlineData(2, "Gem", 0, 500)]
    public void The_menu_gift_comes_again_only_with_a_new_amount(int type, string key, float coins, float gems)
    {
        // The repeated 200 counts as already taken and the 300 as new, so the total is 200 + 300 =
        // 500.
        foreach (var (amount, isOffered) in new[] { (200, true), (200, false), (300, true) })
        {
            Game.Publish($$"""{ "TypeGift": {{type}}, "{{key}}": {{amount}} }""");
            Game.Restart();
            GoHome();
            Click("GiftButton");
            Assert.Equal((isOffered, isOffered), (Menu.objNotifiGift.Active, Game.CanClick("GiftClaimButton")));
            Menu.panelGift.ClickClaimReward();
        }

        Assert.Equal((coins, gems, false), (User.golds, User.gems, Menu.objNotifiGift.Active));
    }

    [Theory]
    [InlineData("""{ "TypeGift": -1 }""")]
    [InlineData("""{ "Character": 0 }""")]
    [InlineData("""{ "Character": 2 }""")]
    [InlineData("""{ "Character": 190 }""")]
    [InlineData("""{ "Character": 800 }""")]
    public void No_gift_and_an_owned_or_unknown_fighter_cannot_be_claimed(string remote)
    {
        Game.Publish(remote);
        GoHome();
        Click("GiftButton");
        // Must do nothing here, as the gem count of 0 shows; the way to the code panel stays open.
        Menu.panelGift.ClickClaimReward();

        Assert.Equal((false, true, 0), (Game.CanClick("GiftClaimButton"), Game.CanClick("HaveCodeButton"), User.gems));
    }
}
