/*
 * Chooses the PVP opponent's next state from what the player is doing at the moment. CheckStateNPC
 * calls FakeRealAI, which transforms if it can and otherwise lets AnswerPlayer match the player's
 * state, range and energy to a reply. A reply is either set outright in nextNpcState or rolled
 * from a table row through ChangeState.
 */
namespace Vanguard.Game.Fight.Controllers;

// The PVP opponent's decisions. Unlike the other difficulties it watches what the player does, and decides every frame.
public partial class NPCController
{
    /// <summary>The rows of the "Real" table, named after what the player is doing and how near the computer is.</summary>
    private enum PvpRow
    {
        /// <summary>
        /// The values index the rows of the table, so their order must match it: BlocksFar is 3 and
        /// SwingsNear 12. Numbers from 9 up mean other things here than ChargingRow and its
        /// neighbours do.
        /// </summary>
        BlocksNear = 0,
        BlocksNearHighEnergy = 2,
        BlocksFar,
        FiresNear,
        FiresFar,
        IdlesNear,
        IdlesFar,
        Melee,
        ReelsFarLowEnergy,
        ReelsNear,
        ReelsFar,
        SwingsNear,
    }

    /// <summary>A dull opponent rolls past the end of the table, and so hesitates.</summary>
    private static int PvpRollRange => 140 - 4 * Sharpness;

    public void FakeRealAI()
    {
        // A string, a skill or an answered danger is seen through before anything new is chosen.
        if (flagChangeState || isUsingSkill || currentNpcState == NPCState.AttackCombo)
            return;
        if (CanTranformMode())
            nextNpcState = NPCState.TranformMode;
        else
            AnswerPlayer(IsInRangeAttack(), IsDangerAttack(), hasHighEnergy: currentMana >= mediumMana);
    }

    private void AnswerPlayer(bool inRange, bool isClose, bool hasHighEnergy)
    {
        // The first case that fits wins, so narrow ones stand above broad ones. If none fits, as
        // when the player swings from afar, nextNpcState is left alone.
        switch (targetBase.playerState)
        {
            case PlayerState.None or PlayerState.AttackCombo when inRange && IsGap:
            case PlayerState.PowerUp when inRange:
                Pick(PvpRow.Melee);
                break;
            case PlayerState.None or PlayerState.PowerUp when inRange:
                Pick(PvpRow.IdlesNear);
                break;
            // When close but out of reach it acts only if IsExactAction allows; farther off it
            // acts unless it is charging, so that a charge is not cut short.
            case PlayerState.None or PlayerState.PowerUp when isClose ? IsExactAction() : currentNpcState != NPCState.PowerUp:
                Pick(PvpRow.IdlesFar);
                break;
            case PlayerState.KnockBack when IsLowMana():
                Pick(inRange ? PvpRow.Melee : PvpRow.ReelsFarLowEnergy);
                break;
            case PlayerState.KnockBack:
                Pick(inRange ? PvpRow.ReelsNear : PvpRow.ReelsFar);
                break;
            case PlayerState.AttackCombo when isClose:
                Answer(NPCState.Def, otherwise: PvpRow.SwingsNear);
                break;
            case PlayerState.Shoot or PlayerState.Ultimate or PlayerState.OtherSkill:
                Answer(NPCState.Def, otherwise: inRange ? PvpRow.FiresNear : PvpRow.FiresFar);
                break;
            case PlayerState.Def when inRange:
                Answer(NPCState.MoveFarAway, otherwise: hasHighEnergy ? PvpRow.BlocksNearHighEnergy : PvpRow.BlocksNear);
                break;
            case PlayerState.Def when hasHighEnergy:
                Pick(PvpRow.BlocksFar);
                break;
            case PlayerState.Def:
                // Set outright, without a roll or the CanPerform check that ChangeState makes.
                nextNpcState = NPCState.PowerUp;
                break;
        }
    }

    /// <summary>
    /// ChangeState rolls below PvpRollRange. At sharpness 5 that is 140 - 20 = 120, so if a row's
    /// bands end at 100, a roll of 110 picks nothing.
    /// </summary>
    private void Pick(PvpRow row) => ChangeState((int)row);

    private void Answer(NPCState exact, PvpRow otherwise)
    {
        if (IsExactAction())
            nextNpcState = exact;
        else
            Pick(otherwise);
    }
}
