namespace Vanguard.Game.Core.Data;

/// <summary>The story's levels, in the order they are played.</summary>
public sealed class StoryData
{
    public const int LevelsPerMap = 18;

    public List<ElementStoryData> elementStoryData = [];

    /// <summary>An opponent's stats, as the first level that uses it gives them.</summary>
    public CharacterPrivateData? GetPrivateData(int id) =>
        elementStoryData.Find(level => (int)level.characterStoryData.name == id)?.characterStoryData;
}

/// <summary>One story level: its opponent, what the first and later wins pay, and what is said.</summary>
public sealed class ElementStoryData
{
    public CharacterPrivateData characterStoryData = new();
    public ModeNpc modeNPC;
    public int rewardGoldStory;
    public int rewardGemsStory;
    public int rewardGoldStorySecond;
    public int rewardGemsStorySecond;
    public List<Conversation> listConversationStart = [];
    public List<Conversation> listConversationEndWin = [];
    public List<Conversation> listConversationEndLose = [];
}

/// <summary>One line of a conversation; <see cref="stringConversation"/> is a term.</summary>
public sealed class Conversation
{
    public IdCharacterTold idTold;
    public string stringConversation = "";
}
