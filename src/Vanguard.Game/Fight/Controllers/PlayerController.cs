/*
 * Holds the player's health and energy, and sends changes to the HUD through SetHealth and
 * SetMana. OnAwake finds the HUD and controls and fills the stats, while a transformed form gets
 * its stats from SetInfoTranform or SaveDataTransform. Until the tutorial is complete, full energy
 * is a fixed amount and charging is faster.
 */
namespace Vanguard.Game.Fight.Controllers;

/// <summary>The player's fighter: turns the controls into actions, pays for them in energy, and keeps its HUD in step.</summary>
public partial class PlayerController : BaseController
{
    private const float TutorialMaxPower = 400;
    private const float TutorialChargeGoal = 350;
    private const float TutorialChargeFactor = 3;
    private const float AttackBoost = 1.1f;
    private const float HealthBoost = 1.3f;

    /// <summary>
    /// The fighter that awoke last, so a new form takes the place of the one before it.
    /// </summary>
    public static PlayerController THIS = null!;

    /// <summary>Full energy.</summary>
    public float MaxPower;

    private PlayerUIInfor playerUIInfor = null!;

    protected override InforBaseController Hud => playerUIInfor;

    /// <summary>
    /// Null outside story and versus fights. The property patterns below then fail, and no boost
    /// applies.
    /// </summary>
    private static PowerBoostController? Boosts =>
        Mode is FightMode.StoryMode or FightMode.VersusMode ? ObjectPooling.PowerBoost : null;

    /// <summary>
    /// These checks look at energy alone; whether the fighter is busy is left to the input code.
    /// The computer's versions test both.
    /// </summary>
    public bool CanShoot() => currentMana >= generalData.consumerMpShoot;

    public override bool CanDash() => currentMana >= generalData.consumerMpDash;

    public override bool CanUltilmate() => currentMana >= generalData.consumerMpUltimate;

    public override bool CanAnotherSkill() => currentMana >= generalData.consumerMpAnotherSkill;

    public override bool CanTranformerSkill() => IsFullPower();

    public bool IsFullPower() => currentMana >= MaxPower;

    public override void GetHit(float dmg, bool isKnockBack, bool isPush, float timeLoopHit, bool isHitByCombo)
    {
        // Read before the base handles the hit, so it tells whether the block was up when the hit
        // landed.
        if (isDefending)
            Tutorial?.ConditionBlock();
        base.GetHit(dmg, isKnockBack, isPush, timeLoopHit, isHitByCombo);
        playerUIInfor.ChangeValueHP(currentHealth);
    }

    /// <summary>
    /// SetMana cuts off whatever goes beyond full energy.
    /// </summary>
    public override void HitToIcreaseEnergy(float numberInc) => SetMana(currentMana + numberInc);

    public override void UpdateBuff()
    {
        // Tests the energy from before this frame's gain, and reports on each update that finds it
        // at 350 or more.
        if (currentMana >= TutorialChargeGoal)
            Tutorial?.ConditionPowerUp1();
        if (IsFullPower())
            Tutorial?.ConditionPowerMax();
        EnterBuff();
        // The gain follows the frame time. At a speed of 100, a frame of 0.02 seconds adds 2, or 6
        // in the tutorial.
        SetMana(currentMana + generalData.speedPowerUp * (isCompleteTutorial ? 1 : TutorialChargeFactor) * Time.Delta);
        if (!IsFullPower())
            return;
        animator.SetBool(Param.PowerUp, false);
        // The state ends before it is updated again, and a full bar starts no new charge: this is the last chance to report.
        Tutorial?.ConditionPowerMax();
    }

    public override void SetInfoTranform(float percent)
    {
        // In the tutorial the fixed 400 stays in force. This must precede TakeStats, which passes
        // MaxPower to the HUD.
        if (isCompleteTutorial)
            MaxPower = privateData.maxPower;
        TakeStats(percent, mana: 0);
    }

    /// <summary>As <see cref="SetInfoTranform"/>, without the boosts.</summary>
    public void SaveDataTransform(float percentHp)
    {
        maxHealth = privateData.maxHp;
        SetHealth(maxHealth * percentHp);
        SetMana(0);
    }

    /// <summary>The revive: the fight goes on, with that share of the fighter's health before any boost.</summary>
    public void RegenPercentHp(float percent)
    {
        GetUp();
        parAwakening.Play();
        // With a maxHp of 1000 and a percent of 0.5 this gives 500, even if a boost has raised
        // maxHealth to 1300.
        SetHealth(privateData.maxHp * percent);
        GameManager.THIS.objLockController.Active = false;
        GameManager.THIS.isEndgame = false;
    }

    /// <summary>Back to the start, held still, for the tutorial's real fight.</summary>
    public void BeforeCompleteTut(Vector2 pos)
    {
        maxHealth = privateData.maxHp;
        SetHealth(maxHealth);
        // With the tutorial's 400 this is 320, short of the charge goal of 350.
        SetMana(MaxPower * 0.8f);
        ReturnToCorner(pos);
    }

    public void ReStartTutorial()
    {
        canNotTakeDmg = isFreezeeControll = false;
        isCompleteTutorial = true;
        targetVelocity = Vector2.Zero;
    }

    protected override void OnAwake()
    {
        THIS = this;
        playerUIInfor = World.Current.Find<PlayerUIInfor>()!;
        controls = World.Current.Find<FightControls>()!;
        // Set before TakeStats, which shows it and caps the energy with it.
        MaxPower = isCompleteTutorial ? privateData.maxPower : TutorialMaxPower;
        if (isTransformMode)
            Tutorial?.ConditionTransition();
        else
            TakeStats(healthShare: 1, mana: Boosts is { isBoostMp: true } ? MaxPower : MaxPower * 0.5f);
    }

    /// <summary>
    /// The maximum is set first because the health is a share of it: a maxHp of 1000 with the boost
    /// gives 1300, and a share of 0.5 gives 650.
    /// </summary>
    private void TakeStats(float healthShare, float mana)
    {
        if (Boosts is { isBoostAtk: true })
            inCreasedmgAtk = AttackBoost;
        maxHealth = privateData.maxHp * (Boosts is { isBoostHp: true } ? HealthBoost : 1);
        playerUIInfor.StatValue(maxHealth, MaxPower);
        SetHealth(maxHealth * healthShare);
        SetMana(mana);
    }

    private void SetHealth(float health) => playerUIInfor.ChangeValueHP(currentHealth = health);

    /// <summary>
    /// Energy changes go through here so that the bar and the skill buttons agree with currentMana.
    /// </summary>
    private void SetMana(float mana)
    {
        playerUIInfor.ChangeValueMP(currentMana = Math.Min(mana, MaxPower));
        playerUIInfor.CheckSkillUI();
    }
}
