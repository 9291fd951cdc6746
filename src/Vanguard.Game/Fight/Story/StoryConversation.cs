namespace Vanguard.Game.Fight.Story;

/// <summary>The lines spoken before and after a story level.</summary>
public sealed class StoryConversation : Component
{
    public static StoryConversation THIS = null!;

    public bool IsHaveStartConversation() => false;

    public bool IsHaveEndConversation() => false;

    public void CheckStartConversation() => GameManager.THIS.StartStoryGame();

    public void CheckEndConversation() => GameManager.THIS.StoryShowEndConversation();

    protected override void Awake() => THIS = this;
}
