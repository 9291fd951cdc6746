using Vanguard.Game.Fight.Controllers;
using Vanguard.Game.Fight.Flow;
using Vanguard.Game.Fight.Hud;
using Vanguard.Tools.Fights;

namespace Vanguard.Tests.Fixtures;

/// <summary>A real fight, just after its intro. The computer stands still until it is woken.</summary>
public sealed class TestFight : Driver
{
    private TestFight()
        : base(new RunSetup())
    {
    }

    public PlayerController Player => PlayerController.THIS;

    public NPCController Computer => NPCController.THIS;

    public GameManager Manager => GameManager.THIS;

    public FightHud Hud => Manager.Hud;

    public CharacterGeneralData Tuning => Player.generalData;

    /// <summary>The name of the player's animator state.</summary>
    public string? State => Player.animator.State?.Name;

    /// <summary>Whether the player won, once the result screen has been called for.</summary>
    public bool? HasWon { get; private set; }

    public static TestFight Start(
        CharacterName player = CharacterName.Corvath,
        CharacterName opponent = CharacterName.Thorak,
        FightMode mode = FightMode.VersusMode,
        Action? prepare = null) => Start(new Bout(mode, player, opponent), prepare);

    /// <param name="prepare">Runs at the home screen, before the fight is chosen.</param>
    public static TestFight Start(Bout bout, Action? prepare = null)
    {
        var fight = new TestFight();
        try
        {
            fight.BeforeStart(FirstRun.FinishTutorial);
            fight.UntilLoaded();
            // A level that counts as won has no conversation.
            ObjectPooling.THIS.storyData.isFirstWins[bout.Level] = true;
            prepare?.Invoke();
            fight.StartFight(bout);
            fight.UntilFighting();
            fight.Computer.isTutorialFreezee = true;
            fight.Manager.Decided += won => fight.HasWon = won;
            return fight;
        }
        catch
        {
            fight.Dispose();
            throw;
        }
    }

    public void WakeComputer() => Computer.isTutorialFreezee = false;

    /// <summary>Presses a key, keeps it down, and plays the frame.</summary>
    public void Hold(Key key)
    {
        World.Input.Press(key);
        Wait();
    }

    public void Release(Key key)
    {
        World.Input.Release(key);
        Wait();
    }

    /// <summary>Stands the two on the ground, that far apart.</summary>
    public void StandApart(float distance, float playerX = 0)
    {
        Player.Node.Position = new(playerX, Tuning.bottomBound);
        Computer.Node.Position = new(playerX + distance, Tuning.bottomBound);
        Wait();
    }

    public void SetEnergy(float energy) => Player.HitToIcreaseEnergy(energy - Player.currentMana);

    /// <returns>The health that the blow took.</returns>
    public float HitPlayer(float damage) => Hit(Player, damage);

    public float HitComputer(float damage) => Hit(Computer, damage);

    /// <summary>From now on, every blow that reaches the fighter.</summary>
    public static List<Blow> BlowsOn(BaseController fighter)
    {
        List<Blow> blows = [];
        fighter.Struck += blows.Add;
        return blows;
    }

    private static float Hit(BaseController fighter, float damage)
    {
        float before = fighter.currentHealth;
        fighter.GetHit(damage, isKnockBack: true, isPush: false, timeLoopHit: 0, isHitByCombo: true);
        return before - fighter.currentHealth;
    }
}
