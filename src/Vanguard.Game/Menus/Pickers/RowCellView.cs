using SkiaSharp;
using Vanguard.Game.Art.Scenery;

namespace Vanguard.Game.Menus.Pickers;

/// <summary>Which side has chosen a cell.</summary>
public enum CellFrame { None, Player, Opponent }

/// <summary>What a cell shows besides the portrait.</summary>
/// <param name="Frame">Who has chosen it.</param>
/// <param name="IsLocked">It is dimmed, and has a padlock.</param>
/// <param name="Badge">How the fighter is earned; an owned one has no badge.</param>
/// <param name="IsOnOffer">It can be tried for an ad.</param>
public readonly record struct CellMarks(
    CellFrame Frame, bool IsLocked = false, UnlockType Badge = UnlockType.None, bool IsOnOffer = false)
{
    public static CellMarks Of(ElementDataCharacter entry, bool isChosen) =>
        new(isChosen ? CellFrame.Player : CellFrame.None, !entry.IsUnlocked, entry.unlockType);
}

/// <summary>One fighter in a <see cref="FighterGrid"/>. Scripts find it as "Cell" followed by the fighter's member name.</summary>
public sealed class RowCellView : Button
{
    public static readonly Vector2 CellSize = new(88, 112);

    private const float ChosenScale = 1.14f, PopTime = 0.18f;

    private static readonly Ring PlayerRing = new(Palette.Cyan), OpponentRing = new(Palette.Red);
    private static readonly FlatSurface Shade = new(Palette.Ink.Faded(0)) { Foot = Palette.Ink.Faded(0.6f) };
    private static readonly FlatSurface Ribbon = new(Palette.Green, Ink: 2) { Chamfer = 0 };
    private static readonly PaintedPicture Coaster = new(new Rect(-20, -20, 40, 40), canvas =>
    {
        using var paint = new SKPaint { Color = Palette.Ink, IsAntialias = true };
        canvas.DrawCircle(0, 0, 18, paint);
        paint.Color = Color.Hex(0x3A2F7A);
        canvas.DrawCircle(0, 0, 15.5f, paint);
    });

    private readonly Image glow, imgTypeCollection;
    private readonly Avatar imgAva;
    private readonly SurfaceBox shade, frame;
    private readonly Box objLock, badge, objTrialAds;
    private float chosenAt;

    public RowCellView(Box parent)
        : base(parent, "Cell")
    {
        Place(Rect.Between(Vector2.Zero, CellSize));
        glow = this.Glow(Color.White).Around(44, 56, 250);
        imgAva = this.Avatar();
        shade = this.Surface(Shade);
        objLock = this.Icon("lock").Around(13, 95, 22);
        badge = this.Image(Coaster).Around(61, 92, 40);
        imgTypeCollection = badge.Image().Around(20, 20, 27);
        objTrialAds = this.Surface(Ribbon).At(23, 3, 70, 19);
        objTrialAds.Text("TRIAL_MARK", Styles.Heading(17, Palette.Ink), TextAlign.Center).Inset(4, 0);
        frame = this.Surface(PlayerRing);
    }

    /// <summary>The fighter's id.</summary>
    public int indexData { get; private set; } = -1;

    public CellMarks Marks { get; private set; }

    protected override Matrix3x2 ContentMatrix => Marks.Frame == CellFrame.None
        ? base.ContentMatrix
        : Matrix3x2.CreateScale(float.Lerp(1, ChosenScale, Ease.OutBack.At((Time.RealNow - chosenAt) / PopTime)));

    public void SetData(int id, CellMarks marks)
    {
        if (id != indexData)
            (imgAva.Fighter, Name) = ((CharacterName)id, $"Cell{(CharacterName)id}");
        else if (marks.Frame != Marks.Frame)
            chosenAt = Time.RealNow;
        (indexData, Marks) = (id, marks);

        bool isChosen = marks.Frame != CellFrame.None;
        var ring = marks.Frame == CellFrame.Opponent ? OpponentRing : PlayerRing;
        (frame.Active, frame.Surface) = (isChosen, ring);
        (glow.Active, glow.Color) = (isChosen, ring.Color with { Glow = 0.7f });
        imgAva.IsDim = marks.IsLocked && !isChosen;
        objLock.Active = shade.Active = marks.IsLocked;
        objTrialAds.Active = marks.IsOnOffer;
        imgTypeCollection.Picture = Unlocks.IconOf(marks.Badge) is { } icon ? Icons.Get(icon) : null;
        badge.Active = imgTypeCollection.Picture is not null;

        // A chosen cell is larger than its place, so it must be drawn after its neighbours.
        if (isChosen)
            SetSiblingIndex(Parent!.Children.Count - 1);
    }

    protected override bool Contains(Vector2 point) => Area.Contains(point with { X = point.X + point.Y * Brush.Lean });

    private sealed record Ring(Color Color) : Surface
    {
        protected override void Paint(SKCanvas canvas, Rect area)
        {
            var line = Shape(area.Grown(2.5f));
            canvas.Stroke(line, Palette.Ink, 11);
            canvas.Stroke(line, Color, 5);

            using var builder = new SKPathBuilder();
            foreach (var corner in line.Points)
                builder.AddCircle(corner.X, corner.Y, 20);
            using (canvas.Within(builder.Detach()))
                canvas.Stroke(line, Palette.Paper, 5);
        }
    }
}
