namespace Vanguard.Game.Menus.Pickers;

/// <summary>
/// The leaning grid of fighters that every picker shows. It has as many columns as its width allows. The keys that move in a
/// menu move a cursor over it, which appears at the first of them, and Space clicks the cell under the cursor.
/// </summary>
public sealed class FighterGrid : Box
{
    private const float ScrollBarRoom = 40;

    private static readonly Key[] CursorKeys = [.. MenuKeys.Left, .. MenuKeys.Right, .. MenuKeys.Up, .. MenuKeys.Down, Key.Space];

    private static readonly Vector2 Pitch = new(96, 120), Padding = new(20, 18);

    private readonly RecyclingList<RowCellView> vScroller;
    private readonly Func<int, CellMarks> marksOf;
    private readonly Action<int> onSelectChar;
    private List<int> _data = [];

    // The place in the list that the key cursor stands on; none until a key has moved it.
    private int cursor = -1;

    /// <param name="parent">The box it is in.</param>
    /// <param name="marksOf">What the cell of a fighter shows.</param>
    /// <param name="onSelectChar">Hears the id of a clicked cell.</param>
    public FighterGrid(Box parent, Func<int, CellMarks> marksOf, Action<int> onSelectChar)
        : base(parent)
    {
        this.marksOf = marksOf;
        this.onSelectChar = onSelectChar;
        vScroller = new(this, "FighterGrid", CreateCell, (cell, index) => Fill(cell, _data[index]))
        {
            Pitch = Pitch,
            Padding = Padding,
            Lean = Brush.Lean,
        };
        _ = new Drawing(this, DrawScrollBar);

        RowCellView CreateCell(Box content)
        {
            var cell = new RowCellView(content).OnKey(CursorKeys);
            cell.Clicked += () => onSelectChar(cell.indexData);
            cell.KeyPressed += Steer;
            return cell;
        }
    }

    /// <summary>Where the top row starts, from the left edge. Without it the rows are centred.</summary>
    public float? Indent { get; init; }

    public int numberOfCellsPerRow => vScroller.Columns;

    /// <summary>The cells in sight.</summary>
    public IEnumerable<RowCellView> Cells => vScroller.Cells;

    public void Reload(IEnumerable<CharacterName> fighters)
    {
        _data = [.. fighters.Select(name => (int)name)];
        cursor = Math.Min(cursor, _data.Count - 1);
        OnResized();
    }

    /// <summary>Asks again what each cell shows, after a choice has changed.</summary>
    public void Refresh()
    {
        foreach (var cell in Cells)
            Fill(cell, cell.indexData);
    }

    public void JumpTo(int id) => vScroller.JumpTo(Math.Max(0, _data.IndexOf(id)));

    protected override void OnResized()
    {
        // The list leans from its bottom edge, so its top row starts further right the taller it is.
        float slant = (Size.Y - Padding.Y - Pitch.Y / 2) * Brush.Lean;
        float room = Size.X - (Indent ?? Padding.X + slant) - ScrollBarRoom;
        vScroller.Columns = Math.Max(1, (int)(room / Pitch.X));
        vScroller.Padding = Padding with { X = Indent - slant ?? Padding.X + room % Pitch.X / 2 };
        vScroller.Reload(_data.Count);
    }

    private void Fill(RowCellView cell, int id)
    {
        cell.SetData(id, marksOf(id));
        cell.HasCursor = cursor >= 0 && _data[cursor] == id;
    }

    private void Steer(Key key)
    {
        if (key == Key.Space)
        {
            if (cursor >= 0)
                onSelectChar(_data[cursor]);
            return;
        }

        int columns = numberOfCellsPerRow;
        int step = MenuKeys.Left.Contains(key) ? -1 : MenuKeys.Right.Contains(key) ? 1
            : MenuKeys.Up.Contains(key) ? -columns : columns;

        // The first key only shows the cursor, on the fighter chosen so far or else on the first in sight.
        cursor = cursor >= 0 ? Math.Clamp(cursor + step, 0, _data.Count - 1)
            : Cells.FirstOrDefault(cell => cell.Marks.Frame != CellFrame.None) is { } chosen ? _data.IndexOf(chosen.indexData)
            : Cells.Select(cell => _data.IndexOf(cell.indexData)).DefaultIfEmpty(0).Min();
        KeepInSight(cursor / columns);
        Refresh();
    }

    private void KeepInSight(int row)
    {
        float top = row * Pitch.Y, bottom = top + Pitch.Y + 2 * Padding.Y;
        if (top < vScroller.Scroll)
            vScroller.Scroll = top;
        else if (bottom > vScroller.Scroll + vScroller.ViewLength)
            vScroller.Scroll = bottom - vScroller.ViewLength;
    }

    private void DrawScrollBar(DrawList list, Rect area)
    {
        list.Matrix = Matrix3x2.CreateSkew(-MathF.Atan(Brush.Lean), 0) * list.Matrix;
        float x = area.X + vScroller.Padding.X + numberOfCellsPerRow * Pitch.X + area.Height / 2 * Brush.Lean + 8;
        Ornaments.DrawScrollBar(list, new Rect(x, area.Y + Padding.Y, 9, area.Height - 2 * Padding.Y), vScroller);
    }
}
