/*
 * Takes a prize in the shop or at the wheel, copies the save file before its popup has gone, and
 * later puts that copy back to stand for a kill at that moment. Each start from it must reach the
 * same balance as the normal payment.
 */
namespace Vanguard.Tests.Game.Menus;

public sealed class OwedPrizeTests : MenuTest
{
    [Theory]
    [InlineData("ShopButton", "CoinsTab", "Coins0Button")]
    [InlineData("ShopButton", "FreeTab", "Free4Button")]
    [InlineData("SpinButton", "SpinCoinButton")]
    [InlineData("SpinButton", "SpinTenButton")]
    public void What_has_been_taken_is_paid_once_even_if_the_game_is_killed_before_its_popup_goes(params string[] clicks)
    {
        GoHome();
        (User.golds, User.gems) = (1000, 50);
        ObjectPooling.THIS.SaveUserEmpty();
        Click(clicks);
        var unpaid = (User.golds, User.gems);
        Prefs.Protected.FlushAndWait();
        string save = Path.Combine(Game.DataDir, "save.dat");
        byte[] atTheKill = File.ReadAllBytes(save);

        Game.Until(() => UiProbe.TakesKeys("NoThanksButton") || UiProbe.TakesKeys("RewardClaimButton"));
        Game.Tap(Key.Backspace);
        var paid = (User.golds, User.gems);
        Assert.NotEqual(unpaid, paid);

        // The game is closed first, so nothing it writes on the way out can replace the restored
        // copy.
        Game.Close();
        File.WriteAllBytes(save, atTheKill);
        // A prize still owed after the first start would be paid again by the second.
        for (int start = 0; start < 2; start++)
        {
            Game.Restart();
            GoHome();
            Assert.Equal(paid, (User.golds, User.gems));
        }
    }
}
