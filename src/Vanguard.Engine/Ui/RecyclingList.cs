namespace Vanguard.Engine.Ui;

/// <summary>
/// A vertical list or grid of any length that makes only the cells in sight, and fills them again as it scrolls.
/// </summary>
/// <param name="parent">The box it is in.</param>
/// <param name="name">The control's name.</param>
/// <param name="create">Makes one cell under the given box, with its size; the list places it.</param>
/// <param name="fill">Shows the item of that index in a cell.</param>
public class RecyclingList<TCell>(Box parent, string name, Func<Box, TCell> create, Action<TCell, int> fill)
    : ScrollView(parent, name)
    where TCell : Box
{
    private readonly List<TCell> cells = [];
    private readonly List<int> shownItems = [];

    /// <summary>From one cell's top left corner to the next column's and the next row's.</summary>
    public required Vector2 Pitch { get; set; }

    public int Columns { get; set; } = 1;

    /// <summary>Room before the first column, and above and below the rows, for outlines and marks.</summary>
    public Vector2 Padding { get; set; }

    /// <summary>How far a row moves right for each unit that it is above the bottom of the view.</summary>
    public float Lean { get; set; }

    public int Count { get; private set; }

    /// <summary>The cells that show an item now.</summary>
    public IEnumerable<TCell> Cells => cells.Where(cell => cell.Active);

    /// <summary>Fills the cells afresh, keeping the place in the list.</summary>
    public void Reload(int count)
    {
        Count = count;
        for (int i = 0; i < shownItems.Count; i++)
            shownItems[i] = -1;
        ContentLength = (count + Columns - 1) / Columns * Pitch.Y + 2 * Padding.Y;
    }

    /// <summary>Puts an item's row at the top, or as near as the list's end allows.</summary>
    public void JumpTo(int index) => Scroll = index / Columns * Pitch.Y;

    protected override void OnScrolled()
    {
        int first = Math.Max(0, (int)((Scroll - Padding.Y) / Pitch.Y)) * Columns;
        int needed = Math.Min(Count, ((int)MathF.Ceiling(ViewLength / Pitch.Y) + 1) * Columns);
        while (cells.Count < needed)
        {
            cells.Add(create(Content).Pinned(Pin.TopLeft));
            shownItems.Add(-1);
        }

        // An item always uses the same cell, so scrolling by a row fills only that row.
        for (int item = first; item < first + cells.Count; item++)
        {
            int slot = item % cells.Count;
            var cell = cells[slot];
            cell.Active = item < Count;
            if (item >= Count)
                continue;

            var corner = Padding + Pitch * new Vector2(item % Columns, item / Columns);
            corner.X += Lean * (ViewLength - (corner.Y - Scroll) - Pitch.Y / 2);
            cell.Place(cell.Frame with { X = corner.X, Y = corner.Y });
            if (shownItems[slot] != item)
                fill(cell, shownItems[slot] = item);
        }
    }
}
