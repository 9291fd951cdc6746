namespace Vanguard.Game.Fight.Story;

/// <summary>Says where in the story the player is: the map and level numbers, and the map's name.</summary>
internal sealed class LevelPlate : Box
{
    public const float Width = 470, Height = 58;

    public LevelPlate(Box parent, int level)
        : base(parent, "LevelPlate")
    {
        var (map, position) = Math.DivRem(level, StoryData.LevelsPerMap);
        this.At(0, 0, Width, Height);
        this.Slab(Skin.Paper).At(0, 0, Width, Height);
        this.Surface(new FlatSurface(Palette.Panel)).At(0, 0, 150, Height)
            .Label(Styles.Number(28, Palette.Gold), FormattableString.Invariant($"{map + 1}-{position + 1}"), TextAlign.Center);
        this.Text(FormattableString.Invariant($"StoryName{map + 1}"), Styles.Heading(34, Palette.Ink), TextAlign.Center)
            .At(162, 2, Width - 184, Height - 8);
    }
}
