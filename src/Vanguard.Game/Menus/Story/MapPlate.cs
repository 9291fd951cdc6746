/*
 * Shows which map is in view, with its number on a dark block at the left and its name on the
 * paper beside it. Both are empty of any real map until Show is called.
 */
namespace Vanguard.Game.Menus.Story;

/// <summary>The number and name of a map. It is made in its place on the story's screens.</summary>
internal class MapPlate : Box
{
    public const float Width = 470, Height = 58;

    private const float NumberWidth = 150;

    private readonly Label title;

    public MapPlate(Box parent)
        : base(parent, "MapPlate")
    {
        this.At(620, 18, Width, Height).Slab(Skin.Paper);
        Number = this.Surface(new FlatSurface(Palette.Panel)).At(0, 0, NumberWidth, Height)
            .Text("STORY_MAP", Styles.Number(26, Palette.Gold), TextAlign.Center).Inset(12, 0);
        title = this.Label(Styles.Heading(36, Palette.Ink), align: TextAlign.Center)
            .At(NumberWidth + 12, 7, Width - NumberWidth - 34, Height - 8);
    }

    protected Label Number { get; }

    public void Show(int map)
    {
        // Maps are counted from zero in code and from one on screen, so map 0 reads as 1.
        Number.SetParam("MAP", map + 1);
        title.Term = StoryLevels.NameTerm(map);
    }
}
