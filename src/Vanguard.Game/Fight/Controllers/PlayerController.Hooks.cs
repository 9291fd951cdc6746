/*
 * Clears playerState through the animation hooks, each calling its base first so that None is the
 * value that remains.
 */
namespace Vanguard.Game.Fight.Controllers;

// The computer reads playerState to choose its answer, so it is cleared whenever an action ends.
public partial class PlayerController
{
    /// <summary>
    /// A hit cuts an action short, so the state is cleared on entering the hit.
    /// </summary>
    public override void EnterHit()
    {
        base.EnterHit();
        playerState = PlayerState.None;
    }

    /// <summary>
    /// WatchTarget sees a string end by this change away from AttackCombo, and may then open a gap
    /// for one that missed.
    /// </summary>
    public override void ExitAttack()
    {
        base.ExitAttack();
        playerState = PlayerState.None;
    }

    public override void ExitBuff()
    {
        base.ExitBuff();
        playerState = PlayerState.None;
    }

    public override void ExitDash()
    {
        base.ExitDash();
        playerState = PlayerState.None;
    }

    public override void ExitDefense()
    {
        base.ExitDefense();
        playerState = PlayerState.None;
    }

    public override void ExitShoot()
    {
        base.ExitShoot();
        playerState = PlayerState.None;
    }

    /// <summary>
    /// Until this runs, IsPlayerSkilling stays true and the computer may keep blocking.
    /// </summary>
    public override void ExitUltimate()
    {
        base.ExitUltimate();
        playerState = PlayerState.None;
    }

    public override void ExitOtherSkill()
    {
        base.ExitOtherSkill();
        playerState = PlayerState.None;
    }

    public override void ExitTranformSkill()
    {
        base.ExitTranformSkill();
        playerState = PlayerState.None;
    }
}
