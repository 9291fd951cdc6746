/*
 * Checks that coin and gem changes are stored at once, while the counter on the screen catches up
 * in steps. CoinsShown samples that counter frame by frame, and the balance is read from User. The
 * last test follows a prize too large for the balance through restarts, where the unpaid rest
 * stays in the protected prefs.
 */
using Vanguard.Game.Core.Missions;
using Vanguard.Game.Menus.Currency;
using Vanguard.Game.Menus.Rewards;

namespace Vanguard.Tests.Game.Menus;

public sealed class CurrencyTests : MenuTest
{
    [Fact]
    public void A_grant_is_saved_at_once_and_lands_share_by_share()
    {
        GoHome();
        CoinGemController.Effect_Coin(320);
        // A negative grant must be ignored, as the balance of 320 shows.
        CoinGemController.Effect_Coin(-5);
        Assert.Equal(320, User.golds);
        // 320 over 15 shares is 21 each, so the counter runs 0, 21, 42 up to 294, and the last
        // share brings the remaining 26.
        Assert.Equal([.. Enumerable.Range(0, 15).Select(landed => landed * 21.0), 320], CoinsShown());
    }

    [Fact]
    public void Spending_counts_down_by_its_leading_digit_and_toward_missions()
    {
        GoHome();
        CoinGemController.Save_Gold(1000);
        CoinGemController.Change_Coin(-230);

        // 230 goes down as two hundreds and then three tens.
        Assert.Equal([1000, 900, 800, 790, 780, 770], CoinsShown());
        Assert.Equal(230, DataMissionController.THIS.GetMission(QuestId.SpendCoins, TypeMission.Quest).progress);
        Assert.Equal(230, DataMissionController.THIS.GetMission(AchievementId.SpendCoins, TypeMission.Achievement).progress);
    }

    [Fact]
    public void Overlapping_changes_end_on_the_saved_balance()
    {
        GoHome();
        foreach (int amount in new[] { 333, -300, 47, -21, 5 })
        {
            if (amount > 0)
                CoinGemController.Effect_Coin(amount);
            else
                CoinGemController.Change_Coin(amount);
            // Three frames are too few for a change to finish, so the next one starts while the
            // counter is still moving. The sum is 333 - 300 + 47 - 21 + 5 = 64.
            Game.Wait(3);
        }

        Assert.Equal(64, CoinsShown()[^1]);
        Game.ExpectText("64");
    }

    [Fact]
    public void Balances_change_in_a_fight_too()
    {
        GoHome();
        ObjectPooling.ManagerFightMode.fightMode = FightMode.Training;
        ObjectPooling.LoadingScene.LoadNewScene(SceneNames.GamePlay);
        Game.UntilLoaded();
        CoinGemController.Effect_Gem(9);
        CoinGemController.Change_Gem(-4);
        Game.Restart();
        Assert.Equal(5, User.gems);
    }

    [Fact]
    public void A_prize_past_the_largest_balance_stays_owed_until_there_is_room_for_it()
    {
        GoHome();
        User.golds = float.MaxValue;
        ObjectPooling.THIS.SaveUserEmpty();
        OwedPrize.Add(new Prize(Coins: 3.4e38f));
        Game.Restart();
        GoHome();
        Assert.Equal((float.MaxValue, 3.4e38f), (User.golds, Owed().Coins));

        // Makes room for 2e38, so the next start pays that much of the 3.4e38 and leaves 1.4e38
        // owed. The tolerance is needed because neighbouring floats of this size lie about 2e31
        // apart.
        CoinGemController.Change_Coin(-2e38f);
        Game.Restart();
        GoHome();
        Assert.Equal(float.MaxValue, User.golds);
        Assert.Equal(1.4e38f, Owed().Coins, 1e33f);
    }

    private static Prize Owed() => SaveJson.Read<Prize>(Prefs.Protected.GetString("OwedPrize")) ?? new Prize();

    /// <summary>Each figure that the coin counter shows over the next three seconds.</summary>
    private List<double> CoinsShown()
    {
        List<double> shown = [];
        // Waiting in the loop step lets the first sample be taken before a frame has passed, so
        // the starting figure is included.
        for (int frame = 0; frame < 180; frame++, Game.Wait())
        {
            if (shown.Count == 0 || shown[^1] != CoinGemController.THIS!.Coins.Shown)
                shown.Add(CoinGemController.THIS!.Coins.Shown);
        }

        return shown;
    }
}
