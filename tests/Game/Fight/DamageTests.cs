/*
 * Checks what a blow does to the one who takes it, and sometimes to the one who strikes. Single
 * hits go in through HitPlayer, HitComputer or GetHit with chosen arguments, so damage, slide and
 * hold time can be compared with exact figures. Full strings are played with the attack key or by
 * calling the hit box itself, and BlowsOn records what arrives.
 */
using Vanguard.Game.Fight.Controllers;

namespace Vanguard.Tests.Game.Fight;

public class DamageTests
{
    /// <summary>
    /// A blocked 20 costs 4. A blocked 3 would cost 0.6 and is raised to 1. Energy starts at 0, so
    /// the last value is the gain: half the damage for an open hit of 20, and for the blocked ones
    /// as much as was taken.
    /// </summary>
    [Theory]
    [InlineData(false, 20, 20, 10)]
    [InlineData(true, 20, 4, 4)]
    [InlineData(true, 3, 1, 1)]
    public void Blocking_takes_a_fifth_but_at_least_one_with_no_reaction(bool blocks, float damage, float taken, float energy)
    {
        using var fight = TestFight.Start();
        fight.SetEnergy(0);
        if (blocks)
            fight.Hold(Key.Space);

        Assert.Equal(taken, fight.HitPlayer(damage));
        fight.Wait();
        Assert.Equal((energy, blocks ? "Defense" : "Hit"), (fight.Player.currentMana, fight.State));
    }

    /// <summary>
    /// A push needs isPush without isKnockBack; with both set, the knock back wins. A hold of 0
    /// means that the tuning's own freeze time applies.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0, false)]
    [InlineData(true, true, 0, false)]
    [InlineData(false, true, 1.5f, true)]
    public void A_reaction_slides_the_victim_away_and_holds_it_for_its_time(bool knock, bool push, float hold, bool isPushed)
    {
        using var fight = TestFight.Start();
        fight.StandApart(1);
        float start = Time.Now;

        fight.Player.GetHit(1, knock, push, hold, isHitByCombo: false);
        Assert.Equal((isPushed, !isPushed), (fight.Player.isKnockPush, fight.Player.isKnockBack));
        fight.Until(() => !fight.Player.isFreezeeControll);

        Assert.InRange(Time.Now - start - (hold > 0 ? hold : fight.Tuning.timeFreezeeKnockBack), 0, 0.08f);
        // The victim ends at a negative X, away from the attacker on its right. A push must carry
        // it at least 4 and a knock back no more than 2.
        Assert.InRange(-fight.Player.Node.Position.X, isPushed ? 4 : 0.2f, isPushed ? 14 : 2);
    }

    [Fact]
    public void Mashing_attack_lands_five_hits_in_a_row_and_the_last_lets_the_victim_go()
    {
        using var fight = TestFight.Start();
        fight.StandApart(2, playerX: -6);
        var blows = TestFight.BlowsOn(fight.Computer);

        while (blows.Count < 5)
        {
            fight.Tap(Key.J, 6);
            // Once the first blow has landed, the victim must still be frozen after every tap
            // until the fifth; a free frame would let it escape the string.
            Assert.True(blows.Count == 0 || fight.Computer.isFreezeeControll, "The combo dropped.");
        }
        Assert.Equal([false, false, false, false, true], blows.Select(blow => blow.Push));
        // A blow does either the plain damage of its slot or one and a half times that.
        Assert.All(blows, (blow, slot) => Assert.Contains(blow.Damage / fight.Player.CaculatorDmgSkill(slot), new[] { 1, 1.5f }));

        // Goes on mashing until the victim is free, and stops early if a sixth blow lands, which
        // the count then reports.
        while (fight.Computer.isFreezeeControll && blows.Count == 5)
            fight.Tap(Key.J);
        Assert.Equal(5, blows.Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_second_blow_of_a_string_into_a_raised_block_throws_the_striker_off_balance(bool playerBlocks)
    {
        using var fight = TestFight.Start();
        fight.StandApart(1.5f);
        BaseController striker = playerBlocks ? fight.Computer : fight.Player, blocker = playerBlocks ? fight.Player : fight.Computer;
        var blows = TestFight.BlowsOn(blocker);
        blocker.isDefending = true;

        // Calling the hit box directly leaves out timing and distance. The first blow must leave
        // RecoiledAt at its unset value, and the second sets it.
        var hitBox = striker.objBoxAttack.Get<AtkBoxPlayer>()!;
        hitBox.Hit(blocker.capsultCollider, 10);
        Assert.Equal(float.NegativeInfinity, striker.RecoiledAt);
        hitBox.Hit(blocker.capsultCollider, 10);

        Assert.True(striker.isFreezeeControll && striker.IsReeling, "The striker kept its balance.");
        Assert.Equal(2, blows.Count);
        Assert.Equal(striker.maxHealth, striker.currentHealth);
    }

    [Fact]
    public void A_victim_pinned_in_a_corner_by_an_attacker_in_the_same_place_is_still_thrown_clear()
    {
        using var fight = TestFight.Start();
        fight.StandApart(0, playerX: fight.Tuning.rightBound);

        // At distance 0 the two positions give no direction, and the wall closes one side, yet the
        // push has to open more than 3 in its 0.8 seconds.
        fight.Computer.GetHit(1, isKnockBack: false, isPush: true, timeLoopHit: 0.8f, isHitByCombo: true);
        fight.WaitSeconds(0.8f);

        Assert.True(fight.Player.DistanceToTarget > 3);
    }

    [Fact]
    public void In_training_the_opponent_refills_and_a_fallen_player_stays_down()
    {
        using var fight = TestFight.Start(mode: FightMode.Training);

        fight.HitComputer(1e6f);
        Assert.Equal((fight.Computer.privateData.maxHp, false), (fight.Computer.currentHealth, fight.Computer.IsReeling));

        // Only the opponent refills. The player's fall counts as a loss, and ten seconds later the
        // pause button is the one thing left to click.
        fight.HitPlayer(1e6f);
        fight.WaitSeconds(10);
        Assert.Equal(("Dead", false), (fight.State, fight.HasWon));
        Assert.Equal(["PauseButton"], UiProbe.Clickable());
    }

    /// <summary>
    /// From 5 past a target at 10 with power 2, the landing is 12. In the other two rows the point
    /// beyond is not usable and the fighter lands where it came from, at 5 and at 14.
    /// </summary>
    [Theory]
    [InlineData(10, 5, 2, 12)]
    [InlineData(10, 5, 5, 5)]
    [InlineData(13, 14, -2, 14)]
    public void A_teleport_lands_beyond_the_target_or_else_inside_the_box(float target, float from, float power, float lands) =>
        Assert.Equal(new Vector2(lands, 0), BaseController.GetPosTele(new(target, 0), new(from, 0), power));
}
