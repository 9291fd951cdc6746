/*
 * Plays simulated fights frame by frame to check how the computer opponent decides, attacks,
 * blocks and recovers. A typical test starts a TestFight, sets the distance, swaps the computer's
 * tuning for one built by Always, and then calls WakeComputer. After that it steps time with Wait,
 * WaitSeconds or Until, and reads the fighters' state or the list that BlowsOn returned. RowOf
 * builds one row of the decision table, and a test writes it over a single index to make one
 * situation answer differently from the rest. Consults works the other way round: it plants a
 * recognisable state in one row to learn whether the computer reads that row.
 */
using Vanguard.Game.Fight.Controllers;
using Vanguard.Tools.Fights;
using Vanguard.Tools.Soak;
using Vanguard.Game.Art.Figures;

namespace Vanguard.Tests.Game.Fight;

public class ComputerTests
{
    /// <summary>
    /// Real rows run from 0 to 12, so -1 cannot be mistaken for one; it marks a situation in which
    /// no planted row was read.
    /// </summary>
    private const int NoRow = -1;
    /// <summary>
    /// Index of the one row that attacks in the recoil test, where the other twelve rows block. A
    /// strike there shows that the computer noticed the opening, not that it happened to roll an
    /// attack.
    /// </summary>
    private const int GapRow = 10;

    /// <summary>
    /// Versus and tournament use the chosen difficulty as it is, while Training and FakeAIReal
    /// replace it: both rows choose Hard and expect the Training or Real tuning with a damage
    /// factor of 1. The computer also starts at full health and half energy.
    /// </summary>
    [Theory]
    [InlineData(FightMode.VersusMode, ModeNpc.Easy, ModeNpc.Easy, 0.7f)]
    [InlineData(FightMode.VersusMode, ModeNpc.Hard, ModeNpc.Hard, 1.3f)]
    [InlineData(FightMode.Tourament, ModeNpc.Extreme, ModeNpc.Extreme, 1.85f)]
    [InlineData(FightMode.Training, ModeNpc.Hard, ModeNpc.Training, 1)]
    [InlineData(FightMode.FakeAIReal, ModeNpc.Hard, ModeNpc.Real, 1)]
    public void The_mode_sets_the_tuning_and_the_damage(FightMode mode, ModeNpc chosen, ModeNpc tuning, float factor)
    {
        using var fight = TestFight.Start(new Bout(mode, CharacterName.Corvath, CharacterName.Thorak) { Difficulty = chosen });
        var (computer, stats) = (fight.Computer, fight.Computer.privateData);

        Assert.Equal((tuning, factor), (computer.paramForModeNpc.modeNpc, computer.inCreasedmgAtk));
        Assert.Equal((stats.maxHp, stats.maxPower / 2), (computer.currentHealth, computer.currentMana));
    }

    /// <summary>
    /// The computer is pushed at the player as hard as the table allows: it attacks when near and
    /// dashes in when far. Even so, no punch may land between the start of a push and the end of
    /// it.
    /// </summary>
    [Fact]
    public void A_chased_player_recovers_from_each_push_before_the_next_combo_lands()
    {
        using var fight = TestFight.Start();
        fight.StandApart(1);
        fight.Computer.paramForModeNpc = Always(NPCState.AttackCombo);
        // Rows 3 to 5 are the ones read from a distance, one per energy band, so the dash closes
        // the gap that each push opens.
        for (int outOfRangeRow = 3; outOfRangeRow <= 5; outOfRangeRow++)
            fight.Computer.paramForModeNpc.decisionData.listMakeDecision[outOfRangeRow] = RowOf(NPCState.Dash);
        fight.WakeComputer();
        var blows = TestFight.BlowsOn(fight.Player);

        for (int push = 0; push < 5; push++)
        {
            // Topped up before each push, so that five rounds of combos and dashes do not depend
            // on what energy is left.
            fight.Computer.HitToIcreaseEnergy(1000);
            fight.Until(() => fight.Player.isKnockPush);
            // Drops the blows that led up to and caused the push, so the assertion sees only what
            // lands while the player is still being thrown.
            blows.Clear();
            fight.Until(() => !fight.Player.isKnockPush);

            // It may send a shot after a finisher, but no punch.
            Assert.All(blows, blow => Assert.Equal(fight.Computer.CaculatorDmgSkill(BaseController.ShotSlot), blow.Damage));
        }
    }

