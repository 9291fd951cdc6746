namespace Vanguard.Game.Fight.Results;

/// <summary>Ends a versus fight.</summary>
public sealed class WinLoseVersusController : Component, IVersusResult
{
    public void ShowWin() => GameManager.THIS.LoadScenePlay();

    public void ShowLose() => GameManager.THIS.LoadScenePlay();

    public void ShowFirstDie() => GameManager.THIS.LoadScenePlay();

    protected override void Awake() => GameManager.WinLoseVersus = this;
}
