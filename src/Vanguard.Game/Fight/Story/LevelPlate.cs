using Vanguard.Game.Menus.Story;

namespace Vanguard.Game.Fight.Story;

/// <summary>Says where in the story the player is: the map and level numbers, and the map's name.</summary>
internal sealed class LevelPlate : MapPlate
{
    public LevelPlate(Box parent, int level)
        : base(parent)
    {
        this.At(0, 0, Width, Height);
        Show(level / StoryLevels.PerMap);
        Number.Text = StoryLevels.Label(level);
    }
}
