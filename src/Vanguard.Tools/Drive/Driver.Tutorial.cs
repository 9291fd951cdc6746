using Vanguard.Game.Fight.Tutorial;

namespace Vanguard.Tools.Drive;

public partial class Driver
{
    /// <summary>The opponent stands to the right.</summary>
    public static Key KeyOf(Lesson lesson) => LessonPlan.All[(int)lesson].Spec?.Keys[0] ?? Key.D;

    /// <summary>Taps through the guide's lines until that step is waiting.</summary>
    public void UntilLesson(Lesson lesson, Action? atEachLine = null)
    {
        while (TutorialController.THIS?.Waiting != lesson)
        {
            UntilClickable("NextLineButton");
            atEachLine?.Invoke();
            Click("NextLineButton");
        }
    }

    /// <summary>Presses the waiting step's key, again and again, until the step is done.</summary>
    public void DoLesson(Lesson lesson)
    {
        const int HoldFrames = 40;
        Until(
            () =>
            {
                Tap(KeyOf(lesson), HoldFrames);
                return TutorialController.THIS!.Waiting != lesson;
            },
            $"the {lesson} step to end");
    }
}
