namespace Vanguard.Game.Fight.Tutorial;

/// <summary>
/// Leads the first fight: the guide's lines, each step that they ask for, and then the hand-over to a real fight. The HUD's
/// lock stays on throughout, and only the control of the waiting step is lifted above it, so no other move can be made.
/// </summary>
public sealed partial class TutorialController : Component
{
    private const float TypingTime = 1;
    private const string Step = "";

    public static TutorialController? THIS;

    private static readonly string[] stringConversations =
    [
        "TUTORIAL_WELCOME", "TUTORIAL_RIVAL", "TUTORIAL_MOVE", Step,
        "TUTORIAL_ATTACK", Step,
        "TUTORIAL_BLOCK", Step,
        "TUTORIAL_DASH", Step,
        "TUTORIAL_ENERGY", "TUTORIAL_CHARGE", Step,
        "TUTORIAL_KIBLAST", Step,
        "TUTORIAL_ULTIMATE", Step,
        "TUTORIAL_OTHERSKILL", Step,
        "TUTORIAL_TRANSFORM", Step, Step,
    ];

    private readonly AudioSource audioSource = new();
    private TutorialLayout layout = null!;
    private int stepConversation;

    private static FightHud Hud => GameManager.THIS.Hud;

    public void StartTutorial()
    {
        ObjectPooling.SoundManager.PlaySoundBG(ObjectPooling.SoundManager.audioBgGame[0]);
        layout.Open();
        GoOn();
    }

    /// <summary>The tap that follows a line.</summary>
    public void SkipTutorial()
    {
        stepConversation++;
        GoOn();
    }

    public void ShowPanelSkip()
    {
        Jingles.Click();
        layout.cgConfirmSkip.Show();
    }

    public void ClickNoSkip()
    {
        Jingles.Click();
        layout.cgConfirmSkip.Hide();
    }

    public void SkipAllTutorial()
    {
        Jingles.Click();
        ObjectPooling.AnalyticsLogEvent.LogEventWithString("TUTORIAL_SKIP_BUTTON");
        FirstRun.FinishTutorial();
        StopAllRoutines();
        SoundStop();
        EndStep();
        objRange?.Destroy();
        stepConversation = stringConversations.Length;
        GoOn();
    }

    /// <summary>The real fight's intro is over.</summary>
    public void Leave()
    {
        layout.Close();
        Hud.PauseButton.Active = true;
    }

    public void SoundStart() => audioSource.PlayEffect(Art.Sounds.SoundBank.Get("typing"), true);

    public void SoundStop() => audioSource.Stop();

    protected override void Awake()
    {
        if (FirstRun.IsTutorialDone)
        {
            Node.Destroy();
            return;
        }
        THIS = this;
        ObjectPooling.AnalyticsLogEvent.LogEventWithString("TUTORIAL_START");
        Node.Add(audioSource);
        layout = new TutorialLayout(Node, this);
        foreach (var plan in LessonPlan.All.Skip(1))
            plan.ControlIn(Hud.Controls).Active = false;

        // The skip button has its place and its key until the real fight.
        Hud.PauseButton.Active = false;
    }

    private void GoOn()
    {
        if (stepConversation >= stringConversations.Length)
            StartRoutine(HandOver());
        else if (stringConversations[stepConversation] == Step)
            ShowOption();
        else
            StartRoutine(ShowConversation());
    }

    private IEnumerator<Wait> ShowConversation()
    {
        SoundStart();
        layout.ShowLine(stringConversations[stepConversation], stepTutorial, TypingTime);
        yield return Wait.RealSeconds(TypingTime);
        SoundStop();

        // A line that names a key is answered by that key too.
        bool leadsToStep = stringConversations[stepConversation + 1] == Step;
        layout.AwaitTap(leadsToStep ? Plan.Keys : []);
    }

    private IEnumerator<Wait> HandOver()
    {
        layout.ShowFarewell();
        foreach (var plan in LessonPlan.All)
            plan.ControlIn(Hud.Controls).Active = true;

        // A move that outlived the reset would carry a fighter out of its corner, or land in the real fight.
        while (IsBusy(PlayerController.THIS) || IsBusy(NPCController.THIS))
            yield return Wait.Frame;
        GameManager.THIS.ShowFightTutorial();
    }

    private static bool IsBusy(BaseController fighter) => fighter.isUsingSkill || fighter.isLockMove || fighter.IsReeling;
}