    [Fact]
    public void A_player_pinned_to_a_wall_under_fire_gets_up_between_shots()
    {
        using var fight = TestFight.Start();
        fight.StandApart(8, playerX: fight.Tuning.leftBound);
        fight.Computer.paramForModeNpc = Always(NPCState.Shoot);
        fight.WakeComputer();
        var blows = TestFight.BlowsOn(fight.Player);

        // Held counts the frames of the current unbroken freeze and falls to 0 on the first free
        // frame; longestHeld keeps the worst run. Freezes of 20, 0 and 35 frames give 35, not 55.
        int held = 0, longestHeld = 0;
        for (int frame = 0; frame < 10 * Time.FramesPerSecond; frame++)
        {
            // Refilled before every frame, so that the cost of shooting does not open the pauses
            // the test is looking for.
            fight.Computer.HitToIcreaseEnergy(1000);
            fight.Wait();
            held = fight.Player.isFreezeeControll ? held + 1 : 0;
            longestHeld = Math.Max(longestHeld, held);
        }

        // Without a minimum number of hits the next assertion would also pass if the computer
        // hardly fired.
        Assert.True(blows.Count >= 10, $"{blows.Count} shots landed.");
        Assert.True(longestHeld < 4 * Time.FramesPerSecond, $"Held for {longestHeld} frames.");
    }

    [Fact]
    public void A_creep_has_its_levels_stats_and_a_row_it_can_never_perform_leaves_it_undecided()
    {
        using var fight = TestFight.Start(mode: FightMode.StoryMode);
        var creep = Assert.IsAssignableFrom<CreepNPC>(fight.Computer);
        Assert.Same(ObjectPooling.THIS.storyDataConstance.elementStoryData[0].characterStoryData, creep.privateData);
        fight.WaitSeconds(0.5f);
        creep.HitToIcreaseEnergy(1000);

        // None of these four can be carried out by a creep even with energy in hand, so whichever
        // one the roll picks, the next state must come out as Thinking.
        creep.paramForModeNpc = Always(NPCState.Ultimate, NPCState.OtherSkill, NPCState.PowerUp, NPCState.TranformMode);
        creep.ChangeState(0);
        Assert.Equal(NPCState.Thinking, creep.nextNpcState);

        // With two states each gets half of the roll. Rolls that pick Ultimate must lead to
        // nothing, and the first blow to land must carry the damage of a shot.
        creep.paramForModeNpc = Always(NPCState.Ultimate, NPCState.Shoot);
        var blows = TestFight.BlowsOn(fight.Player);
        fight.WakeComputer();
        fight.Until(() => blows.Count > 0);
        Assert.Equal(creep.CaculatorDmgSkill(BaseController.ShotSlot), blows[0].Damage);
    }

    /// <summary>
    /// The row read depends on the threat: 6 for a shot from 9 away, 8 for a swing from 1.8 away.
    /// Only that row blocks and the rest do nothing, so a reduced hit proves that the right row was
    /// read before the blow arrived.
    /// </summary>
    [Theory]
    [InlineData(Key.K, 9, 6)]
    [InlineData(Key.J, 1.8f, 8)]
    public void It_sees_an_attack_coming_in_time_to_block(Key attack, float distance, int dangerRow)
    {
        using var fight = TestFight.Start();
        fight.StandApart(distance);
        var tuning = fight.Computer.paramForModeNpc = Always(NPCState.None);
        // Replace the entry and leave its contents alone: Always builds one row and repeats it
        // thirteen times, so the entries share their conditions, and a change made inside one
        // would show in the others.
        tuning.decisionData.listMakeDecision[dangerRow] = RowOf(NPCState.Def);
        fight.WakeComputer();
        fight.WaitSeconds(0.5f);
        var blows = TestFight.BlowsOn(fight.Computer);

        fight.Tap(attack);
        fight.Until(() => blows.Count > 0);

        // The recorded damage is the figure before blocking, and a block lets a fifth through: a
        // blow of 20 must cost 4 health.
        Assert.Equal(blows[0].Damage / 5, fight.Computer.maxHealth - fight.Computer.currentHealth, 0.01f);
    }

