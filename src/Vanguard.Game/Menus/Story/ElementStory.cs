namespace Vanguard.Game.Menus.Story;

/// <summary>One of the world map's eighteen levels. The same eighteen serve every map.</summary>
public sealed class ElementStory(Box parent, int position)
    : LevelBadge(parent, FormattableString.Invariant($"Level{position + 1}"), StoryLevels.TypeOf(position))
{
    public void SetInforElement(int star, bool isOpenLevel, int indexElement)
    {
        bool isPlayable = star > 0 || isOpenLevel;
        Show(indexElement, position + 1, isPlayable, isPlayable ? star : null);
    }
}
