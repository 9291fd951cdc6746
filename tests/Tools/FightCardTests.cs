/*
 * Checks that a PvP fight card spreads levels 0 to 11 over each player it pairs, and that
 * one-trick players can be found by name.
 */
using Vanguard.Tools.Soak;

namespace Vanguard.Tests.Tools;

public sealed class FightCardTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pvp_soak_gives_every_player_every_level(bool named)
    {
        using var game = new TestGame();
        game.UntilLoaded();
        SoakPlayer[] players = named ? [SoakPlayer.Scripted, SoakPlayer.Tapper, .. SoakPlayer.OneTricks] : [];

        var card = new FightCard(seed: 1).Random(count: 48, players, pvpOnly: true);

        // Repeated levels are fine, but a player who misses one of the twelve fails.
        foreach (var player in card.GroupBy(pairing => pairing.Player.Name))
            Assert.Equal(Enumerable.Range(0, 12), player.Select(pairing => pairing.Bout.PvpLevel!.Value).Distinct().Order());
    }

    /// <summary>
    /// Upper case must still return the very same instance, not an equal copy.
    /// </summary>
    [Fact]
    public void Every_one_trick_plan_answers_to_its_name() =>
        Assert.All(SoakPlayer.OneTricks, player => Assert.Same(player, SoakPlayer.Parse(player.Name.ToUpperInvariant())));
}
