/*
 * Checks what fighters do with their orders: that keys and clicks start the right action at once,
 * that energy is charged correctly, and that control comes back afterwards. Most tests press keys
 * through Tap, Hold and Release and compare the animation state with the fighter's flags. Others
 * drive the computer by setting its states or calling GetHit directly, which gives an exact
 * starting point without waiting for a real exchange. The later tests use an AttackTapper through
 * PlayOn, or frame loops, to show that nothing is struck, queued or held over while a fighter is
 * being thrown.
 */
using Vanguard.Game.Fight.Hud;
using Vanguard.Tools.Fights;

namespace Vanguard.Tests.Game.Fight;

public class ControlTests
{
    /// <summary>
    /// Each action runs twice in a new fight, by key and by pointer. The state is compared straight
    /// after Hold, with no wait between, so a delay before the action begins fails the test.
    /// </summary>
    [Theory]
    [InlineData(Key.J, FightButton.Att, "Attack1")]
    [InlineData(Key.K, FightButton.Shoot, "Shoot4")]
    [InlineData(Key.L, FightButton.Dash, "Dash")]
    [InlineData(Key.Space, FightButton.Defense, "Defense")]
    [InlineData(Key.LeftShift, FightButton.PowerUp, "PowerUp")]
    [InlineData(Key.U, FightButton.Ultimate, "InitUltimate")]
    [InlineData(Key.I, FightButton.AnotherSkill, "InitAnotherSkill")]
    [InlineData(Key.O, FightButton.TranformMode, "TranformMode")]
    public void An_action_begins_in_the_frame_of_its_key_or_click_and_gives_control_back(
        Key key, FightButton button, string state)
    {
        foreach (bool byPointer in new[] { false, true })
        {
            using var fight = TestFight.Start();
            // Charging needs room in the bar, since a charge stops at full energy; PowerUp
            // therefore starts 50 short while the other actions start full.
            fight.SetEnergy(fight.Player.MaxPower - (button == FightButton.PowerUp ? 50 : 0));
            fight.World.Input.MovePointer(UiProbe.PositionOf(button.ToString())!.Value);

            fight.Hold(byPointer ? Key.Pointer : key);
            Assert.Equal(state, fight.State);

            fight.Release(byPointer ? Key.Pointer : key);
            // Seven seconds cover the longest of these actions. Time scale, locks and
            // invulnerability must all be back to normal by then.
            fight.WaitSeconds(7);
            Assert.Equal(("Idle", 1, PlayerState.None), (fight.State, Time.Scale, fight.Player.playerState));
            Assert.True(
                fight.Player is { isFreezeeControll: false, isLockMove: false, isUsingSkill: false, canNotTakeDmg: false });
        }
    }

    [Fact]
    public void Exactly_the_cost_is_enough_and_less_only_flashes_the_warning()
    {
        using var fight = TestFight.Start();
        var button = fight.Hud.Controls[FightButton.Ultimate];

        // One point below the cost must leave the fighter idle and show the warning; the exact
        // cost must start the skill and leave 0.
        fight.SetEnergy(fight.Tuning.consumerMpUltimate - 1);
        fight.Tap(Key.U);
        Assert.Equal(("Idle", false, true), (fight.State, button.IsAvailable, fight.Shows("Not enough energy")));

        fight.SetEnergy(fight.Tuning.consumerMpUltimate);
        Assert.True(button.IsAvailable);
        fight.Tap(Key.U);
        Assert.Equal(("InitUltimate", 0), (fight.State, fight.Player.currentMana));
    }

    [Fact]
    public void Shots_chain_from_hand_to_hand_and_a_press_that_chains_nothing_is_free()
    {
        using var fight = TestFight.Start();
        fight.StandApart(8);
        fight.SetEnergy(100);
        var blows = TestFight.BlowsOn(fight.Computer);

        // Five presses go in, three here and two below, yet only three shots may land and be paid
        // for. Two presses must therefore neither fire nor cost anything.
        for (int press = 0; press < 3; press++)
            fight.Tap(Key.K);
        fight.Until(() => fight.State == "Shoot2");
        fight.Tap(Key.K);
        fight.Until(() => fight.State == "Shoot3");
        fight.WaitSeconds(1);

        Assert.Equal((3, 100 - 3 * fight.Tuning.consumerMpShoot), (blows.Count, fight.Player.currentMana));
    }

    [Fact]
    public void A_held_charge_stops_at_full_energy_and_starts_again_when_some_is_spent()
    {
        using var fight = TestFight.Start();
        // H stays down to the end of the test. The charge ends by itself at full energy, and after
        // the shot spends some it has to resume without a new press.
        fight.Hold(Key.H);
        fight.Until(() => fight.State == "Idle");
        Assert.Equal((fight.Player.MaxPower, true), (fight.Player.currentMana, fight.Hud.Player.Side.objEffectMana.Active));

        fight.Tap(Key.K);
        fight.Until(() => fight.State == "PowerUp");
    }

