using Vanguard.Game.Art.Figures;

namespace Vanguard.Game.Fight.Controllers;

// What the computer can tell about the fight. None of these changes anything but the dice.
public partial class NPCController
{
    private const float IdleBlockChance = 20;

    /// <summary>
    /// How long one hit after another may hold the opponent before the computer lets it get up. Each shot holds its victim
    /// for a moment, so shot after shot could otherwise pin a fighter to a wall until the knock-out.
    /// </summary>
    private const float LongestHoldUnderFire = 3;

    /// <summary>
    /// How long after the computer lets go of a block or ends a dash in reach, or a string of the player's misses, it may
    /// strike into the gap.
    /// </summary>
    private const float GapTime = 0.5f;

    private float targetHeldFor;
    private PlayerState targetWas;
    private bool stringReached;
    private float gapUntil = float.NegativeInfinity;
    private float recoilSeenAt = float.NegativeInfinity;

    /// <summary>How sharp the computer is. It follows the player's PVP record in every mode.</summary>
    private static int Sharpness => ObjectPooling.THIS.dataPVP.currentAI;

    /// <summary>Whether the opponent has reeled for so long without a break that it must be let get up.</summary>
    public bool IsTargetPinned => targetHeldFor >= LongestHoldUnderFire;

    /// <summary>
    /// Whether the computer has just let go of a block or dashed into reach, or, where the table says so, a string of the
    /// player's has just missed. A player who swings into a block or at the air leaves this gap; one who waits out the
    /// block and strikes from close by does not.
    /// </summary>
    public bool IsGap => Time.Now < gapUntil;

    /// <summary>Whether the player is in the pose of a shot, the first of a chain or a later one.</summary>
    public bool IsTargetShooting => ClipNames.Shoot.Contains(targetBase?.animator.State?.Name ?? "");

    /// <summary>Whether the player stands charging its bar.</summary>
    public bool IsTargetCharging => targetBase?.playerState == PlayerState.PowerUp;

    /// <summary>
    /// Counts how long the opponent has reeled without a break, and opens a gap as a string of the player's ends that
    /// reached nothing, if the table punishes those. Called once a frame.
    /// </summary>
    private void WatchTarget()
    {
        targetHeldFor = targetBase is { IsReeling: true } ? targetHeldFor + Time.Delta : 0;
        var action = targetBase?.playerState ?? PlayerState.None;
        if (action == PlayerState.AttackCombo)
            stringReached = (stringReached && targetWas == PlayerState.AttackCombo) || IsReeling || isDefending;
        else if (targetWas == PlayerState.AttackCombo && !stringReached && paramForModeNpc.punishesMissedStrings)
            OpenGap();
        targetWas = action;
        if (targetBase is { } target && target.RecoiledAt > recoilSeenAt)
        {
            recoilSeenAt = target.RecoiledAt;
            StrikeIntoRecoil();
        }
    }

    /// <summary>The player's string has recoiled off the computer's block: it lets go at once and strikes.</summary>
    private void StrikeIntoRecoil()
    {
        if (currentNpcState == NPCState.Def)
        {
            OutDefense();
            ClearStates();
        }
        OpenGap();
    }

    private void OpenGap() => gapUntil = Time.Now + GapTime;

    public bool IsInRangeAttack() => DistanceToTarget < paramForModeNpc.rangeAttack;

    public bool IsDangerAttack() => DistanceToTarget < paramForModeNpc.rangeDangerComboAtk;

    public bool IsDangerShoot() => Probe(paramForModeNpc.rangeDangerShoot, Layers.Shoot)?.Node.Name == ShootController.OfPlayer;

    public bool IsDangerSkill() => Probe(paramForModeNpc.rangeDangerSkill, Layers.SkillPlayer) is not null;

    public bool IsDangerPlayerCombo() =>
        Probe(paramForModeNpc.rangeDangerComboAtk * 0.5f, Layers.AttBox_Player) is not null
        || (targetBase?.playerState == PlayerState.AttackCombo && DistanceToTarget < paramForModeNpc.rangeDangerSwing);

    public bool IsPlayerSkilling() => targetBase.playerState is PlayerState.Ultimate or PlayerState.OtherSkill;

    public bool IsLowMana() => currentMana < lowMana;

    public bool IsMediumMana() => currentMana >= lowMana && currentMana < mediumMana;

    public bool IsShouldBeCombo() => IsInRangeAttack() && IsExactAction() && targetBase.playerState != PlayerState.Def;

    /// <summary>A roll for whether the computer finds the right answer.</summary>
    public static bool IsExactAction() => 20 + 8 * Sharpness >= Rng.Game.Range(0, 100);

    public static bool CheckPercentValue(float percent) => Rng.Game.Range(0f, 100f) < percent;

    /// <summary>
    /// Whether to hold a block for another period. A block is held for as long as shots keep coming, up to
    /// <see cref="LongestBlock"/>: one let go under a stream of them would only be hit again.
    /// </summary>
    public bool CheckShouldBeDefense()
    {
        if (IsDangerShoot())
            return true;
        if (IsDangerSkill() || IsDangerPlayerCombo() || IsPlayerSkilling())
            return IsExactAction();
        return IsDangerAttack()
            && (targetBase.playerState == PlayerState.AttackCombo ? IsExactAction() : CheckPercentValue(IdleBlockChance));
    }

    private Collider? Probe(float radius, int layer) =>
        PhysicsWorld.Current.OverlapCircle(Node.Position, radius, LayerMask.Of(layer));
}
