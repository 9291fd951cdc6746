namespace Vanguard.Engine.Ui;

/// <summary>A row of equal items that always comes to rest with one at its left edge. That item's index is the page.</summary>
public class PageStrip(Box parent, string name, float pitch) : ScrollView(parent, name, Axis.Horizontal)
{
    private int count;

    public int Page => (int)MathF.Round(Target / pitch);

    public int PageCount => (int)MathF.Round(MaxScroll / pitch) + 1;

    /// <summary>A box one pitch wide at the end of the row.</summary>
    public Box AddItem()
    {
        var item = new Box(Content).At(count * pitch, 0, pitch, Frame.Height).Pinned(Pin.Left);
        ContentLength = ++count * pitch;
        return item;
    }

    /// <summary>Ignores a page that it does not have.</summary>
    public void TurnTo(int page)
    {
        if (page >= 0 && page < PageCount)
            GlideTo(page * pitch);
    }

    protected internal override void OnWheel(float notches) => TurnTo(Page - Math.Sign(notches));

    protected override float RestingPlace(float position) => MathF.Round(position / pitch) * pitch;
}
