/*
 * Follows a fight through its larger turns: knock-out, revive, time out, pause, quitting, restart
 * and the story stars. Tests bring these about with heavy hits, long waits or clicks on named
 * buttons, then check the result together with Time.Scale, which knock-outs, cut-ins and pauses
 * change and which has to return to 1. Settings that a fight reads as it starts are passed in the
 * prepare step; saved progress is read from or written to ObjectPooling.
 */
using Vanguard.Game.Fight.Flow;

namespace Vanguard.Tests.Game.Fight;

public class FlowTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_knock_out_in_the_air_lands_slows_time_and_ends_with_the_camera_on_an_unhurtable_winner(bool playerWins)
    {
        using var fight = TestFight.Start();
        var winner = playerWins ? fight.Player : fight.Player.targetBase;
        var loser = winner.targetBase;
        // Lifted so that the knock-out happens in the air; by the time the slow motion sets in,
        // the body must lie exactly on the floor.
        loser.Node.Position += new Vector2(0, 8);
        winner.Hit();

        loser.GetHit(1e6f, isKnockBack: true, isPush: false, timeLoopHit: 0, isHitByCombo: true);
        fight.Wait(3);
        fight.ExpectText("K.O.");
        fight.Until(() => Time.Scale < 0.3f);
        Assert.Equal(fight.Tuning.bottomBound, loser.Node.Position.Y);
        fight.Until(() => fight.HasWon is not null);

        // Leaving its own hit reaction, or a skill, would make any other fighter hurtable.
        winner.canNotTakeDmg = false;
        // A deadly blow with the protection flag cleared just before: the winner must survive
        // because the fight is decided, not because of that flag.
        winner.GetHit(1e6f, isKnockBack: true, isPush: false, timeLoopHit: 0, isHitByCombo: true);
        Assert.Equal((playerWins, 1, "Win", false), (fight.HasWon, Time.Scale, winner.animator.State?.Name, winner.isDead));
        Assert.True(Vector2.Distance(fight.World.View.Center, winner.Node.Position) < 0.5f);
    }

    [Fact]
    public void A_revive_gives_both_fighters_the_fight_back()
    {
        using var fight = TestFight.Start(mode: FightMode.Training);
        fight.HitPlayer(1);
        fight.HitPlayer(1e6f);
        fight.Until(() => fight.HasWon is not null);

        // Gives back half of the maximum health and undoes the defeat. The player must then
        // attack, the computer take damage and the computer strike again, which shows that neither
        // side is left locked.
        fight.Player.RegenPercentHp(0.5f);
        fight.Wait(2);
        fight.Tap(Key.J);

        Assert.Equal(("Attack1", fight.Player.maxHealth / 2), (fight.State, fight.Player.currentHealth));
        Assert.Equal(10, fight.HitComputer(10));
        fight.WakeComputer();
        fight.Until(() => fight.Player.IsReeling);
    }

    [Fact]
    public void A_banner_that_is_up_follows_a_change_of_language()
    {
        using var fight = TestFight.Start();
        fight.Hud.TimeUpBanner.Play();
        fight.WaitSeconds(0.3f);
        Assert.True(fight.Shows("Time up"));

        Localization.Language = Localization.Vietnamese;
        Assert.True(fight.Shows("Hết giờ"));
        // An unknown language falls back to the English text, and the banner must change while it
        // is on screen.
        Localization.Language = "fr";
        Assert.True(fight.Shows("Time up"));
    }

    [Fact]
    public void The_time_out_waits_for_an_invulnerable_player_and_then_lands()
    {
        using var fight = TestFight.Start();
        Assert.True(fight.Shows("3:29"));
        // Half a second is left, and the clock already reads 0:00 although the time out has not
        // struck.
        fight.WaitSeconds(GameManager.RoundTime - 0.5f);
        Assert.True(fight.Shows("0:00"));

        fight.Player.canNotTakeDmg = true;
        // The time has run out during these three seconds, but the defeat waits; one frame after
        // the protection ends it must take effect.
        fight.WaitSeconds(3);
        Assert.False(fight.Player.isDead);
        fight.Player.canNotTakeDmg = false;
        fight.Wait();

        Assert.True(fight.Player.isDead && fight.Manager.isEndgame);
    }

    [Theory]
    [InlineData(Key.U, "hit")]
    [InlineData(Key.I, "knock-out")]
    [InlineData(Key.U, "quit")]
    [InlineData(Key.O, "quit")]
    [InlineData(Key.O, "scene change")]
    public void Time_runs_again_whatever_cuts_a_time_stop_short(Key action, string interruption)
    {
        using var fight = TestFight.Start(mode: FightMode.Training);
        fight.SetEnergy(1000);
        // Twenty frames bring the action to its time stop, which the next line confirms. Without
        // that, the interruptions would have nothing to cut short.
        fight.Tap(action, 20);
        Assert.Equal(0, Time.Scale);

        if (interruption == "quit")
        {
            fight.Tap(Key.Escape);
            fight.Click("QuitButton");
        }
        else if (interruption == "scene change")
        {
            ObjectPooling.LoadingScene.LoadNewScene(SceneNames.Home);
        }
        else
        {
            fight.HitPlayer(interruption == "hit" ? 1 : 1e6f);
        }
        fight.Wait(15);

        // Only movement is required at first, because a knock-out runs in slow motion for a while;
        // full speed is due four seconds later.
        Assert.True(Time.Scale > 0);
        fight.WaitSeconds(4);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void The_pause_holds_the_fight_even_through_the_end_of_a_cut_in_and_silences_its_keys()
    {
        using var fight = TestFight.Start();
        fight.SetEnergy(1000);
        fight.Tap(Key.U);
        fight.Tap(Key.Escape);
        var (paused, energy) = (Time.Now, fight.Player.currentMana);

        // The key is pressed for 120 frames, long enough to see whether the cut-in's end restarts
        // time. Clock and energy must not move, and the ignored key must not raise a warning
        // either.
        fight.Tap(Key.U, 120);
        Assert.Equal((paused, energy, false), (Time.Now, fight.Player.currentMana, fight.Shows("Not enough")));

        fight.Tap(Key.Escape);
        Assert.True(Time.Now > paused);
    }

    /// <summary>
    /// The wave starts at 1. Quitting a tournament sets it back to 0, while leaving a versus fight
    /// keeps it.
    /// </summary>
    [Theory]
    [InlineData(FightMode.Tourament, "forfeit", 0)]
    [InlineData(FightMode.VersusMode, "boosts", 1)]
    public void Quitting_warns_first_and_loses_only_a_tournament(FightMode mode, string warning, int wave)
    {
        using var fight = TestFight.Start(mode: mode, prepare: () => ObjectPooling.THIS.touramentData.wave = 1);
        fight.Click("PauseButton");
        fight.Click("QuitButton");
        fight.ExpectText(warning);

        fight.Click("YesQuitButton");
        fight.Until(() => fight.World.Scenes.CurrentName == SceneNames.Home);

        Assert.Equal(wave, ObjectPooling.THIS.touramentData.wave);
        // A fighter who is the player's from the start is no trial, and stays chosen.
        Assert.Equal((int)CharacterName.CorvathAwakening, ObjectPooling.THIS.idPlayerChoose);
    }

    /// <summary>
    /// 170 seconds with 40 percent of health lost earns all three stars; 185 seconds with half lost
    /// earns the first alone. The last row repeats that poor result with stars already saved, and
    /// these must stay.
    /// </summary>
    [Theory]
    [InlineData(170, 0.4f, 0, new[] { 1, 1, 1 })]
    [InlineData(185, 0.5f, 0, new[] { 1, 0, 0 })]
    [InlineData(185, 0.5f, 1, new[] { 1, 1, 1 })]
    public void Story_stars_are_for_time_and_health_to_spare_and_stay_earned(float seconds, float lost, int saved, int[] stars)
    {
        using var fight = TestFight.Start(mode: FightMode.StoryMode);
        ObjectPooling.THIS.listMissionStory[0].saveMissionStars = [saved, saved, saved];

        fight.HitPlayer(fight.Player.maxHealth * lost);
        fight.WaitSeconds(seconds);

        Assert.Equal(stars, fight.Manager.StoryStars());
    }

    [Fact]
    public void A_story_level_restarts_in_place_after_a_loss()
    {
        using var fight = TestFight.Start(mode: FightMode.StoryMode);
        // Kept before the restart, since fight.Player refers to a new fighter afterwards and the
        // old one must be seen to be destroyed.
        var fallen = fight.Player;
        fight.HitPlayer(1e6f);
        // Restarting in the middle of the slow motion checks that the time scale is reset as well.
        fight.Until(() => Time.Scale < 1);

        fight.Manager.ReplayStoryMode();
        fight.UntilFighting();

        Assert.Equal((true, 1, fight.Player.maxHealth), (fallen.IsDestroyed, Time.Scale, fight.Player.currentHealth));
        Assert.True(fight.Shows("3:29"));
    }

    [Fact]
    public void The_red_bar_and_the_combo_count_wait_for_the_last_hit()
    {
        using var fight = TestFight.Start();
        var (health, red) = (fight.Hud.Npc.Side.imgSliderHealth, fight.Hud.Npc.Side.imgSliderRed);
        string Count() => fight.Hud.txtCombo.Text;

        fight.HitComputer(100);
        fight.WaitSeconds(1);
        fight.HitComputer(100);
        fight.WaitSeconds(1.9f);
        // This is 2.9 seconds after the first hit but 1.9 after the second. The red bar is still
        // full and the count stands at 2, so the second hit has started the wait again.
        Assert.Equal((1, "2"), (red.FillAmount, Count()));

        fight.WaitSeconds(1.2f);
        // Now 3.1 seconds after the last hit, the red bar drops by both hits together, 200 in all,
        // and meets the health bar. The next hit starts a new count at 1.
        Assert.Equal(1 - 200 / fight.Computer.maxHealth, red.FillAmount, 1e-4f);
        Assert.Equal(health.FillAmount, red.FillAmount, 1e-4f);
        fight.HitComputer(1);
        Assert.Equal("1", Count());
    }
}
