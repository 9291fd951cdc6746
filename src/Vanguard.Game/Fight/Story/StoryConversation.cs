/*
 * Runs a level's dialogue as a chain of taps and routines. Open shows the screen, and
 * NextConversationStart then plays the next line or, when none is left, closes the talk and hands
 * control to GameManager. The flag isStartConversation picks both the list and the counter, and
 * flips when the opening talk closes, so the same code serves the ending. Awake builds the layout
 * and the audio only if there are start lines to show, so the IsHave checks must pass before a
 * talk is opened.
 */
using Vanguard.Game.Art.Sounds;

namespace Vanguard.Game.Fight.Story;

/// <summary>Plays the lines spoken before a story level and after its win, until the level has been won once.</summary>
public sealed class StoryConversation : Component
{
    private const float PanelTime = 0.1f, TypingTime = 0.5f, CloseTime = 0.3f;

    public static StoryConversation THIS = null!;

    private ElementStoryData elementStory = null!;
    private ConversationLayout layout = null!;
    private AudioSource audioSource = null!;
    private bool isStartConversation = true;
    private bool isShowConversation;
    private int countStart, countEnd;

    private static AudioClip soundText => SoundBank.Get("typing");

    private List<Conversation> Lines => isStartConversation ? elementStory.listConversationStart
        : PlayerController.THIS.isWinGame ? elementStory.listConversationEndWin
        : elementStory.listConversationEndLose;

    /// <summary>
    /// Returned by reference so that ShowLine and Skip write to the counter of the current talk.
    /// The two are separate, so the ending begins at its own first line.
    /// </summary>
    private ref int LinesShown => ref isStartConversation ? ref countStart : ref countEnd;

    public bool IsHaveStartConversation() => isShowConversation && elementStory.listConversationStart.Count > 0;

    /// <summary>A level that opens in silence also ends in it.</summary>
    public bool IsHaveEndConversation() =>
        IsHaveStartConversation() && elementStory.listConversationEndWin.Count + elementStory.listConversationEndLose.Count > 0;

    public void CheckStartConversation()
    {
        // A level restarted in its scene has had its start lines, and must not be given the ending.
        if (isStartConversation)
            Open();
        else
            GameManager.THIS.StartStoryGame();
    }

    /// <summary>
    /// If the list for this result is empty, 0 &lt; 0 fails and the screen closes at once, still
    /// reaching StoryShowEndConversation.
    /// </summary>
    public void CheckEndConversation() => Open();

    public void NextConversationStart()
    {
        layout.TakeTaps(false);
        // With three lines, counts 0, 1 and 2 each play one and 3 closes the talk.
        StartRoutine(LinesShown < Lines.Count ? ShowLine(Lines[LinesShown]) : CloseConversation());
    }

    public void Skip()
    {
        LinesShown = Lines.Count;
        NextConversationStart();
    }

    public void SoundStart() => audioSource.PlayEffect(soundText, true);

    public void SoundStop() => audioSource.Stop();

    protected override void Awake()
    {
        THIS = this;
        var story = ObjectPooling.THIS.storyData;
        elementStory = StoryLevels.At(story.currentMapOpen);
        isShowConversation = !story.isFirstWins[story.currentMapOpen];
        // This check reads elementStory and isShowConversation, so both must be set above it.
        if (!IsHaveStartConversation())
            return;

        audioSource = Node.Add(new AudioSource());
        layout = new ConversationLayout(Node, this, story.currentMapOpen, elementStory.characterStoryData);
    }

    private void Open()
    {
        GameManager.THIS.Hud.Canvas.Hide();
        layout.cgThis.Show();
        NextConversationStart();
    }

    private IEnumerator<Wait> ShowLine(Conversation line)
    {
        layout.BringOn(line.idTold);
        layout.SlidePanel(isUp: false, PanelTime);
        yield return Wait.Seconds(PanelTime);

        // The words and name plate change while the panel is down, so the old line is not seen
        // turning into the new one.
        layout.SetLine(line);
        layout.SlidePanel(isUp: true, PanelTime);
        yield return Wait.Seconds(PanelTime);

        SoundStart();
        layout.txtConversation.TypeOut(TypingTime);
        yield return Wait.Seconds(TypingTime);

        SoundStop();
        layout.TakeTaps(true);
        // Nothing yields between opening the taps and this step, so the next tap already finds the
        // raised count.
        LinesShown++;
    }

    private IEnumerator<Wait> CloseConversation()
    {
        layout.BringOn(null);
        layout.SlidePanel(isUp: false, CloseTime);
        var fade = layout.cgThis.FadeTo(0, CloseTime);
        yield return Wait.Seconds(CloseTime);

        fade.Stop();
        layout.cgThis.Hide();
        if (isStartConversation)
        {
            isStartConversation = false;
            GameManager.THIS.Hud.Canvas.Show();
            GameManager.THIS.StartStoryGame();
        }
        else
        {
            GameManager.THIS.StoryShowEndConversation();
        }
    }
}
