namespace Vanguard.Game.Menus.Story;

/// <summary>The number and name of a map, at the top of the screen.</summary>
internal sealed class MapPlate : Box
{
    private const float Width = 460, Height = 56, NumberWidth = 140;

    private readonly Label number, title;

    public MapPlate(Box parent)
        : base(parent, "MapPlate")
    {
        this.At(620, 20, Width, Height).Pinned(Pin.Top).Slab(Skin.Paper);
        number = this.Surface(new FlatSurface(Palette.Panel)).At(0, 0, NumberWidth, Height)
            .Text("STORY_MAP", Styles.Number(24, Palette.Gold), TextAlign.Center).Inset(12, 0);
        title = this.Label(Styles.Heading(38, Palette.Ink), align: TextAlign.Center)
            .At(NumberWidth + 14, 4, Width - NumberWidth - 34, Height - 8);
    }

    public void Show(int map)
    {
        number.SetParam("MAP", map + 1);
        title.Term = StoryLevels.NameTerm(map);
    }
}
