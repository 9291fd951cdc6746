namespace Vanguard.Game.Fight.Tutorial;

/// <summary>Leads the first fight.</summary>
public sealed class TutorialController : Component
{
    public static TutorialController? THIS;

    public void StartTutorial() => GameManager.THIS.ShowFightTutorial();

    public void ClickNoSkip() { }

    public void ClickTranform() { }

    public void ConditionAttack() { }

    public void ConditionBlock() { }

    public void ConditionDash() { }

    public void ConditionPowerUp1() { }

    public void ConditionPowerMax() { }

    public void ConditionKiBlast() { }

    public void ConditionUltimate() { }

    public void ConditionAnotherSkill() { }

    public void ConditionTransition() { }

    protected override void Awake() => THIS = this;
}
