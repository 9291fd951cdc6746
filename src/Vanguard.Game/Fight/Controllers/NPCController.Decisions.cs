namespace Vanguard.Game.Fight.Controllers;

// Choosing the next state. The row numbers are those of content/fight/ai.json, where each row carries its description.
public partial class NPCController
{
    private const int InRangeRows = 0, OutOfRangeRows = 3, ShotRow = 6, SkillRow = 7, MeleeRow = 8;
    private const int RefusedTransformationRow = 5;

    /// <summary>
    /// Rows that a table may add: the player charges out of reach, an opening to strike into within reach, and the player
    /// shoots from out of reach.
    /// </summary>
    private const int ChargingRow = 9, GapRow = 10, ShootingRow = 11;

    /// <summary>The longest that the computer holds a block before it lets go, whatever still threatens it.</summary>
    public const float LongestBlock = 1.5f;
    private const int MostRolls = 16;

    /// <summary>A danger has been answered; no other is until the animator leaves its state.</summary>
    public bool flagChangeState;

    /// <summary>0 for low energy, 1 for medium and 2 for high.</summary>
    private int EnergyLevel => IsLowMana() ? 0 : IsMediumMana() ? 1 : 2;

    public void CheckStateNPC()
    {
        if (currentNpcState == NPCState.Thinking || isFreezeeControll)
            return;
        if (isFakeAIReal)
            FakeRealAI();
        else
            ComputerAI();
    }

    /// <summary>
    /// Picks the next state from a row of the table, rolling again for a pick that cannot be performed. It aims no shot at
    /// a player who is shooting, whose shots would land while it aims.
    /// </summary>
    public void ChangeState(int indexState)
    {
        var rows = paramForModeNpc.decisionData.listMakeDecision;
        if (isFreezeeControll || indexState >= rows.Count)
            return;
        int range = isFakeAIReal ? PvpRollRange : 100;
        for (int roll = 0; roll < MostRolls; roll++)
        {
            if (BandOf(rows[indexState], Rng.Game.Range(0, range)) is not { } pick)
                return;
            if (CanPerform(pick))
            {
                nextNpcState = pick;
                return;
            }
        }
    }

    /// <summary>Every mode but PVP: answers a danger if it is free to, or else decides by range and energy.</summary>
    public void ComputerAI()
    {
        bool isBusy = currentNpcState is NPCState.AttackCombo or NPCState.Shoot or NPCState.Ultimate or NPCState.OtherSkill
            or NPCState.Dash;
        if (!flagChangeState && !isBusy && DangerRow() is { } row)
        {
            flagChangeState = true;
            ChangeState(row);
        }
        else if (currentNpcState == NPCState.None && !isUsingSkill)
        {
            ChangeState(OrdinaryRow());
        }
    }

    /// <summary>
    /// By range and energy, unless the table has a row for a player who charges or shoots out of reach, or for an opening
    /// in reach: a player who charges, or the gap after the computer's own block or dash or a string of the player's that
    /// missed.
    /// </summary>
    private int OrdinaryRow()
    {
        bool inRange = IsInRangeAttack();
        if (inRange && (IsGap || IsTargetCharging) && HasRow(GapRow))
            return GapRow;
        if (!inRange && IsTargetCharging && HasRow(ChargingRow))
            return ChargingRow;
        if (!inRange && IsTargetShooting && HasRow(ShootingRow))
            return ShootingRow;
        return (inRange ? InRangeRows : OutOfRangeRows) + EnergyLevel;
    }

    /// <summary>
    /// Whether the player's raised block keeps the computer from swinging: the PVP opponent, sharper than the rest, neither
    /// starts a string at a block nor swings one on into it, where it would recoil. The others swing their strings through.
    /// </summary>
    private bool IsHeldOffByBlock => isFakeAIReal && targetBase.isDefending;

    /// <summary>Whether the table has a row that only some tables add.</summary>
    private bool HasRow(int row) => row < paramForModeNpc.decisionData.listMakeDecision.Count;

    /// <summary>Whether the player is far enough off for the computer to stand still aiming or charging.</summary>
    private bool IsSafeToStand => DistanceToTarget >= paramForModeNpc.rangeSafe;

    private static NPCState? BandOf(MakeDecision row, int roll)
    {
        foreach (var band in row.listCondition)
        {
            if (band.minPercent <= roll && roll < band.maxPercent)
                return band.npcState;
        }
        return null;
    }

    private int? DangerRow() =>
        IsDangerShoot() ? ShotRow : IsDangerSkill() || IsPlayerSkilling() ? SkillRow : IsDangerPlayerCombo() ? MeleeRow : null;

    private bool CanPerform(NPCState pick) => pick switch
    {
        NPCState.Shoot => CanShoot() && !IsTargetPinned && IsSafeToStand && !IsTargetShooting,
        NPCState.AttackCombo => !IsHeldOffByBlock,
        NPCState.Ultimate => CanUltilmate(),
        NPCState.OtherSkill => CanAnotherSkill(),
        NPCState.Dash => CanDash(),
        NPCState.PowerUp => currentMana != privateData.maxPower && IsSafeToStand,
        NPCState.TranformMode => CanTranformMode(),
        _ => true,
    };
}
