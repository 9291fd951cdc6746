/*
 * Draws one story level as a stone with a number, a row of three stars and, for a boss, a portrait
 * and a name plate. The constructor builds the parts for the level's type, which stays fixed, and
 * a subclass then calls Show to set the level, look and stars. Show may be called again for
 * another level, as the world map does when it changes maps. A click hands the stored level to the
 * card owned by StoryController.
 */
using Vanguard.Game.Art.Scenery;

namespace Vanguard.Game.Menus.Story;

/// <summary>A level in either layout: its number or its boss, and its stars. A click opens the level's card.</summary>
public abstract class LevelBadge : Button
{
    private const float BossSize = 124, OpenSize = 80, WonSize = 62, LockedSize = 54, StarPitch = 23;

    private readonly SurfaceBox stone;
    private readonly SurfaceBox? portrait, plate;
    private readonly Label number;
    private readonly Box starRow;
    private readonly Image[] stars;
    /// <summary>
    /// Half the side of the box, and so its centre. It follows the type alone, so the stone can
    /// change size without moving the badge.
    /// </summary>
    private readonly float middle;

    protected LevelBadge(Box parent, string name, TypeElementStory type)
        : base(parent, name)
    {
        (typeElement, Swell) = (type, 0.1f);
        bool isBoss = type == TypeElementStory.Boss;
        middle = (isBoss ? BossSize : OpenSize) / 2;
        this.At(0, 0, 2 * middle, 2 * middle);
        Clicked += ShowInforElementStory;

        stone = this.Surface(new BadgeArt(Skin.Secondary, type));
        if (isBoss)
        {
            portrait = this.Surface(new BadgeArt.Portrait(default, IsLocked: true)).Around(middle, middle - 4, BossSize);
            plate = this.Slab(Skin.Red).Around(middle, middle + 52, 112, 32);
        }

        number = plate?.Text("STORY_BOSS", Styles.Number(18).Inked(), TextAlign.Center).At(6, 0, 100, 28)
            ?? this.Label(Styles.Number(), align: TextAlign.Center).Around(middle - 1, middle - 5, 60, 40);
        starRow = this.Group("Stars").At(0, 0, 0, 0);
        stars = [Star(-1), Star(0), Star(1)];
        // Moves the larger middle star to the end of the row, over both neighbours.
        stars[1].SetSiblingIndex(2);
    }

    public TypeElementStory typeElement { get; }

    /// <summary>How many stars are lit, or null while none is shown.</summary>
    public int? Stars { get; private set; }

    protected int Level { get; private set; }

    /// <summary>
    /// Needs StoryController.THIS, which is set when that panel awakes, even for badges on the
    /// linear strip.
    /// </summary>
    public void ShowInforElementStory() => StoryController.THIS.panelStoryInfor.OpenLevel(Level);

    public void StandAt(Vector2 place) => this.Around(place.X, place.Y, 2 * middle);

    /// <param name="level">Counted through the whole story.</param>
    /// <param name="shownNumber">What it is called on screen.</param>
    /// <param name="isPlayable">Otherwise it is grey and takes no click.</param>
    /// <param name="litStars">Null hides the stars.</param>
    protected void Show(int level, int shownNumber, bool isPlayable, int? litStars)
    {
        (Level, Interactable, Stars) = (level, isPlayable, litStars);
        // Playable with no stars lit, whether the caller passed 0 (world map) or null (linear
        // strip). That level gets the larger stone and answers to Enter.
        bool isNext = isPlayable && litStars is null or 0, isBoss = portrait is not null;
        Keys = isNext ? [Key.Enter] : [];
        var skin = !isPlayable ? BadgeArt.Locked : isNext ? Skin.Primary : isBoss ? Skin.Gold : Skin.Secondary;
        float size = isBoss ? BossSize : isNext ? OpenSize : isPlayable ? WonSize : LockedSize;
        stone.Around(middle, middle - 4, size).Surface = new BadgeArt(skin, typeElement);

        if (isBoss)
        {
            portrait!.Surface = new BadgeArt.Portrait(StoryLevels.At(level).characterStoryData.name, !isPlayable);
            plate!.Surface = new SlabSurface(isPlayable ? Skin.Red : Skin.Disabled);
            number.SetParam("LEVEL", shownNumber);
        }
        else
        {
            // Three digits need a smaller font: on a won stone of 62, number 99 gets size 26 and
            // number 100 gets 20.
            var style = Styles.Number(MathF.Round(size * (shownNumber < 100 ? 0.42f : 0.33f)));
            number.Style = isPlayable ? style.Inked() : style.In(Palette.Panel);
            number.SetNumber(shownNumber);
        }

        starRow.At(middle, middle + (isBoss ? 80 : size / 2 + 1), 0, 0).Active = litStars is not null;
        foreach (var (index, star) in stars.Index())
            star.Picture = Icons.Get(index < litStars ? "star" : "star-off");
    }

    private Image Star(int side) =>
        starRow.Image().Around(side * StarPitch, side == 0 ? 0 : -5, side == 0 ? 32 : 27).Turned(side * -14);
}
