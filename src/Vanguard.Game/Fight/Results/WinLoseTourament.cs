namespace Vanguard.Game.Fight.Results;

/// <summary>Ends a lost tournament fight.</summary>
public sealed class WinLoseTourament : Component
{
    public void ShowFirstDie()
    {
        ObjectPooling.THIS.touramentData.SetWinLose(false);
        GameManager.THIS.LoadScenePlay();
    }

    protected override void Awake() => GameManager.WinLoseTourament = this;
}
