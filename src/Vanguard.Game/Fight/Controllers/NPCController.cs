namespace Vanguard.Game.Fight.Controllers;

/// <summary>
/// The computer's fighter. It never moves or strikes directly: it decides on a state, commits it, and performs it by
/// writing the same animator parameters and move axes as the player's controls do.
/// </summary>
public partial class NPCController : BaseController
{
    /// <summary>A story opponent with an id up to this one counts as already transformed.</summary>
    private const int LastTransformedStoryId = 98;
    private const float TutorialHealthShare = 0.3f;

    /// <summary>
    /// How much harder the PVP opponent hits at each level of the player's record above the first four, which a new player
    /// meets with the fighters it starts with.
    /// </summary>
    private const float PvpDamagePerLevel = 0.0275f;

    private const int PvpLevelsAtFirstStrength = 4;

    public static NPCController THIS = null!;

    /// <summary>Without tuning the computer takes no decisions.</summary>
    public ParamForModeNpc paramForModeNpc = new();

    /// <summary>The tutorial holds the computer still.</summary>
    public bool isTutorialFreezee;

    private NpcUIInfor npcUIInfor = null!;

    protected override InforBaseController Hud => npcUIInfor;
    private ElementDataCharacter? elementData;
    private bool isFakeAIReal;
    private float lowMana;
    private float mediumMana;

    public bool CanShoot() => Affords(generalData.consumerMpShoot);

    public override bool CanDash() => Affords(generalData.consumerMpDash);

    public override bool CanUltilmate() => Affords(generalData.consumerMpUltimate);

    public override bool CanAnotherSkill() => Affords(generalData.consumerMpAnotherSkill);

    public bool CanTranformMode() =>
        Mode != FightMode.StoryMode && !isTransformMode && ObjectPooling.THIS.idNpcChoose <= (int)CharacterName.S1_Creep1
        && elementData is { tranformState: not TranformState.CanNotTranform } && currentMana >= privateData.maxPower;

    public override void GetHit(float dmg, bool isKnockBack, bool isPush, float timeLoopHit, bool isHitByCombo)
    {
        if (isDead)
            return;
        base.GetHit(dmg, isKnockBack, isPush, timeLoopHit, isHitByCombo);
        npcUIInfor.ChangeValueHP(currentHealth);
        npcUIInfor.ShowCombo();
    }

    public override void HitToIcreaseEnergy(float numberInc) => SetMana(currentMana + numberInc);

    public override void SetInfoTranform(float percent) => TakeNewForm(percent, isCompleteTutorial);

    public void SaveDataTransform(float percentHp) => TakeNewForm(percentHp, FirstRun.IsTutorialDone);

    public void ChangeIncrease(float valueInc) => inCreasedmgAtk = valueInc;

    /// <summary>Back to the start, weakened and held still, for the tutorial's real fight.</summary>
    public void BeforeCompleteTut(Vector2 position)
    {
        ClearStates();
        SetHealth(privateData.maxHp * TutorialHealthShare, share: 1);
        ReturnToCorner(position);
    }

    public void RestartTutorial()
    {
        isTutorialFreezee = false;
        isCompleteTutorial = true;
        After(Wait.Seconds(1), () => isFreezeeControll = false);
    }

    protected override void OnAwake()
    {
        THIS = this;
        var registry = ObjectPooling.THIS;
        bool isNewForm = isTransformMode;
        isFakeAIReal = Mode == FightMode.FakeAIReal;
        npcUIInfor = World.Current.Find<NpcUIInfor>()!;
        elementData = registry.GetDataCollectElementById(registry.idNpcChoose);

        var level = Mode == FightMode.StoryMode
            ? registry.storyDataConstance.elementStoryData[registry.storyData.currentMapOpen]
            : null;
        if (level is not null)
        {
            privateData = level.characterStoryData;
            isTransformMode |= registry.idNpcChoose <= LastTransformedStoryId;
        }
        (var difficulty, inCreasedmgAtk) = Mode switch
        {
            FightMode.StoryMode => (level!.modeNPC, 1),
            FightMode.VersusMode => WithDamageFactor(registry.UserEmpty.versusMode),
            FightMode.Tourament => WithDamageFactor(registry.touramentData.currentDifficult),
            FightMode.Training => (ModeNpc.Training, 1),
            FightMode.FakeAIReal => (ModeNpc.Real, PvpDamageFactor),
            _ => (ModeNpc.Easy, 0.5f),
        };
        paramForModeNpc = registry.dataCharacter.GetParamModeNpc((int)difficulty) ?? paramForModeNpc;
        lowMana = privateData.maxPower / 5;
        mediumMana = privateData.maxPower * 0.5f;

        // A separate transformed form takes its health from the fighter that it replaces.
        if (isNewForm)
            return;
        SetHealth(privateData.maxHp * (isCompleteTutorial ? 1 : 0.5f), share: 1);
        SetMana(privateData.maxPower * (isCompleteTutorial ? 0.5f : 0.8f));
    }

    private static float PvpDamageFactor => 1 + PvpDamagePerLevel * Math.Max(0, Sharpness + 1 - PvpLevelsAtFirstStrength);

    private static (ModeNpc, float) WithDamageFactor(ModeNpc difficulty) =>
        (difficulty, difficulty switch { ModeNpc.Easy => 0.7f, ModeNpc.Medium => 1, ModeNpc.Hard => 1.3f, _ => 1.85f });

    private bool Affords(float cost) => !isUsingSkill && currentMana >= cost;

    private void TakeNewForm(float healthShare, bool isFullStrength)
    {
        SetHealth(privateData.maxHp * (isFullStrength ? 1 : TutorialHealthShare), healthShare);
        SetMana(0);
        isCompleteTutorial |= !isFullStrength;
    }

    private void SetHealth(float maximum, float share)
    {
        maxHealth = maximum;
        npcUIInfor.StatValue(maxHealth, privateData.maxPower);
        npcUIInfor.ChangeValueHP(currentHealth = maximum * share);
    }

    private void SetMana(float mana) => npcUIInfor.ChangeValueMP(currentMana = Math.Min(mana, privateData.maxPower));
}
