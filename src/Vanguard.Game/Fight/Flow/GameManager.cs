namespace Vanguard.Game.Fight.Flow;

/// <summary>Runs the fight scene: the fighters' arrival, the intro, the clock and the hand-over to a result screen.</summary>
public sealed partial class GameManager(FightHud hud) : Component
{
    private const float IntroTime = 2.2f;
    private const float TutorialIntroTime = 2.4f;
    private const int BattleTracks = 3;

    public static GameManager THIS = null!;

    public Node objPlayer = null!;
    public Node objNPC = null!;

    /// <summary>The fighter chosen for this fight. It starts in its base form.</summary>
    public CharacterName idPlayer;

    private float healthPlayerStart;

    public FightHud Hud => hud;

    /// <summary>Covers the fight controls, but not the pause button.</summary>
    public Box objLockController => hud.Lock;

    private static FightMode Mode => ObjectPooling.ManagerFightMode.fightMode;

    private static SoundManager Sounds => ObjectPooling.SoundManager;

    private static CameraCinematics cinematic => CameraRig.Current.Cinematics;

    public void StartStoryGame() => RealStartGame();

    public void RealStartGame() => StartRoutine(StartGame());

    /// <summary>The scripted tutorial is over, or skipped: its real fight begins.</summary>
    public void ShowFightTutorial() => StartRoutine(IeWaitShowFight());

    public void ShowKoEffect()
    {
        Sounds.PlaySoundFX(Sounds.koSound);
        (isEndgame ? hud.TimeUpBanner : hud.KnockOutBanner).Play();
        ResultBanner.Warm(isVictory: PlayerController.THIS.isWinGame);
    }

    public void ShowNotEnoughMana()
    {
        var text = hud.txtNotEnoughMana;
        if (text.Color.A > 0)
            return;
        text.Color = Color.White;
        Sounds.PlaySoundFX(Sounds.notEnoughMana);
        text.ColorTo(new Color(1, 0, 0), 0.3f).Looped(3, backAndForth: true).Then(() => text.Color = Color.Clear);
    }

    public void QuitGame()
    {
        StopAllRoutines();
        foreach (var fighter in new[] { objPlayer, objNPC })
        {
            fighter.Get<BaseController>()!.isFreezeeControll = true;
            fighter.Active = false;
        }
    }

    /// <summary>The camera has played its close-ups out.</summary>
    public void CinematicFinish()
    {
        if (cinematic.HasTargets)
            cinematic.Clear();
    }

    protected override void Awake()
    {
        Prefs.Plain.SetInt(FirstRun.FirstFightKey, 1);
        if (THIS is { IsDestroyed: false })
        {
            Node.Destroy();
            return;
        }
        THIS = this;
        if (Mode == FightMode.VersusMode)
            CountVersusFight();
        cinematic.Finished += CinematicFinish;
    }

    // The fighters look for the HUD as they wake, so they come once the whole scene has.
    protected override void Start() => StartRoutine(IeStartTime());

    // A cut-in or the slow motion may be holding time when the scene goes.
    protected override void OnDestroy() => Time.Scale = 1;

    private static void CountVersusFight()
    {
        var missions = DataMissionController.THIS;
        if (ObjectPooling.THIS.UserEmpty.versusMode is >= ModeNpc.Easy and <= ModeNpc.Hard and var difficulty)
            missions.SetDataMission(TypeMission.Quest, QuestId.PlayVersusEasy + (int)difficulty, 1);
        missions.SetDataMission(TypeMission.Achievement, AchievementId.PlayVersus, 1);
    }

    private IEnumerator<Wait> StartGame()
    {
        PlayIntro();
        yield return Wait.Seconds(IntroTime);
        FaceOff();
        Sounds.PlaySoundBG(Sounds.audioBgGame[Rng.Cosmetic.Range(0, BattleTracks)], true);
        if (Mode is not (FightMode.Training or FightMode.Tutorial or FightMode.FakeAIReal))
            StartClock();
        hud.objTime.Active = Mode != FightMode.FakeAIReal;
        healthPlayerStart = PlayerController.THIS.currentHealth;
        objLockController.Active = false;
    }

    private IEnumerator<Wait> IeWaitShowFight()
    {
        PlayerController.THIS.BeforeCompleteTut(startTranformPlayer);
        NPCController.THIS.BeforeCompleteTut(startTranformNpc);
        PlayIntro();
        yield return Wait.Seconds(TutorialIntroTime);
        TutorialController.THIS?.Leave();
        objLockController.Active = false;
        PlayerController.THIS.ReStartTutorial();
        NPCController.THIS.RestartTutorial();
    }

    private void PlayIntro()
    {
        hud.IntroBanner.Play();
        Sounds.PlaySoundFX(Sounds.FightStorySound);
    }
}
