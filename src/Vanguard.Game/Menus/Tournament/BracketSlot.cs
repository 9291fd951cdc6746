/*
 * Shows a single place of the bracket in whichever state it has reached. The constructor builds
 * all the parts once, and Show only switches and tints them, so it can be called again and again
 * while BracketTree runs its lines. The hooded figure for an undecided place is painted by the
 * nested Stranger surface.
 */
using SkiaSharp;

namespace Vanguard.Game.Menus.Tournament;

/// <summary>One place in the bracket: a stranger's outline until it is decided, then a portrait, grey once beaten.</summary>
internal sealed class BracketSlot : Box
{
    private const float PopScale = 1.35f, PopTime = 0.3f;

    private static readonly Color Beaten = new(0.5f, 0.5f, 0.5f);
    private static readonly FlatSurface Border = new(Color.White, Ink: 2);

    private readonly Box anonymous, glow, frame, skull, youTag;
    private readonly Avatar portrait;

    public BracketSlot(Box parent, Rect place, bool facesLeft)
        : base(parent)
    {
        Place(place);
        // A negative inset grows the box: at a width of 72 the glow reaches 39.6 beyond each side.
        glow = this.Glow(Palette.Ember).Inset(-place.Width * 0.55f, -place.Width * 0.55f);
        frame = this.Surface(Border).Inset(-6, -6);
        anonymous = this.Surface(new Stranger(facesLeft));
        anonymous.Label(Styles.Title(place.Width * 0.36f, Palette.Muted), "?", TextAlign.Center)
            .Around(place.Width / 2, place.Height * 0.44f, place.Width * 0.6f);
        portrait = this.Avatar();
        portrait.FlipX = facesLeft;
        skull = this.Icon("skull").Around(place.Width - 8, place.Height - 10, 36);
        youTag = this.Surface(new FlatSurface(Palette.Cyan, Ink: 2) { Chamfer = 0 }).Around(place.Width / 2 + 6, -10, 56, 24);
        youTag.Text("TOURNAMENT_YOU", Styles.Heading(20, Palette.Ink), TextAlign.Center).Inset(4, 0);
    }

    /// <param name="fighter">None while the slot is undecided.</param>
    /// <param name="isUpNext">It is in the match at the head of the latest stage, or it is the champion's.</param>
    public void Show(CharacterName fighter, bool isOut, bool isPlayer, bool isUpNext)
    {
        bool isKnown = fighter != CharacterName.None;
        // The pop is for the moment an undecided slot becomes known. This must be tested before
        // portrait.Active is set below; afterwards the slot counts as known, and repeated calls do
        // not restart the tween.
        if (isKnown && !portrait.Active && IsShown)
        {
            LocalScale = new Vector2(PopScale);
            this.ScaleTo(1, PopTime).Eased(Ease.OutBack);
        }

        if (portrait.Fighter != fighter)
            portrait.Fighter = fighter;
        (portrait.Active, anonymous.Active) = (isKnown, !isKnown);
        (portrait.Look, portrait.Tint) = isOut ? (PictureLook.Grey, Beaten) : (PictureLook.Normal, Color.White);
        (glow.Active, frame.Active) = (isUpNext, isUpNext || isPlayer);
        // The frame shows for the player or for whoever is up next, so gold is seen only on a
        // rival who is up next. The player's won slots keep a cyan frame without the tag, which
        // appears only where the player is up next or was beaten.
        frame.Tint = !isPlayer ? Palette.Gold : isOut ? Palette.Red : Palette.Cyan;
        (skull.Active, youTag.Active) = (isPlayer && isOut, isPlayer && (isUpNext || isOut));
    }

    /// <summary>A hooded head and shoulders, turned toward the middle of the bracket.</summary>
    private sealed record Stranger(bool FacesLeft) : Surface
    {
        protected override void Paint(SKCanvas canvas, Rect area)
        {
            // Coordinates are shares of the area measured from its centre, so 0.5 is an edge;
            // negating x mirrors the figure.
            Vector2 At(float x, float y) => area.Center + new Vector2(FacesLeft ? -x : x, y) * area.Size;

            var shape = Shape(area);
            canvas.Fill(shape, Palette.Ink, 3);
            canvas.Fill(shape, Palette.Edge, Palette.Panel);
            // The clip lasts to the end of the method. It trims the shoulders, which reach 0.6,
            // and also the outer half of the violet stroke.
            using var inside = canvas.Within(shape);
            var hood = Brush.Polygon(
                At(-0.6f, 0.5f), At(-0.42f, 0.3f), At(-0.2f, 0.2f), At(-0.3f, -0.02f), At(-0.27f, -0.24f), At(-0.34f, -0.4f),
                At(0.06f, -0.38f), At(0.27f, -0.2f), At(0.29f, 0.02f), At(0.18f, 0.2f), At(0.42f, 0.3f), At(0.6f, 0.5f));
            canvas.Fill(hood, Palette.Night);
            canvas.Stroke(shape, Palette.Violet, 4);
        }
    }
}
