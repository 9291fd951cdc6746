namespace Vanguard.Game.Fight.Results;

/// <summary>Ends a lost tournament fight: one offer of a revive, then back to the bracket, which shows the result.</summary>
public sealed class WinLoseTourament : Component
{
    private ReviveOffer revive = null!;
    private bool isShowFirstDie;

    public void ShowFirstDie()
    {
        if (isShowFirstDie || GameManager.THIS.isEndgame)
        {
            RecordLoss();
            return;
        }
        isShowFirstDie = true;
        revive.Open();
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