    /// <summary>
    /// In reach the string runs through its five steps and the index ends at 4; from 9 away it
    /// stops after the first step, with the index at 0.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 5)]
    [InlineData(9, 1)]
    public void Its_combo_goes_on_only_while_the_player_is_in_range(float distance, int steps)
    {
        using var fight = TestFight.Start();
        fight.StandApart(distance);
        fight.Computer.paramForModeNpc = Always(NPCState.None);
        fight.WakeComputer();
        fight.WaitSeconds(0.5f);

        // The attack is on offer for a single frame and then withdrawn. One decision is thus
        // enough to start the string, and whatever follows comes from the combo itself and not
        // from a second roll.
        fight.Computer.paramForModeNpc = Always(NPCState.AttackCombo);
        fight.Wait();
        fight.Computer.paramForModeNpc = Always(NPCState.None);
        fight.WaitSeconds(3);

        Assert.Equal((steps - 1, "Idle"), (fight.Computer.indexCombo, fight.Computer.animator.State?.Name));
    }

    [Fact]
    public void Retreating_into_a_wall_still_ends()
    {
        using var fight = TestFight.Start();
        // Using the right bound as the distance sets the computer against the wall, where it has
        // no room to back away and cannot finish its retreat by covering ground.
        fight.StandApart(fight.Tuning.rightBound);
        fight.Computer.paramForModeNpc = Always(NPCState.MoveFarAway);
        fight.WakeComputer();

        // Both waits are needed. The state can be None before the retreat starts, so waiting for
        // None alone could succeed at once and prove nothing.
        fight.Until(() => fight.Computer.currentNpcState == NPCState.MoveFarAway);
        fight.Until(() => fight.Computer.currentNpcState == NPCState.None);
    }

    /// <summary>
    /// The six numbers follow the loops: distance 1 with energy 0.19, 0.21 and 0.5, then distance 8
    /// with the same three. In versus mode, distance 8 with 0.21 is the fifth case and reads row 4.
    /// The energy values sit on either side of the band limits, one of which lies between 0.19 and
    /// 0.21 and the other between 0.21 and 0.5.
    /// </summary>
    [Theory]
    [InlineData(FightMode.VersusMode, PlayerState.None, new[] { 0, 1, 2, 3, 4, 5 })]
    [InlineData(FightMode.FakeAIReal, PlayerState.None, new[] { 6, 6, 6, 7, 7, 7 })]
    [InlineData(FightMode.FakeAIReal, PlayerState.PowerUp, new[] { 8, 8, 8, 7, 7, 7 })]
    [InlineData(FightMode.FakeAIReal, PlayerState.KnockBack, new[] { 8, 10, 10, 9, 11, 11 })]
    [InlineData(FightMode.FakeAIReal, PlayerState.AttackCombo, new[] { 12, 12, 12, NoRow, NoRow, NoRow })]
    [InlineData(FightMode.FakeAIReal, PlayerState.Ultimate, new[] { 4, 4, 4, 5, 5, 5 })]
    [InlineData(FightMode.FakeAIReal, PlayerState.Def, new[] { 0, 0, 2, NoRow, NoRow, 3 })]
    public void The_row_follows_the_range_the_energy_and_in_pvp_the_players_action(FightMode mode, PlayerState action, int[] rows)
    {
        using var fight = TestFight.Start(mode: mode);
        fight.WaitSeconds(0.5f);
        List<int> consulted = [];
        foreach (float distance in new[] { 1, 8 })
        {
            fight.StandApart(distance);
            fight.Player.playerState = action;
            foreach (float energy in new[] { 0.19f, 0.21f, 0.5f })
            {
                fight.Computer.currentMana = fight.Computer.privateData.maxPower * energy;
                // SingleOrDefault throws when two rows match, so this also checks that a situation
                // reads at most one row; when none matches it gives NoRow.
                consulted.Add(Enumerable.Range(0, 13).SingleOrDefault(row => Consults(fight.Computer, row), NoRow));
            }
        }

        Assert.Equal(rows, consulted);
    }