    [Theory]
    [InlineData(Key.A, Key.W)]
    [InlineData(Key.D, Key.S)]
    public void Flying_stays_in_the_arena_facing_the_opponent_with_both_in_view(Key across, Key upOrDown)
    {
        using var fight = TestFight.Start();
        fight.Hold(across);
        fight.Hold(upOrDown);

        for (int frame = 0; frame < 360; frame++)
        {
            fight.Wait();
            var view = fight.World.View;
            // Half the height limits the vertical offset, and that times the aspect the horizontal
            // one. With an aspect of 2 and a half height of 5, a fighter may be 10 to the side and
            // 5 up or down.
            foreach (var place in new[] { fight.Player.Node.Position, fight.Computer.Node.Position })
                Assert.True(Vector2.LessThanAll(Vector2.Abs(place - view.Center), new Vector2(view.Aspect, 1) * view.HalfHeight));
        }

        var player = fight.Player.Node;
        // The absolute value serves both directions, A and D. A fighter may drift up to 0.6 past
        // the side bound but must have reached it.
        Assert.InRange(Math.Abs(player.Position.X), fight.Tuning.rightBound, fight.Tuning.rightBound + 0.6f);
        Assert.Equal(upOrDown == Key.W ? fight.Tuning.topBound : fight.Tuning.bottomBound, player.Position.Y, 0.2f);
        Assert.True(Vector2.Dot(Angles.Direction(player.Rotation), fight.Player.TowardTarget) > 0.99f);
    }

    [Theory]
    [InlineData(FightMode.VersusMode, true)]
    [InlineData(FightMode.StoryMode, true)]
    [InlineData(FightMode.Tourament, false)]
    public void Boosts_count_only_in_story_and_versus(FightMode mode, bool counts)
    {
        // Set in the prepare step so that the boosts are in place when the fighters take their
        // starting values. Where they count, attack is 1.1, health 1.3 times the maximum and
        // energy full; elsewhere energy starts at half.
        using var fight = TestFight.Start(mode: mode, prepare: () =>
            ObjectPooling.PowerBoost.isBoostAtk = ObjectPooling.PowerBoost.isBoostHp = ObjectPooling.PowerBoost.isBoostMp = true);
        var (player, stats) = (fight.Player, fight.Player.privateData);

        Assert.Equal(
            counts ? (1.1f, stats.maxHp * 1.3f, stats.maxPower) : (1, stats.maxHp, stats.maxPower / 2),
            (player.inCreasedmgAtk, player.currentHealth, player.currentMana));
    }

