/*
 * Passes the player's energy on to the buttons. Each check asks PlayerController whether a move is
 * possible and sends that, with the share of its cost at hand, to the button, so the player must
 * exist before a check runs.
 */
namespace Vanguard.Game.Fight.Hud;

/// <summary>The player's side of the HUD. It also shows which of the controls there is energy for.</summary>
public sealed class PlayerUIInfor(HudSide side, FightControls controls) : InforBaseController(side)
{
    private static PlayerController Player => PlayerController.THIS;

    public void CheckSkillUI()
    {
        CheckShootUI();
        CheckDashUI();
        CheckUltimateUI();
        CheckAnotherSkillUI();
        CheckTranformerSkillUI();
    }

    public void CheckShootUI() => Show(FightButton.Shoot, Player.CanShoot(), Player.generalData.consumerMpShoot);

    public void CheckDashUI() => Show(FightButton.Dash, Player.CanDash(), Player.generalData.consumerMpDash);

    public void CheckUltimateUI() => Show(FightButton.Ultimate, Player.CanUltilmate(), Player.generalData.consumerMpUltimate);

    public void CheckAnotherSkillUI() =>
        Show(FightButton.AnotherSkill, Player.CanAnotherSkill(), Player.generalData.consumerMpAnotherSkill);

    public void CheckTranformerSkillUI()
    {
        Show(FightButton.TranformMode, Player.CanTranformerSkill(), Player.MaxPower);
        // ChangeValueMP sets the same glow from the mana alone, so whichever of the two runs last
        // decides.
        Side.objEffectMana.Active = Player.CanTranformerSkill();
    }

    public void DisableTranformBtn() => controls[FightButton.TranformMode].Hide();

    public void EnableTranformBtn() => controls[FightButton.TranformMode].Show();

    /// <summary>
    /// The share is not capped here: 30 mana for a cost of 40 gives 0.75, and 80 gives 2.
    /// </summary>
    private void Show(FightButton button, bool isAvailable, float cost) =>
        controls[button].SetReadiness(isAvailable, Player.currentMana / cost);
}
