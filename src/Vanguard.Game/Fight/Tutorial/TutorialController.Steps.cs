namespace Vanguard.Game.Fight.Tutorial;

// The steps. The fighters report each move whenever they see it; a report counts only while its step is waiting.
public sealed partial class TutorialController
{
    private const float BlockTime = 0.5f;

    private int stepTutorial;
    private Control? cacheBtn;
    private Node? cacheParent;
    private Node? objRange;

    /// <summary>The step that the player is being asked for; null while the guide speaks or a move plays out.</summary>
    public Lesson? Waiting { get; private set; }

    private LessonPlan Plan => LessonPlan.All[stepTutorial];

    public void ConditionMove() => Report(Lesson.Move);

    public void ConditionAttack() => Report(Lesson.Attack);

    public void ConditionDash() => Report(Lesson.Dash);

    public void ConditionPowerUp1() => Report(Lesson.Charge);

    public void ConditionKiBlast() => Report(Lesson.KiBlast);

    public void ConditionUltimate() => Report(Lesson.Ultimate);

    public void ConditionAnotherSkill() => Report(Lesson.OtherSkill);

    public void ConditionPowerMax() => Report(Lesson.FullEnergy);

    public void ConditionTransition() => Report(Lesson.Transform);

    /// <summary>The guard stays up for a moment, so that the player sees what it did.</summary>
    public void ConditionBlock()
    {
        if (Waiting != Lesson.Block)
            return;
        Waiting = null;
        ControllerPhaseTutorial.THIS!.HoldStill();
        After(Wait.Seconds(BlockTime), Complete);
    }

    public void ClickTranform() => layout.StandBack();

    private void ShowOption()
    {
        Waiting = Plan.Lesson;
        cacheBtn = Plan.ControlIn(Hud.Controls);
        cacheParent = cacheBtn.Parent;
        layout.ShowHint(Plan, cacheBtn);
        if (Waiting == Lesson.Move)
            objRange = CollisionRange.Place(Node, NPCController.THIS.Node.Position);
        else if (Waiting == Lesson.Block)
            ControllerPhaseTutorial.THIS!.Attack();
    }

    private void Report(Lesson lesson)
    {
        if (Waiting == lesson)
            Complete();
    }

    private void Complete()
    {
        var done = Plan;
        ObjectPooling.AnalyticsLogEvent.LogEventWithString($"TUTORIAL_STEP_{done.Event}");
        ObjectPooling.SoundManager.PlaySoundFX(ObjectPooling.SoundManager.stars);
        if (done.Lesson != Lesson.Dash)
            PlayerController.THIS.targetVelocity = Vector2.Zero;
        EndStep();
        stepTutorial++;
        stepConversation++;
        if (done.Delay > 0)
            After(Wait.Seconds(done.Delay), GoOn);
        else
            GoOn();
    }

    private void EndStep()
    {
        Waiting = null;
        ControllerPhaseTutorial.THIS!.HoldStill();
        layout.StandBack();
        cacheBtn?.SetParent(cacheParent!);
        cacheBtn?.LocalScale = Vector2.One;
        cacheBtn = null;
    }
}
