namespace Vanguard.Game.Fight.Results;

/// <summary>Ends a story level.</summary>
public sealed class WinLoseStory : Component
{
    public void ShowWin(List<int> listMission) => GameManager.THIS.LoadScenePlay();

    public void ShowFirstDie() => GameManager.THIS.LoadScenePlay();

    protected override void Awake() => GameManager.WinLoseStory = this;
}
