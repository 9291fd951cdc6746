using Vanguard.Game.Menus.Rewards;

namespace Vanguard.Game.Fight.Results;

/// <summary>Ends the tutorial, won or lost, with a gift of coins, and sends the player home.</summary>
public sealed class WinLoseTutorial : Component
{
    private const int WinCoins = 300, LoseCoins = 100;

    private readonly Winnings winnings = new();

    public void ShowWin()
    {
        Jingles.Win();
        Open(isVictory: true, "TUTORIAL_REALFIGHT_WIN", WinCoins, ClickClaimWin);
    }

    public void ShowLose()
    {
        Jingles.Lose();
        Open(isVictory: false, "TUTORIAL_REALFIGHT_FAIL", LoseCoins, ClickClaimLose);
    }

    public void ClickClaimWin()
    {
        ObjectPooling.THIS.UserEmpty.characterSelect = CharacterName.None;
        ClickClaimLose();
    }

    public void ClickClaimLose()
    {
        Jingles.Click();
        ObjectPooling.ManagerFightMode.fightMode = FightMode.StoryMode;
        OwedPrize.Pay();
        ObjectPooling.LoadingScene.LoadNewScene(SceneNames.Home);
    }

    /// <summary>The real fight is quit: the tutorial is over, and pays nothing.</summary>
    public static void Abandon()
    {
        FirstRun.FinishTutorial();
        ObjectPooling.THIS.idPlayerChoose = 0;
        ObjectPooling.THIS.UserEmpty.characterSelect = CharacterName.None;
    }

    protected override void Awake()
    {
        if (FirstRun.IsTutorialDone)
        {
            Node.Destroy();
            return;
        }
        GameManager.WinLoseTutorial = this;
        Node.Add(winnings);
    }

    private void Open(bool isVictory, string analyticsEvent, int coins, Action claim)
    {
        ObjectPooling.AnalyticsLogEvent.LogEventWithString(analyticsEvent);
        ObjectPooling.THIS.idPlayerChoose = 0;

        // Closing the game here pays the gift too, so the tutorial must not be there to be played for it again.
        FirstRun.FinishTutorial();
        winnings.Earn(new Prize(coins));

        var screen = new ResultScreen(Node, isVictory, "RESULT_TUTORIAL");
        screen.Card.TipRow(44, 140, isVictory ? "RESULT_TUTORIAL_WON" : "RESULT_TUTORIAL_LOST");
        screen.Card.RewardRow(204, 148).Show(winnings);
        screen.ClaimButton(claim);
        screen.Open();
    }
}
