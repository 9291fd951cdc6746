namespace Vanguard.Game.Core;

/// <summary>The mode of the next or current fight, and the flags that must survive the trip to the fight and back.</summary>
public sealed class ManagerFightMode : Component
{
    public FightMode fightMode = FightMode.StoryMode;

    /// <summary>The player has asked for the versus revive in this run of fights.</summary>
    public bool isFirstDiePlayer;

    // Which panel the menu reopens when the player comes home from that mode.
    public bool isVersusLoadPanel;
    public bool isStoryLoadPanel;
    public bool isPvpLoadPanel;

    public void SetFightMode(FightMode mode) => fightMode = mode;

    public void ReplayVersus() => isFirstDiePlayer = false;

    /// <summary>Ends a run of versus fights: the boosts, a trial fighter and the opponent are forgotten.</summary>
    public void ResetVersusData()
    {
        ObjectPooling.PowerBoost.ResetBoost();
        ObjectPooling.THIS.ResetVersusIdChar();
        ObjectPooling.THIS.idNpcChoose = 0;
        isFirstDiePlayer = false;
    }

    /// <summary>Opens the screen that ends a versus fight: the revive offer, the win or the loss.</summary>
    public void SetWinVersusMode(bool isPlayerWin, bool isShowFirstDie)
    {
        var screen = GameManager.WinLoseVersus;
        if (!isFirstDiePlayer && isShowFirstDie)
            screen.ShowFirstDie();
        else if (isPlayerWin)
            screen.ShowWin();
        else
            screen.ShowLose();
    }

    protected override void Awake() => this.TakeSlot(ref ObjectPooling.ManagerFightMode);
}
