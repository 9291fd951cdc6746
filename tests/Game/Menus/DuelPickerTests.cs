/*
 * Walks through choosing fighters for versus and PvP, including trials, unlocks and boosts earned
 * by ads. PickButton switches between the player's side and the opponent's, and the choices end up
 * in Registry, which Chosen reads as a pair. Trials depend on the game's calendar and on stored
 * data, so the tests move the clock and restart the game to tell a lasting trial from one held in
 * memory.
 */
using Vanguard.Game.Menus.Pickers;
using static Vanguard.Game.Core.Data.CharacterName;

namespace Vanguard.Tests.Game.Menus;

public class DuelPickerTests : PickerTest
{
    private static (CharacterName Player, CharacterName Opponent) Chosen =>
        ((CharacterName)Registry.idPlayerChoose, (CharacterName)Registry.idNpcChoose);

    [Fact]
    public void The_opponent_is_never_the_players_own_fighter_nor_a_war_machine()
    {
        GoHome();
        // Takes the lock off this fighter, so that its refusal as an opponent cannot be put down
        // to the lock.
        Entry(GolmechAwakening).unlockType = UnlockType.None;
        Enter("ModeVersus");
        Assert.False(Game.CanClick("FightButton"));
        Pick(VelkorAwakening);
        Click("PickButton");
        // The first pick is allowed. The other two, the player's own fighter and the war machine,
        // must leave it standing.
        foreach (var name in new[] { ThorakAwakening, VelkorAwakening, GolmechAwakening })
            Pick(name);
        Assert.Equal((VelkorAwakening, ThorakAwakening), Chosen);

        Click("PickButton");
        // The player now takes the opponent's fighter. This clears the opponent, and the pair
        // becomes ThorakAwakening and None.
        Pick(ThorakAwakening);
        Assert.False(Game.CanClick("FightButton"));
        Click("PickButton");
        Assert.Equal((ThorakAwakening, None), Chosen);
    }

    [Fact]
    public void A_trial_lasts_until_its_fight_starts_whatever_was_clicked_last()
    {
        StartTrial();
        // Reaching the last panel and closing it is not yet a fight, so the trial must outlive
        // both that and a restart.
        Click("FightButton", "CloseButton");
        Game.Restart();
        Enter("ModeVersus");
        Assert.False(MarksOf(VelkorBeast).IsLocked);
        // While one trial runs, no other fighter is offered for one.
        Assert.DoesNotContain(Grid().Cells, cell => cell.Marks.IsOnOffer);

        Pick(VelkorBeast);
        Click("PickButton");
        // A click on another fighter comes between the choice and the fight, and must not replace
        // the tried fighter.
        Pick(QuorinDevil);
        Click("CloseButton", "FightButton", "StartFightButton");
        Game.UntilClickable("Att");
        Assert.Equal(VelkorBeast, Chosen.Player);

        // The fight has used up the trial, so back in the menu the fighter is locked again and no
        // longer chosen.
        ObjectPooling.LoadingScene.LoadNewScene(SceneNames.Home);
        Enter("ModeVersus");
        Assert.Equal(None, Chosen.Player);
        Assert.Equal(new CellMarks(CellFrame.None, IsLocked: true, UnlockType.UnlockCoin), MarksOf(VelkorBeast));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_unused_trial_ends_by_the_stored_time(bool whileClosed)
    {
        StartTrial();
        Click("PickButton");
        // Just short of the end: after 890 seconds and a short wait the fighter is still held.
        // Nine more seconds and another wait end the trial.
        Game.Calendar.Advance(TimeSpan.FromSeconds(890));
        Game.WaitSeconds(1.1f);
        Assert.Equal(VelkorBeast, Chosen.Player);

        Game.Calendar.Advance(TimeSpan.FromSeconds(9));
        // With the game closed no running timer can end the trial, so the time must come from what
        // was stored.
        if (whileClosed)
        {
            Game.Restart();
            Enter("ModeVersus");
        }

        Game.WaitSeconds(1.1f);
        Assert.Equal(None, Chosen.Player);
        Assert.True(MarksOf(VelkorBeast) is { IsLocked: true, IsOnOffer: true });
    }

    [Fact]
    public void The_last_ad_on_a_card_unlocks_its_fighter_for_the_side_being_chosen()
    {
        Enter("ModeVersus");
        // Leaves one ad to go. PickButton then moves to the opponent's side with no player chosen,
        // so the unlocked fighter must land there and the player stays None.
        Entry(PlenthAwakening).numberWatchedAds = Entry(PlenthAwakening).valueUnlock - 1;
        Click("PickButton");
        Pick(PlenthAwakening);
        WatchAd("UnlockAdButton");
        CloseReveal();
        Assert.Equal((None, PlenthAwakening), Chosen);
    }

    [Fact]
    public void Only_a_watched_ad_earns_its_boost()
    {
        Enter("ModeVersus");
        Click("PickButton", "FightButton", "BoostAtk");
        // The first ad is broken off and earns nothing, so BoostAtk can still be clicked
        // afterwards. BoostMp is earned and cannot be taken twice.
        Game.UntilClickable("AdSkipButton");
        Click("AdSkipButton");
        Game.UntilClickable("BoostMp");
        WatchAd("BoostMp");

        var boosts = ObjectPooling.PowerBoost;
        Assert.Equal((false, false, true), (boosts.isBoostAtk, boosts.isBoostHp, boosts.isBoostMp));
        Assert.Equal((true, false), (Game.CanClick("BoostAtk"), Game.CanClick("BoostMp")));
    }

    [Theory]
    [InlineData(ThorakAwakening)]
    [InlineData(VelkorBeast)]
    public void Pvp_starts_after_ten_seconds_with_an_owned_fighter(CharacterName clicked)
    {
        GoHome();
        ObjectPooling.ManagerFightMode.fightMode = FightMode.FakeAIReal;
        Menu.pvpPicker.OpenPanel();
        Game.ExpectText("0:10");
        Pick(clicked);
        Game.WaitSeconds(9.5f);
        // Half a second is left, and the display rounds it up to 0:01.
        Game.ExpectText("0:01");
        // Clicking a locked fighter chooses nobody.
        Assert.Equal((Entry(clicked).IsUnlocked ? clicked : None, None), Chosen);

        Game.WaitSeconds(1);
        Assert.False(Game.CanClick("CellVelkorAwakening"));
        // At zero an owned fighter is filled in if none was chosen, so the locked row still gets
        // its fight.
        Assert.True(Chosen.Player != None && Entry(Chosen.Player).IsUnlocked);
        Assert.Contains(Chosen.Opponent, Registry.listNpcDifficults[0].listCharacterNames);
        Game.UntilClickable("Att");
    }

    private void StartTrial()
    {
        Enter("ModeVersus");
        Pick(VelkorBeast);
        WatchAd("TrialButton");
    }
}
