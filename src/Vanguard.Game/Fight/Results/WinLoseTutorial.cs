namespace Vanguard.Game.Fight.Results;

/// <summary>Ends the tutorial.</summary>
public sealed class WinLoseTutorial : Component
{
    public void ShowWin() => ShowLose();

    public void ShowLose()
    {
        FirstRun.FinishTutorial();
        ObjectPooling.LoadingScene.LoadNewScene(SceneNames.Home);
    }

    protected override void Awake() => GameManager.WinLoseTutorial = this;
}
