namespace Vanguard.Game.Fight.Flow;

// The clock, and the hand-over to the result screen of the mode.
public sealed partial class GameManager
{
    public const int RoundTime = 210;
    public const float TimeOutDamage = 100000;
    private const float StarTimeLeft = 30;
    private const float StarHealthShare = 0.5f;

    // Each result screen puts itself here.
    public static WinLoseStory WinLoseStory = null!;
    public static WinLoseVersusController WinLoseVersus = null!;
    public static WinLosePVP WinLosePVP = null!;
    public static WinLoseTourament WinLoseTourament = null!;
    public static WinLoseTutorial? WinLoseTutorial;

    /// <summary>The clock has run out. A revive clears this, and does not start the clock again.</summary>
    public bool isEndgame;

    private float timeEndInRound;
    private List<int> starsAtWin = [];
    private Routine? corountineTime;

    /// <summary>Raised as a knock-out is handed to the result screen, with whether the player won.</summary>
    public event Action<bool>? Decided;

    public void GameWin()
    {
        Decided?.Invoke(true);
        switch (Mode)
        {
            case FightMode.StoryMode:
                // The clock runs on behind the end conversation, and reading it must not cost a star.
                starsAtWin = StoryStars();
                if (StoryConversation.THIS.IsHaveEndConversation())
                    StoryConversation.THIS.CheckEndConversation();
                else
                    StoryShowEndConversation();
                break;
            case FightMode.VersusMode:
                ObjectPooling.ManagerFightMode.SetWinVersusMode(isPlayerWin: true, isShowFirstDie: false);
                corountineTime?.Stop();
                break;
            case FightMode.Tourament:
                ObjectPooling.THIS.touramentData.SetWinLose(true);
                LoadScenePlay();
                break;
            case FightMode.Tutorial:
                WinLoseTutorial?.ShowWin();
                break;
            case FightMode.FakeAIReal:
                WinLosePVP.ShowWin();
                break;
        }
    }

    /// <summary>In training nothing opens: the fallen player leaves through the pause popup.</summary>
    public void GameLose()
    {
        Decided?.Invoke(false);
        var modes = ObjectPooling.ManagerFightMode;
        switch (Mode)
        {
            case FightMode.StoryMode:
                WinLoseStory.ShowFirstDie();
                break;
            case FightMode.VersusMode:
                modes.SetWinVersusMode(isPlayerWin: false, isShowFirstDie: !modes.isFirstDiePlayer);
                break;
            case FightMode.Tourament:
                WinLoseTourament.ShowFirstDie();
                break;
            case FightMode.Tutorial:
                WinLoseTutorial?.ShowLose();
                break;
            case FightMode.FakeAIReal:
                WinLosePVP.ShowLose();
                break;
        }
    }

    /// <summary>Opens the story result with its stars: for the win, for time to spare and for health to spare.</summary>
    public void StoryShowEndConversation() => WinLoseStory.ShowWin(starsAtWin);

    /// <summary>Leaves the empty arena, for a result screen to stand in.</summary>
    public void ClearStage()
    {
        objPlayer.Active = objNPC.Active = false;
        hud.Canvas.Hide();
    }

    public void LoadScenePlay() => ObjectPooling.AdsController.ShowInterstitial(TypeInterstitial.Claim);

    /// <summary>A star from an earlier win of the level stays earned.</summary>
    internal List<int> StoryStars()
    {
        var registry = ObjectPooling.THIS;
        var saved = registry.listMissionStory[registry.storyData.currentMapOpen].saveMissionStars;
        bool wasQuick = timeEndInRound - Time.Now >= StarTimeLeft;
        bool isHealthy = PlayerController.THIS.currentHealth / healthPlayerStart > StarHealthShare;
        return [1, saved[1] != 0 || wasQuick ? 1 : 0, saved[2] != 0 || isHealthy ? 1 : 0];
    }

    private void StartClock()
    {
        isEndgame = false;
        timeEndInRound = Time.Now + RoundTime;
        corountineTime?.Stop();
        corountineTime = StartRoutine(IeShowTime(RoundTime));
    }

    private IEnumerator<Wait> IeShowTime(int time)
    {
        while (time > 0)
        {
            hud.ShowTime(--time);
            yield return Wait.Seconds(1);
        }

        // A blow on an invulnerable player would be lost, and the fight would go on with no clock.
        while (PlayerController.THIS is { canNotTakeDmg: true, isWinGame: false, isDead: false })
            yield return Wait.Frame;
        isEndgame = true;
        PlayerController.THIS.GetHit(TimeOutDamage, isKnockBack: false, isPush: false, timeLoopHit: 0, isHitByCombo: true);
    }
}