    [Theory]
    [InlineData(FightMode.VersusMode, ModeNpc.Medium)]
    [InlineData(FightMode.VersusMode, ModeNpc.Hard)]
    [InlineData(FightMode.Tourament, ModeNpc.Extreme)]
    [InlineData(FightMode.FakeAIReal, ModeNpc.Real)]
    public void A_shot_from_range_is_blocked_by_a_player_who_reacts_a_third_of_a_second_after_it_is_fired(
        FightMode mode, ModeNpc difficulty)
    {
        using var fight = TestFight.Start(new Bout(mode, CharacterName.Corvath, CharacterName.Thorak) { Difficulty = difficulty });
        fight.StandApart(6);
        // The tell is the value under test, but Always does not set it. It is therefore read from
        // the difficulty's own tuning first and put back after the swap.
        float tell = fight.Computer.paramForModeNpc.shotTell;
        fight.Computer.paramForModeNpc = Always(NPCState.Shoot);
        fight.Computer.paramForModeNpc.shotTell = tell;
        var blows = TestFight.BlowsOn(fight.Player);
        fight.WakeComputer();

        // The reaction time is counted from the frame in which a shooting clip starts. The state
        // may be null, hence the empty name, which lets the wait go on.
        fight.Until(() => ClipNames.Shoot.Contains(fight.Computer.animator.State?.Name ?? ""));
        Assert.True(fight.Computer.parShotTell.IsPlaying, "The hand is not alight while it aims.");
        fight.WaitSeconds(0.3f);
        // If the shot had landed by now, the block below would come too late and a later blow
        // could be measured by mistake.
        Assert.Empty(blows);
        fight.Hold(Key.Space);
        fight.Until(() => blows.Count > 0);

        Assert.Equal(blows[0].Damage / 5, fight.Player.maxHealth - fight.Player.currentHealth, 0.01f);
    }

    [Fact]
    public void Shots_hold_a_fighter_for_a_moment_and_then_it_stands_firm_against_them()
    {
        using var fight = TestFight.Start();
        fight.StandApart(6);
        fight.Computer.paramForModeNpc = Always(NPCState.None);
        fight.WakeComputer();
        var blows = TestFight.BlowsOn(fight.Computer);

        int held = 0, longestHeld = 0;
        for (int frame = 0; frame < 5 * Time.FramesPerSecond; frame++)
        {
            fight.SetEnergy(fight.Player.MaxPower);
            // A fresh press every tenth frame, released one frame later, gives a steady stream of
            // separate shots; a key kept down would be one press only.
            if (frame % 10 == 0)
                fight.World.Input.Press(Key.K);
            fight.Wait();
            fight.World.Input.Release(Key.K);
            held = fight.Computer.IsReeling ? held + 1 : 0;
            longestHeld = Math.Max(longestHeld, held);
        }

        Assert.True(blows.Count >= 20, $"{blows.Count} shots landed.");
        // The lower limit shows that shots do hold the fighter for the promised time, the upper
        // one that a stream of them cannot keep it held for a whole second.
        Assert.InRange(longestHeld, BaseController.LongestHoldUnderShots * Time.FramesPerSecond, Time.FramesPerSecond);
        // Standing firm must not mean blocking. At least 90 percent of the recorded damage has to
        // come off: twenty shots of 10 must cost more than 180, where blocked ones would cost
        // about 40.
        Assert.True(fight.Computer.currentHealth < fight.Computer.maxHealth - blows.Sum(blow => blow.Damage) * 0.9f);
    }

