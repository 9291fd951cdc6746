using Vanguard.Game.Art.Figures;

namespace Vanguard.Tools.Soak;

/// <summary>A fighter, or time itself, has stopped for too long.</summary>
public sealed class StuckException(string message) : Exception(message);

/// <summary>What must hold in every frame of a fight that is not paused.</summary>
public sealed class FightWatch
{
    private const float FarOutside = 6;
    private const int LongestHelpless = 10 * Time.FramesPerSecond;
    private const int LongestTimeStop = 5 * Time.FramesPerSecond;

    private int playerHelpless;
    private int computerHelpless;
    private int timeStopped;

    private float playerHealth = float.NaN;

    /// <summary>Real seconds until the knock-out.</summary>
    public float Seconds { get; private set; }

    /// <summary>The health that the computer took from the player with blows in reach: combos and skills.</summary>
    public float DamageInReach { get; private set; }

    /// <summary>The health that the computer took from the player in every other way, mostly shots.</summary>
    public float DamageFromAfar { get; private set; }

    public void Check()
    {
        timeStopped = Time.Scale == 0 ? timeStopped + 1 : 0;
        if (timeStopped > LongestTimeStop)
            throw new StuckException("Time has stood still for five seconds.");
        Check(PlayerController.THIS, ref playerHelpless);
        Check(NPCController.THIS, ref computerHelpless);
        CountDamage(PlayerController.THIS, NPCController.THIS);
        if (!IsDecided(PlayerController.THIS))
            Seconds += Time.FrameLength;
    }

    /// <summary>Puts what the player lost since the last frame down to what the computer is doing as it lands.</summary>
    private void CountDamage(BaseController player, NPCController computer)
    {
        float lost = playerHealth - player.currentHealth;
        playerHealth = player.currentHealth;
        if (!(lost > 0))
            return;
        // A shot lands after the computer has gone on to something else, and a combo or skill while it is still at it.
        bool inReach = computer.currentNpcState is NPCState.AttackCombo or NPCState.Ultimate or NPCState.OtherSkill
            || ClipNames.Attack.Contains(computer.animator.State?.Name ?? "");
        if (inReach)
            DamageInReach += lost;
        else
            DamageFromAfar += lost;
    }

    private static bool IsDecided(BaseController fighter) => fighter.isDead || fighter.isWinGame;

    private static void Check(BaseController fighter, ref int helpless)
    {
        var (position, arena) = (fighter.Node.Position, fighter.generalData);
        var bounds = Rect.Between(new(arena.leftBound, arena.bottomBound), new(arena.rightBound, arena.topBound));
        bool isFinite = float.IsFinite(fighter.Node.Rotation + fighter.currentHealth + fighter.currentMana);
        if (!isFinite || !bounds.Grown(FarOutside).Contains(position))
            throw new DriveException($"Out of the arena, or not finite: {new FighterReport(fighter)}.");

        // Stopped time holds everybody, and a held block or charge, or a chain of shots kept up, is a choice.
        bool isChoosing = fighter.isDefending || fighter.particlePowerUp.IsPlaying
            || ClipNames.Shoot.Contains(fighter.animator.State?.Name ?? "");
        bool isHeld = fighter.isFreezeeControll || ((fighter.isUsingSkill || fighter.isLockMove) && !isChoosing);
        bool isWaitingInVain = fighter is NPCController { currentNpcState: not (NPCState.None or NPCState.Thinking) }
            && fighter.animator.State?.Name == "Idle";
        helpless = IsDecided(fighter) || !(isHeld || isWaitingInVain) ? 0 : helpless + (Time.Scale > 0 ? 1 : 0);
        if (helpless > LongestHelpless)
            throw new StuckException($"Unable to act for ten seconds: {new FighterReport(fighter)}.");
    }
}
