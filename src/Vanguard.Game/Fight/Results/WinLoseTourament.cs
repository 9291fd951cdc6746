namespace Vanguard.Game.Fight.Results;

/// <summary>Ends a lost tournament fight: one offer of a revive, then back to the bracket, which shows the result.</summary>
public sealed class WinLoseTourament : Component
{
    private ReviveOffer revive = null!;

    public void ShowFirstDie()
    {
        if (!revive.TryOpenOnce())
            RecordLoss();
    }

    protected override void Awake()
    {
        GameManager.WinLoseTourament = this;
        revive = Node.Add(new ReviveOffer(RecordLoss));
    }

    private static void RecordLoss()
    {
        ObjectPooling.THIS.touramentData.SetWinLose(false);
        GameManager.THIS.LoadScenePlay();
    }
}
