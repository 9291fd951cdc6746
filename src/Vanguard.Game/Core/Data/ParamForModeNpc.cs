namespace Vanguard.Game.Core.Data;

/// <summary>How the computer fights at one difficulty.</summary>
public sealed class ParamForModeNpc
{
    public ModeNpc modeNpc;
    public DecisionData decisionData = new();
    public float rangeAttack;

    // Each period lasts between half and all of its maximum.
    public float maxTimeMoveFollow;
    public float maxTimeMoveDodge;
    public float maxTimeMoveFarAway;
    public float maxTimeThinking;
    public float maxTimePowerUp;

    // How near a threat must be before the computer notices it.
    public float rangeDangerShoot;
    public float rangeDangerSkill;
    public float rangeDangerComboAtk;

    /// <summary>
    /// Seconds that the computer takes to aim a shot, its hand alight, before the shot flies: the tell by which a person can
    /// see it coming. 0 fires at once.
    /// </summary>
    public float shotTell;

    /// <summary>
    /// How near a player who swings must be for the computer to answer it as a blow on its way, whether or not the blow
    /// can reach yet: a swing lunges, so one from farther than the blow's own reach still lands. 0 answers only blows that
    /// are about to land.
    /// </summary>
    public float rangeDangerSwing;

    /// <summary>
    /// How far off the player must be for the computer to stand still and aim a shot or charge its bar: nearer, a few
    /// lunges reach it before it is done. 0 lets it do so anywhere out of reach.
    /// </summary>
    public float rangeSafe;

    /// <summary>Whether the end of a string of the player's that reached nothing, neither blow nor block, is a gap to strike into.</summary>
    public bool punishesMissedStrings;
}

/// <summary>A decision table: one row for each situation the computer can be in.</summary>
public sealed class DecisionData
{
    public List<MakeDecision> listMakeDecision = [];
}

/// <summary>One row of a decision table. The first band that covers the roll wins.</summary>
public sealed class MakeDecision
{
    public string Description = "";
    public List<ConditionDecision> listCondition = [];
}

/// <summary>
/// A band that picks a state for rolls from <see cref="minPercent"/> up to, not including, <see cref="maxPercent"/>.
/// </summary>
public sealed class ConditionDecision
{
    public NPCState npcState;
    public float minPercent;
    public float maxPercent;
}
