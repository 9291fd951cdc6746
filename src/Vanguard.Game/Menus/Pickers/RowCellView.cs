namespace Vanguard.Game.Menus.Pickers;

/// <summary>One fighter in a <see cref="FighterGrid"/>. Scripts find it as "Cell" and the fighter's member name.</summary>
public sealed class RowCellView : Button
{
    private const float ChosenScale = 1.14f, PopTime = 0.18f;

    private readonly Image glow;
    private readonly SurfaceBox frame;
    private readonly Box objTrialAds, cursor;
    private Picture wanted = CellArt.Blank, shown = CellArt.Blank;
    private float chosenAt;

    public RowCellView(Box parent)
        : base(parent, "Cell")
    {
        Place(Rect.Between(Vector2.Zero, CellArt.Size));
        glow = this.Glow(Color.White).Around(44, 56, 250);
        _ = new Drawing(this, DrawPortrait);
        objTrialAds = this.Surface(CellArt.Ribbon).At(23, 3, 70, 19);
        objTrialAds.Text("TRIAL_MARK", Styles.Heading(17, Palette.Ink), TextAlign.Center).Inset(4, 0);
        frame = this.Surface(CellArt.PlayerRing);
        cursor = this.Group("Cursor").Inactive();
        cursor.Surface(CellArt.CursorRing);
        cursor.KeyCap("Space", Size.X / 2, Size.Y - 2, 0.8f);
    }

    /// <summary>Hears the keys that move the grid's cursor and choose the fighter under it.</summary>
    public event Action<Key>? KeyPressed;

    /// <summary>Whether the grid's key cursor stands on it.</summary>
    public bool HasCursor
    {
        get => cursor.Active;
        set => cursor.Active = value;
    }

    /// <summary>The fighter's id.</summary>
    public int indexData { get; private set; } = -1;

    public CellMarks Marks { get; private set; }

    protected override Matrix3x2 ContentMatrix => Marks.Frame == CellFrame.None
        ? base.ContentMatrix
        : Matrix3x2.CreateScale(float.Lerp(1, ChosenScale, Ease.OutQuad.At((Time.RealNow - chosenAt) / PopTime)));

    public void SetData(int id, CellMarks marks)
    {
        if (id != indexData)
            (shown, Name) = (CellArt.Blank, $"Cell{(CharacterName)id}");
        else if (marks.Frame != Marks.Frame)
            chosenAt = Time.RealNow;
        (indexData, Marks, wanted) = (id, marks, CellArt.Of((CharacterName)id, marks));

        bool isChosen = marks.Frame != CellFrame.None;
        var ring = marks.Frame == CellFrame.Opponent ? CellArt.OpponentRing : CellArt.PlayerRing;
        (frame.Active, frame.Surface) = (isChosen, ring);
        (glow.Active, glow.Color) = (isChosen, ring.Color with { Glow = 0.7f });
        objTrialAds.Active = marks.IsOnOffer;

        // A chosen cell is larger than its place, so it must be drawn after its neighbours.
        if (isChosen)
            SetSiblingIndex(Parent!.Children.Count - 1);
    }

    protected override void OnKeyPressed(Key key) => KeyPressed?.Invoke(key);

    protected override bool Contains(Vector2 point) => Area.Contains(point with { X = point.X + point.Y * Brush.Lean });

    // What it showed stays until the new picture has been baked.
    private void DrawPortrait(DrawList list, Rect area)
    {
        if (shown != wanted && list.IsReady(wanted, Matrix3x2.Identity))
            shown = wanted;
        list.Draw(shown, Matrix3x2.Identity, Color.White);
    }
}
