namespace Vanguard.Tools.Drive;

public partial class Driver
{
    private const int LongestFight = 8 * 60 * Time.FramesPerSecond;

    /// <summary>The intro is over and nobody is down: the controls work.</summary>
    public bool IsFighting => World.Scenes.CurrentName == SceneNames.GamePlay && !GameManager.THIS.objLockController.Active;

    /// <summary>Skips the menus and the tutorial, and returns as the fight's intro, or its conversation, begins.</summary>
    public void StartFight(Bout bout)
    {
        if (bout.Mode != FightMode.Tutorial && !IsStarted)
            BeforeStart(FirstRun.FinishTutorial);
        UntilLoaded();

        // A player passes through the home screen, which drops the last fight's pools and all that their shots refer to.
        ObjectPooling.THIS.ReleaseInstancePool();
        bout.Choose();
        ObjectPooling.LoadingScene.LoadNewScene(SceneNames.GamePlay);
        UntilLoaded();
        Wait();
    }

    public void UntilFighting() => Until(() => IsFighting, "the fight to begin");

    /// <summary>Has a player fight, by keys, from the end of the intro until the result screen is called for.</summary>
    /// <param name="eachFrame">Runs after every frame.</param>
    /// <returns>Whether the player won.</returns>
    public bool Autoplay(KeyPlayer? player = null, Action? eachFrame = null)
    {
        UntilFighting();
        player ??= new ScriptedPlayer((int)Frames);
        bool? hasWon = null;
        GameManager.THIS.Decided += won => hasWon = won;
        for (int frame = 0; hasWon is null; frame++)
        {
            if (frame == LongestFight)
                throw Stuck("The fight never ends.");
            player.Play();
            Wait();
            eachFrame?.Invoke();
        }
        player.LetGo();
        return hasWon.Value;
    }

    /// <summary>Decides the fight with one blow, as soon as it has begun and the loser can be hurt.</summary>
    public void KnockOut(bool playerWins)
    {
        UntilFighting();
        Until(() => TryKnockOut(playerWins), "an opening");
    }

    /// <summary>Strikes that blow now, unless the loser cannot be hurt.</summary>
    public bool TryKnockOut(bool playerWins)
    {
        BaseController loser = playerWins ? NPCController.THIS : PlayerController.THIS;
        if (loser is not { canNotTakeDmg: false, isDefending: false, isCompleteTutorial: true })
            return false;
        loser.GetHit(loser.maxHealth * 100, isKnockBack: true, isPush: false, timeLoopHit: 0, isHitByCombo: true);
        return true;
    }

    /// <summary>The two fighters, for a script's dump; none outside a fight.</summary>
    public IReadOnlyList<FighterReport> Fighters() =>
        World.Scenes.CurrentName == SceneNames.GamePlay && PlayerController.THIS is not null
            ? [new FighterReport(PlayerController.THIS), new FighterReport(NPCController.THIS)]
            : [];
}
