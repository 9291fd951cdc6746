using Vanguard.Game.Art.Effects;
using Vanguard.Game.Art.Figures;

namespace Vanguard.Game.Fight.Controllers;

/// <summary>
/// Every fighter, on either side. Input or the AI writes animator parameters, the animator's states call the hooks, and
/// every blow ends in <see cref="GetHit"/>. <see cref="FighterTemplate"/> builds its nodes and fills in its parts.
/// </summary>
public abstract partial class BaseController : Component
{
    private const float ComputerHeadStart = 0.3f;

    public CharacterName characterName;
    public bool isPlayer;
    public bool isFemale;
    public CharacterGeneralData generalData = null!;
    public CharacterPrivateData privateData = null!;

    public Figure skeletonAnim = null!;
    public Animator animator = null!;
    public Body rb = null!;
    public CapsuleCollider capsultCollider = null!;
    public AudioSource audioSource = null!;
    public AudioClip? audioSkill2;
    public AudioClip? audioSkill3;

    /// <summary>Tells the two apart when both are the same fighter.</summary>
    public Node arrow = null!;
    public Node shootPoint = null!;

    // The anchors of the ultimate and the other skill, their charge glows, and their range boxes.
    public Node trnTuluc = null!;
    public Node trnTulucAnotherSkill = null!;
    public Node parTuluc = null!;
    public Node parTuLucAnotherSkill = null!;
    public Node objBoxSkill2 = null!;
    public Node objBoxSkill3 = null!;
    public Node objBoxAttack = null!;

    /// <summary>Covers a swing's reach from its first frame, so that the computer can see it coming. It deals nothing.</summary>
    public Node objAttackTell = null!;

    /// <summary>A running beam, which goes out when its fighter is hit.</summary>
    public Node? objSkillVortam;

    public Node parTranformMode = null!;
    public EffectView particleLandingGround = null!;
    public EffectView particlePowerUp = null!;
    public EffectView parDefense = null!;
    public EffectView parRecoil = null!;
    public EffectView parAwakening = null!;
    public EffectView parDash = null!;

    /// <summary>Lights the hand while the computer aims a shot.</summary>
    public EffectView parShotTell = null!;
    public CutInOverlay renderCinematicCamera = null!;
    public EffectView parCinematicCamera = null!;
    public CameraCinematics cameraCinematics = null!;

    // The opponent. Unset until the intro ends.
    public Node? targetTranform;
    public BaseController targetBase = null!;
    public Vector2 savePosTarget;
    public bool isSamePlayer;

    public float maxHealth;
    public float currentHealth;
    public float currentMana;

    /// <summary>No input, no decisions and no walking.</summary>
    public bool isFreezeeControll;

    /// <summary>No walking, though actions may still be asked for.</summary>
    public bool isLockMove;

    /// <summary>An action is under way, or has been asked for.</summary>
    public bool isUsingSkill;
    public bool isInRangeSkill2;
    public bool isInRangeSkill3;

    /// <summary>Until the first-run tutorial is done, hits do no damage.</summary>
    public bool isCompleteTutorial;
    public PlayerState playerState;

    /// <summary>The tag of the body that this fighter's attacks are meant for.</summary>
    public string TargetTag => isPlayer ? ObjTag.Enemy : ObjTag.Player;

    /// <summary>The unit vector toward the opponent, or zero when the two are in the same place.</summary>
    public Vector2 TowardTarget => (savePosTarget - Node.Position).Unit();

    public float DistanceToTarget => Vector2.Distance(Node.Position, savePosTarget);

    public Color Energy => skeletonAnim.Look.Energy;

    protected static SoundManager Sounds => ObjectPooling.SoundManager;

    protected static FightMode Mode => ObjectPooling.ManagerFightMode.fightMode;

    /// <summary>Shows a pooled effect as this fighter's doing, in its colours. An effect that has no pool is skipped.</summary>
    /// <remarks>A <paramref name="finishing"/> blow is the one that sends the opponent flying.</remarks>
    public Node? ShowEffect(EffectEnum key, Vector2 position, bool finishing = false)
    {
        if (ObjectPooling.THIS.GetPooledObject(key) is not { } effect)
            return null;
        effect.Position = position;
        if (effect.Get<EffectView>() is { } view)
        {
            view.IsFinishing = finishing;
            view.Tint(Energy);
            // A projectile is turned along its flight instead.
            bool strikesLeft = savePosTarget.X == Node.Position.X ? !isRight : savePosTarget.X < Node.Position.X;
            view.FacesLeft = strikesLeft && (view.Look.Recipe.Upright || !EffectSpec.Of(key).IsAimed);
            if (view.Look.Recipe.Tilted)
                effect.Rotation = isRight ? Pitch : -Pitch;
        }
        effect.Active = true;
        return effect;
    }

    public void ChangeTarget(Node target, bool isShowArrow)
    {
        isSamePlayer = isShowArrow;
        targetTranform = target;
        targetBase = target.Get<BaseController>()!;
        savePosTarget = target.Position;
        if (isShowArrow)
            arrow.Active = true;
    }

    /// <summary>Starts the fight: the player is free at once, the computer a moment later.</summary>
    public void SetTargetTranform(Node target, bool isShowArrow)
    {
        ChangeTarget(target, isShowArrow);
        isFreezeeControll = !isPlayer;
        if (!isPlayer)
            After(Wait.Seconds(ComputerHeadStart), Unfreeze);
    }

    /// <summary>Gives control back to an opponent that this fighter froze.</summary>
    public void FreeOpponent() => targetBase.Unfreeze();

    public void PlaySound(AudioClip audio, bool isLoop = false) => audioSource.PlayEffect(audio, isLoop);

    protected virtual void OnAwake() { }

    protected sealed override void Awake()
    {
        isCompleteTutorial = FirstRun.IsTutorialDone;
        generalData = ObjectPooling.THIS.dataCharacter.dataGeneral;
        privateData = ObjectPooling.THIS.GetPrivateData((int)characterName)!;
        renderCinematicCamera = World.Current.Find<CutInOverlay>()!;
        cameraCinematics = CameraRig.Current.Cinematics;
        skeletonAnim.EventFired += fired => OnClipEvent(fired.Name, fired.Value);
        OnAwake();
    }

    protected sealed override void Update()
    {
        if (targetTranform is not null)
            savePosTarget = targetTranform.Position;
        ReeledFor = IsReeling ? ReeledFor + Time.Delta : 0;
        if (isDead)
            UpdateKnockedOut();
        else
            OnUpdate();
    }

    // A hit reaction frees its fighter when it ends, and nothing frees anyone once the fight is decided.
    private void Unfreeze()
    {
        if (!IsReeling && !isDead && !isWinGame)
            isFreezeeControll = false;
    }
}