    [Fact]
    public void A_player_who_stands_charging_out_of_reach_is_come_at()
    {
        using var fight = TestFight.Start(new Bout(FightMode.VersusMode, CharacterName.Corvath, CharacterName.Thorak));
        fight.StandApart(9);
        fight.SetEnergy(0);
        var blows = TestFight.BlowsOn(fight.Player);
        fight.WakeComputer();

        fight.World.Input.Press(Key.H);
        // Charging from empty sets the deadline. If the bar fills first, the list is still empty
        // and the pattern below fails; otherwise the first blow must knock the player back and
        // come from less than 3 away.
        fight.Until(() => blows.Count > 0 || fight.Player.IsFullPower());

        Assert.True(blows is [{ Knock: true }, ..] && fight.Computer.DistanceToTarget < 3, "Nothing came at the charging player.");
    }

    [Fact]
    public void A_sharp_pvp_opponent_lets_go_of_a_block_and_strikes_back()
    {
        using var fight = TestFight.Start(mode: FightMode.FakeAIReal, prepare: () => ObjectPooling.THIS.dataPVP.currentAI = 11);
        fight.StandApart(1);
        fight.WakeComputer();
        var (tapper, blows) = (new AttackTapper(seed: 0), TestFight.BlowsOn(fight.Player));

        int blocking = 0, longestBlock = 0;
        // A knock-out within the twenty seconds ends the loop early, since nothing after it says
        // anything about blocking.
        for (int frame = 0; frame < 20 * Time.FramesPerSecond && fight.HasWon is null; frame++)
        {
            tapper.Play();
            fight.Wait();
            blocking = fight.Computer.isDefending ? blocking + 1 : 0;
            longestBlock = Math.Max(longestBlock, blocking);
        }

        Assert.True(longestBlock <= (NPCController.LongestBlock + 0.1f) * Time.FramesPerSecond, $"It blocked {longestBlock} frames.");
        // Asks for an ordinary blow that did damage and knocked the player back. A push would not
        // count, so the computer must have answered with more than a finisher.
        Assert.Contains(blows, blow => blow.Damage > 0 && !blow.Push && blow.Knock);
    }

    [Fact]
    public void A_sharp_pvp_opponent_blocks_a_shot_as_it_is_fired()
    {
        using var fight = TestFight.Start(mode: FightMode.FakeAIReal, prepare: () => ObjectPooling.THIS.dataPVP.currentAI = 10);
        fight.StandApart(12);
        // No row of this table can choose a block, so the one seen right after the tap must come
        // from a reaction that does not go through the table.
        fight.Computer.paramForModeNpc = Always(NPCState.None);
        fight.WakeComputer();
        fight.WaitSeconds(0.5f);

        fight.Tap(Key.K);

        Assert.True(fight.Computer.isDefending);
    }

    [Fact]
    public void A_string_swung_on_into_its_block_recoils_and_it_strikes_at_once()
    {
        using var fight = TestFight.Start();
        fight.StandApart(1.5f);
        var tuning = fight.Computer.paramForModeNpc = Always(NPCState.Def);
        tuning.decisionData.listMakeDecision[GapRow] = RowOf(NPCState.AttackCombo);
        fight.WakeComputer();
        fight.Until(() => fight.Computer.isDefending, "the computer to block");
        var (onComputer, onPlayer) = (TestFight.BlowsOn(fight.Computer), TestFight.BlowsOn(fight.Player));

        // RecoiledAt stays at negative infinity until a first recoil, so any finite time ends the
        // loop. Tapping inside the condition keeps the string going while the test waits.
        fight.Until(() =>
        {
            fight.Tap(Key.J);
            return fight.Player.RecoiledAt > float.NegativeInfinity;
        }, "the string to recoil");
        // The first blow into the block is harmless to the striker and the second throws it off,
        // so exactly two may be on record here.
        Assert.Equal(2, onComputer.Count);
        Assert.True(fight.Player.isFreezeeControll && !fight.Computer.isDefending);

        // Ends on whichever comes first, the computer's strike or the end of the recoil; the count
        // then tells which of the two it was.
        fight.Until(() => onPlayer.Count > 0 || !fight.Player.isFreezeeControll, "the recoil to end");
        Assert.True(onPlayer.Count > 0, "It let the recoil pass.");
    }

