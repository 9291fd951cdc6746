/*
 * Lets a monkey with a fixed seed make a run of 2000 through the menus, and prints its faults on
 * failure.
 */
using Vanguard.Tools.Soak;

namespace Vanguard.Tests.Tools;

public sealed class MenuSoakTests : MenuTest
{
    [Fact]
    public void Random_clicks_find_no_fault_and_no_dead_end()
    {
        Game.Start();
        var monkey = new MenuMonkey(Game, new Rng(1));
        monkey.Run(2000);

        Assert.True(monkey.Faults.Count == 0, string.Join('\n', monkey.Faults));
    }
}
