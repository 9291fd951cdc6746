namespace Vanguard.Game.Fight.Tutorial;

/// <summary>Holds the tutorial's opponent still, or makes it attack without end.</summary>
public sealed class ControllerPhaseTutorial(NPCController npcController) : Component
{
    /// <summary>Game seconds that the player gets to raise a guard in; an unbroken combo would never allow one.</summary>
    private const float Breather = 0.7f;

    public static ControllerPhaseTutorial? THIS;

    public bool shootForever;

    private float nextBlow;

    public void Attack() => (shootForever, npcController.isTutorialFreezee, nextBlow) = (true, false, Time.Now + Breather);

    /// <summary>A combo under way ends with its current blow.</summary>
    public void HoldStill()
    {
        (shootForever, npcController.isTutorialFreezee) = (false, true);
        npcController.currentNpcState = npcController.nextNpcState = NPCState.None;
        npcController.animator.SetBool(Param.CanCombo, false);
    }

    protected override void Awake()
    {
        THIS = this;
        npcController.isTutorialFreezee = true;
    }

    protected override void Update()
    {
        if (!shootForever)
            return;
        if (PlayerController.THIS.IsReeling)
            nextBlow = Time.Now + Breather;
        npcController.currentNpcState = npcController.nextNpcState = Time.Now < nextBlow ? NPCState.None : NPCState.AttackCombo;
    }
}
