namespace Vanguard.Game.Fight.Results;

/// <summary>Ends a PVP fight.</summary>
public sealed class WinLosePVP : Component
{
    public void ShowWin() => GameManager.THIS.LoadScenePlay();

    public void ShowLose() => GameManager.THIS.LoadScenePlay();

    protected override void Awake() => GameManager.WinLosePVP = this;
}
