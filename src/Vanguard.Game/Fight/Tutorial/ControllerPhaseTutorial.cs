namespace Vanguard.Game.Fight.Tutorial;

/// <summary>Holds the tutorial's opponent still, or makes it attack without end.</summary>
public sealed class ControllerPhaseTutorial(NPCController npcController) : Component
{
    public static ControllerPhaseTutorial? THIS;

    public bool shootForever;

    protected override void Awake()
    {
        THIS = this;
        npcController.isTutorialFreezee = true;
    }

    protected override void Update()
    {
        if (shootForever)
            npcController.currentNpcState = npcController.nextNpcState = NPCState.AttackCombo;
    }
}
