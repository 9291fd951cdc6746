/*
 * Seeds a leaderboard with three players, places the real player just below them, and checks that
 * one won match moves the name up on screen.
 */
using Vanguard.Game.Services;
using Vanguard.Server;
using Vanguard.Tools.Dev;

namespace Vanguard.Tests.Game.Menus;

/// <summary>Against a leaderboard that the workbench has seeded, which only the seeding limits allow.</summary>
public sealed class SeededLeaderboardTests() : OnlineTest(Limits.Seedable)
{
    [Fact]
    public void A_win_moves_the_player_up_a_seeded_leaderboard()
    {
        UnlockAllCharacter.WinLevels(36);
        var seeded = PushFakeData.Players.Take(3).ToList();
        SeedCommand.Seed(Game, GameServices.Current.Server, seeded.Count);
        // One point under the third player makes the start 4th, so a single win is enough to pass.
        Registry.dataPVP.LPoint = seeded[^1].Score - 1;
        SignUp();
        Click("PvpButton");
        Game.Wait();
        Game.ExpectText("4th");

        WinPvpAndReturn();
        Assert.Contains(seeded, player => player.Name == Registry.dataPVPNpc.userName);
        Game.ExpectText("3rd");
        string[] names = [seeded[0].Name, seeded[1].Name, Name, seeded[2].Name];
        // The names may also stand elsewhere on the screen, so only the last four matches are
        // compared, in board order.
        Assert.Equal(names, UiProbe.Texts().Where(names.Contains).TakeLast(names.Length));
    }
}