    /// <summary>
    /// The second value tells whether the form is a new fighter that replaces and destroys the old
    /// one, or the same object changed in place. Code holding a reference to a fighter has to look
    /// it up again in the first case.
    /// </summary>
    [Theory]
    [InlineData(CharacterName.CorvathAwakening, false, true)]
    [InlineData(CharacterName.LisbrelForm, true, true)]
    [InlineData(CharacterName.LisbrelForm, true, false)]
    public void A_transformation_keeps_the_share_of_health_and_pushes_a_near_opponent(
        CharacterName form, bool isSeparate, bool byPlayer)
    {
        using var fight = TestFight.Start(form, form);
        fight.StandApart(3);
        var before = byPlayer ? fight.Player : fight.Player.targetBase;
        var blows = TestFight.BlowsOn(before.targetBase);
        before.currentHealth /= 2;
        before.HitToIcreaseEnergy(1000);

        if (byPlayer)
        {
            fight.Tap(Key.O);
        }
        else
        {
            // The computer has no key to press, so its next state is set by hand and CompleteState
            // moves it on, once it is free to act.
            fight.Computer.nextNpcState = NPCState.TranformMode;
            fight.Until(() => !before.isFreezeeControll);
            fight.Computer.CompleteState();
            fight.Wait();
        }
        // What is left of the old form must not take a last order.
        for (int frame = 0; frame < 100; frame++)
            fight.Tap(Key.L);
        fight.WaitSeconds(1);

        // Looked up anew, because the variable from before may now refer to a destroyed fighter.
        var after = byPlayer ? fight.Player : fight.Player.targetBase;
        Assert.Equal((form, isSeparate, isSeparate), (after.privateData.name, after != before, before.IsDestroyed));
        // Health was halved before the change, so the new form must stand at half of its own
        // maximum, whatever that is.
        Assert.Equal(after.privateData.maxHp / 2, after.currentHealth);
        // The change throws the opponent with a blow of no damage, a push, and a hold of about one
        // second.
        Assert.Equal((0, true, 1), (blows[0].Damage, blows[0].Push, MathF.Round(blows[0].Hold, 1)));
        Assert.Equal((1, false, true), (Time.Scale, after.canNotTakeDmg, after.arrow.Active));
        // Following the target link there and back must end at the new form; a link left on the
        // old one would have the opponent fight something destroyed.
        Assert.Same(after, after.targetBase.targetBase);
        Assert.Equal(!byPlayer, fight.CanClick(nameof(FightButton.TranformMode)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_dash_gives_the_stick_back_whether_or_not_it_cut_a_swing_short(bool cutsASwing)
    {
        using var fight = TestFight.Start();
        fight.StandApart(10);
        fight.SetEnergy(fight.Player.MaxPower);
        if (cutsASwing)
        {
            fight.Tap(Key.J);
            Assert.Equal("Attack1", fight.State);
        }
        fight.Tap(Key.L);
        Assert.Equal("Dash", fight.State);
        fight.Until(() => fight.State == "Idle");

        float before = fight.Player.Node.Position.X;
        fight.Hold(Key.A);
        fight.WaitSeconds(0.5f);
        fight.Release(Key.A);
        Assert.False(fight.Player.isLockMove);
        // Checking the lock flag alone is not enough: the stick must really move the fighter, here
        // by more than 1 in half a second.
        Assert.True(fight.Player.Node.Position.X < before - 1, "The fighter did not walk away from its opponent.");
    }

    [Fact]
    public void A_computer_pushed_into_the_corner_recovers_before_the_players_next_combo_lands()
    {
        using var fight = TestFight.Start();
        fight.StandApart(0, playerX: fight.Tuning.rightBound);
        // Moves the player just off the computer's exact place, a little to the left and above, so
        // that the push has a slight direction to work with while both stay in the corner.
        fight.Player.Node.Position += new Vector2(-0.05f, 0.6f);
        var (tapper, blows) = (new AttackTapper(seed: 0), TestFight.BlowsOn(fight.Computer));

        for (int push = 0; push < 3; push++)
        {
            // The tapper plays within the condition, so attacks go on during both waits, first
            // until the push begins and then until it ends.
            fight.Until(() => PlayOn(tapper, () => fight.Computer.isKnockPush));
            blows.Clear();
            fight.Until(() => PlayOn(tapper, () => !fight.Computer.isKnockPush));
            Assert.Empty(blows);
        }
    }

    [Theory]
    [InlineData(0.8f)]
    [InlineData(1.6f)]
    public void An_attack_pressed_while_a_pushed_computer_reels_is_forgotten_and_one_after_it_swings_at_once(float hold)
    {
        using var fight = TestFight.Start();
        fight.StandApart(1.5f);
        fight.Computer.GetHit(1, isKnockBack: false, isPush: true, timeLoopHit: hold, isHitByCombo: true);
        fight.Until(() => fight.Computer.isHitting);
        fight.Tap(Key.J);

        // The player walks off while the computer reels, and for half a second after it has recovered.
        var states = new HashSet<string?>();
        fight.World.Input.Press(Key.A);
        // The counter stands still while the computer reels and then advances once a frame, so the
        // loop covers the whole reel, however long, plus 30 frames.
        for (int after = 0; after < 30; after += fight.Computer.IsReeling ? 0 : 1)
        {
            fight.Wait();
            states.Add(fight.State);
        }
        fight.Release(Key.A);
        // A set with Idle alone proves that the tap made during the reel was not stored and played
        // later.
        Assert.Equal(["Idle"], states);

        fight.Hold(Key.J);
        Assert.Equal("Attack1", fight.State);
    }

    [Fact]
    public void A_computer_keeps_no_combo_for_the_moment_a_pushed_player_recovers()
    {
        using var fight = TestFight.Start();
        fight.WakeComputer();
        int heldFrames = 0;
        for (int push = 0; push < 10; push++)
        {
            // As the computer's own finisher leaves the two: the player thrown off from close by, and the computer deciding.
            fight.Until(() => fight.Computer.animator.State?.Name == "Idle" && !fight.Computer.isUsingSkill);
            fight.StandApart(1.2f);
            fight.Player.GetHit(1, isKnockBack: false, isPush: true, timeLoopHit: 1.6f, isHitByCombo: true);
            // Clearing both states makes the computer decide afresh at the moment of the push,
            // which is when a combo could be chosen too early.
            fight.Computer.currentNpcState = fight.Computer.nextNpcState = NPCState.None;
            fight.Until(() => fight.Player.isHitting);
            while (fight.Player.IsReeling)
            {
                fight.Wait();
                // Counts the frames in which a combo is chosen but the body still stands or walks,
                // that is, an attack kept waiting for the player to recover. The pattern covers
                // both clip names, so the state check applies to either.
                if (fight.Computer.currentNpcState == NPCState.AttackCombo && fight.Computer.animator.State?.Name is "Idle" or "Move")
                    heldFrames++;
            }
        }
        Assert.Equal(0, heldFrames);
    }

    private static bool PlayOn(KeyPlayer player, Func<bool> condition)
    {
        // Play comes before the check, so every evaluation of the condition also gives the player
        // its turn.
        player.Play();
        return condition();
    }
}