    [Theory]
    [InlineData(FightMode.VersusMode, true)]
    [InlineData(FightMode.FakeAIReal, false)]
    public void Only_the_pvp_opponent_stops_its_string_at_a_raised_block(FightMode mode, bool recoils)
    {
        using var fight = TestFight.Start(mode: mode);
        fight.StandApart(1.5f);
        // In reach wherever it stands, so that it never has to come back.
        fight.Computer.paramForModeNpc = Always(NPCState.AttackCombo);
        fight.Computer.paramForModeNpc.rangeAttack = 30;
        var blows = TestFight.BlowsOn(fight.Player);
        fight.WakeComputer();
        fight.Until(() => blows.Count > 0, "the first blow");

        fight.Hold(Key.Space);
        fight.Until(() => fight.Player.isDefending, "the block");
        // Blows that landed before the guard was up are dropped, because the count below is about
        // hits on the block. One is still allowed, since the swing under way when the block rises
        // may arrive.
        blows.Clear();
        fight.WaitSeconds(4);

        Assert.Equal(recoils, fight.Computer.RecoiledAt > float.NegativeInfinity);
        if (!recoils)
            Assert.InRange(blows.Count, 0, 1);
    }

    [Fact]
    public void The_same_player_wins_less_often_at_each_harder_difficulty()
    {
        // One game serves all 36 fights. The same twelve seeds are used at each difficulty, so the
        // player's choices are drawn alike and the difference in wins comes from the opponent.
        using var game = new TestGame();
        var bout = new Bout(FightMode.VersusMode, CharacterName.Velkor, CharacterName.Quorin);
        int Wins(ModeNpc difficulty) => Enumerable.Range(0, 12).Count(seed =>
        {
            game.StartFight(bout with { Difficulty = difficulty });
            return game.Autoplay(new ScriptedPlayer(seed), new FightWatch().Check);
        });

        var (easy, hard, extreme) = (Wins(ModeNpc.Easy), Wins(ModeNpc.Hard), Wins(ModeNpc.Extreme));

        // Easy must be beaten strictly more often than Hard, but Hard and Extreme may tie, for
        // example when the player wins neither.
        Assert.True(easy > hard && hard >= extreme, $"It won {easy}, {hard} and {extreme}.");
    }

    /// <summary>Tuning with no thinking, whose every row picks evenly among these states.</summary>
    private static ParamForModeNpc Always(params NPCState[] states) => new()
    {
        rangeAttack = 2,
        rangeDangerShoot = 6,
        rangeDangerComboAtk = 1.5f,
        maxTimeMoveFarAway = 1,
        decisionData = new() { listMakeDecision = [.. Enumerable.Repeat(RowOf(states), 13)] },
    };

    // Tried many times, as a PVP opponent often hesitates or answers without the table.
    private static bool Consults(NPCController computer, int row)
    {
        // Overwrites the computer's tuning and does not restore it, so a caller must set its own
        // afterwards. MoveDodge stands in one row only and None in the others, which makes it a
        // sure sign that this row was read.
        computer.paramForModeNpc = Always(NPCState.None);
        computer.paramForModeNpc.decisionData.listMakeDecision[row] = RowOf(NPCState.MoveDodge);
        return Enumerable.Range(0, 40).Any(_ =>
        {
            // Both states are cleared before each of the up to 40 tries; otherwise a MoveDodge
            // left by an earlier one would count as a new answer.
            computer.currentNpcState = computer.nextNpcState = NPCState.None;
            computer.CheckStateNPC();
            return computer.nextNpcState == NPCState.MoveDodge;
        });
    }

    /// <summary>
    /// Splits 0 to 100 into equal shares in the order given. Two states get 0 to 50 and 50 to 100;
    /// four get 25 each. A share ends exactly where the next begins and the last ends at 100, so no
    /// roll falls into a gap.
    /// </summary>
    private static MakeDecision RowOf(params NPCState[] states) => new()
    {
        listCondition =
        [
            .. states.Select((state, i) => new ConditionDecision
            {
                npcState = state,
                minPercent = 100f * i / states.Length,
                maxPercent = 100f * (i + 1) / states.Length,
            }),
        ],
    };
}
