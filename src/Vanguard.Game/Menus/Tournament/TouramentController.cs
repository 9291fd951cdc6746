/*
 * Runs the tournament screen between matches. SetUI settles the stage just fought, shows the
 * bracket as the player last saw it, and starts Announce, which plays the new results, fills the
 * ring and offers any prize. Leaving a finished bracket settles it, clears it and opens the
 * fighter choice. The bracket in Registry is the shared state, and its isStateTourament records
 * whether an ending has been counted.
 */
using Vanguard.Game.Art.Scenery;

namespace Vanguard.Game.Menus.Tournament;

/// <summary>The bracket screen: shows how the tournament stands, starts the next match and crowns the champion.</summary>
public sealed class TouramentController : PanelBase<TournamentLayout>
{
    private const string WinCountKey = "TournamentNumberWin";
    private const float SecondsPerStage = 0.7f, SecondsOfGlory = 2.2f;

    private readonly PopupNewTournament cgWarningNewTournament = new();
    private readonly PopupRewardTourament popUpReward = new();

    public override string strTitle => "MODE_TOURNAMENT";

    public override BackdropKind? bgAsset => BackdropKind.Colosseum;

    private static TouramentData Bracket => Registry.touramentData;

    public override void FirstOpenPanel()
    {
        SetUI();
        Layout.effect_Tourament.Start_Effect();
    }

    public void SetUI()
    {
        // Must be read before DecideFoughtStage: the difference between this count and the later
        // one is what Announce animates.
        int seen = Bracket.CountDecidedStages();
        Bracket.DecideFoughtStage();
        // Counted before the layout is updated, because the heading reads Won or Lost from the
        // state this sets.
        bool endsNow = CountEnding();
        Layout.ShowCurrentCase(Bracket);
        Layout.Tree.Reveal(Bracket, seen);
        // The prize popup opens only after the animation, so the pointer is blocked from now on.
        if (Bracket.IsPrizeOwed())
            popUpReward.Prepare();
        StopAllRoutines();
        StartRoutine(Announce(seen, endsNow));
    }

    public void ButtonPlay()
    {
        Sound_Button_Click();
        if (Bracket.IsFinished())
        {
            Menu.BackClick();
        }
        else if (Bracket.isStateTourament == TouramentData.Running)
        {
            Registry.idPlayerChoose = (int)Bracket.characterSelect;
            // The player is in slot 0 of the stage, so the opponent is in slot 1.
            Registry.idNpcChoose = Bracket.SlotsOf(Bracket.wave)[1];
            ObjectPooling.AdsController.ShowInterstitial(TypeInterstitial.NewGame);
        }
    }

    public void ClickNewTourament() => cgWarningNewTournament.OpenPanel(AsPopup);

    /// <summary>Leaving a finished bracket starts the choice of a new one.</summary>
    public void BackClickTourament()
    {
        if (!Bracket.IsFinished())
            return;
        // Has to precede ClearTourament, as the result and the prize are both read from the
        // bracket.
        SettleFinished();
        Bracket.ClearTourament();
        Menu.selectModeController.chooseFightCharacterPanel.OpenPanel();
        ChangeDifficult();
    }

    /// <summary>Takes the last bracket's ending off the screen.</summary>
    public void ChangeDifficult()
    {
        Sound_Button_Click();
        if (IsBuilt)
            Layout.HideEnding();
    }

    /// <summary>Counts and pays whatever a finished bracket still owes, without showing it.</summary>
    public void SettleFinished()
    {
        // The pattern also turns away a null bracket.
        if (Bracket is not { isFirtClickGoTourament: true } || !Bracket.IsFinished())
            return;
        Bracket.DecideFoughtStage();
        CountEnding();
        popUpReward.Pay();
    }

    protected internal override void OnBack() => BackClickTourament();

    protected internal override void OnClosed()
    {
        // Stops an announcement under way, which would otherwise open the reward after the screen
        // has closed; Pay then settles a prize not yet offered.
        StopAllRoutines();
        popUpReward.Pay();
    }

    protected override void OnAwake()
    {
        Menu.Mount(cgWarningNewTournament);
        cgThis.Canvas.Parent!.Child("TournamentReward").Add(popUpReward);
    }

    protected override TournamentLayout CreateLayout() => new(cgThis, this);

    /// <returns>Whether the bracket has ended and had not been counted before.</returns>
    private static bool CountEnding()
    {
        // Leaving Running is what makes this happen once: later calls return false, so the win
        // count, the mission and the log entry are not repeated.
        if (!Bracket.IsFinished() || Bracket.isStateTourament != TouramentData.Running)
            return false;

        bool isWin = Bracket.CheckIsWin(TouramentData.Rounds - 1);
        Bracket.isStateTourament = isWin ? TouramentData.Won : TouramentData.Lost;
        Registry.SaveTouramentData();
        ObjectPooling.AnalyticsLogEvent.LogDifficulty("TOURNAMENT", Bracket.currentDifficult, isWin ? "WIN" : "FAIL");
        DataMissionController.THIS.SetDataMission(TypeMission.Achievement, AchievementId.FinishTournament, 1);
        Missions.AchievementManager.Check_Notification_All();
        if (isWin)
            Prefs.Plain.SetInt(WinCountKey, Prefs.Plain.GetInt(WinCountKey) + 1);
        return true;
    }

    // The results that the player has not seen run up the tree, and then whoever is next walks into the ring.
    private IEnumerator<Wait> Announce(int seen, bool endsNow)
    {
        yield return Wait.Until(() => !ObjectPooling.LoadingScene.IsLoading);
        int decided = Bracket.CountDecidedStages();
        for (int stage = seen; stage < decided; stage++)
        {
            // Run stops short of exactly 1, so the Reveal after the loop completes the lines and
            // brings up the winners. With seen 1 and decided 2, the tree goes from 1 to 2 in about
            // 0.7 seconds.
            for (float run = 0; run < 1; run += Time.Delta / SecondsPerStage)
            {
                Layout.Tree.Reveal(Bracket, stage + run);
                yield return Wait.Frame;
            }
            Layout.Tree.Reveal(Bracket, stage + 1);
            Sounds.PlaySoundFX(Sounds.stars);
        }

        Layout.Ring.Introduce(Bracket);
        bool isWin = Bracket.isStateTourament == TouramentData.Won;
        if (!Bracket.IsFinished())
            Sounds.PlaySoundFX(Sounds.pvpVS);
        else if (endsNow)
            Sounds.PlaySoundFX(isWin ? Sounds.youWin : Sounds.youLose);
        // A prize can still be owed for an ending counted earlier; it is offered then too, but
        // without the win or lose sound and the rating prompt.
        if (!Bracket.IsPrizeOwed())
            yield break;

        yield return Wait.Seconds(SecondsOfGlory);
        popUpReward.OpenPanel();
        if (endsNow)
            ObjectPooling.AdsController.ShowRateUs();
    }
}
