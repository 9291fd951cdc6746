/*
 * Dims the screen and points out two things: the level at the given place and the button that
 * changes the fighter. The whole sheet is one button, so a click or Enter runs dismiss, and
 * removing it is left to the caller.
 */
using Vanguard.Game.Art.Figures;

namespace Vanguard.Game.Menus.Story;

/// <summary>The guide's two notes on the first visit. They cover the map, and a click anywhere puts them away.</summary>
internal sealed class StoryHints : Button
{
    private const float NoteWidth = 500, NoteHeight = 92;

    public StoryHints(Box parent, Vector2 level, Action dismiss)
        : base(parent, "HintButton", dismiss)
    {
        (Swell, Keys) = (0, [Key.Enter]);
        _ = new Plate(this, Palette.Night.Faded(0.3f));
        this.Glow(Palette.Gold.Faded(0.5f)).Around(level.X, level.Y, 260);

        // The note goes to the roomier side of the level. At X = 500 it spans 640 to 1140; at X =
        // 1100 it is mirrored and spans 460 to 960.
        float side = level.X < 800 ? 1 : -1;
        this.Icon("hand").Around(level.X + side * 92, level.Y, 72).Turned(-90 * side);
        Note("STORY_HINT_LEVEL", level.X + side * (140 + NoteWidth / 2), level.Y - 40);
        // Fixed and pinned like ChangeFighterButton, whose right edge is at 312, so the two move
        // together.
        this.Icon("hand").Around(360, 830, 72).Turned(-90).Pinned(Pin.BottomLeft);
        Note("STORY_HINT_FIGHTER", 410 + NoteWidth / 2, 826).Pinned(Pin.BottomLeft);
        this.Text("STORY_HINT_CLOSE", Styles.Title(36), TextAlign.Center).Around(800, 140, 800, 48);
    }

    private SurfaceBox Note(string term, float x, float y)
    {
        var note = this.Slab(Skin.Paper).Around(x, y, NoteWidth, NoteHeight);
        note.Surface(new FlatSurface(Palette.Panel, Ink: 3) { Foot = Palette.Violet }).At(0, -8, 104, 100)
            .Image(Portraits.Of(Looks.Guide)).At(0, 0, 100, 100);
        note.Paragraph(term, Styles.Body(22, Palette.Ink)).At(120, 8, NoteWidth - 140, NoteHeight - 22);
        return note;
    }
}
