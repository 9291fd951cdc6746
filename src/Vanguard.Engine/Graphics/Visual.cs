namespace Vanguard.Engine.Graphics;

/// <summary>A component that draws. Drawing only reads: a game without a window never calls it.</summary>
public abstract class Visual : Component
{
    /// <summary>Higher is nearer the viewer.</summary>
    public int Order { get; set; }

    /// <summary>Draws in window pixels, over the whole world, instead of in its node's space.</summary>
    public bool IsScreenSpace { get; init; }

    internal bool IsListed { get; set; }

    /// <summary>
    /// The list's matrix comes set to this node's space (y up, so flip pictures with <see cref="DrawList.Upright"/>),
    /// or to window pixels for a screen-space visual. Its matrix and tint may be left changed.
    /// </summary>
    public abstract void Draw(DrawList list);
}

/// <summary>A node that draws the visuals below it by itself, so the world leaves them out.</summary>
public interface IVisualHost;

/// <summary>The running visuals, back to front.</summary>
internal sealed class VisualList
{
    private readonly List<Visual> visuals = [];

    public void Add(Visual visual)
    {
        if (!visual.IsScreenSpace && IsHosted(visual.Node))
            return;
        if (!visual.IsListed)
            visuals.Add(visual);
        visual.IsListed = true;
    }

    public void DropStopped() => visuals.RemoveAll(static visual => !(visual.IsListed = visual.IsRunning));

    public void Draw(DrawList list, View view)
    {
        DropStopped();
        Sort();
        var worldToScreen = view.WorldToScreen;
        for (int i = 0; i < visuals.Count; i++)
        {
            var visual = visuals[i];
            if (view.CurtainOrder is { } curtain && (!visual.IsScreenSpace || visual.Order < curtain))
                continue;
            list.Matrix = visual.IsScreenSpace ? Matrix3x2.Identity : visual.Node.Matrix * worldToScreen;
            list.Tint = Color.White;
            visual.Draw(list);
        }
    }

    private static bool IsHosted(Node? node) => node is not null && (node is IVisualHost || IsHosted(node.Parent));

    private static long Depth(Visual visual) => visual.Order + (visual.IsScreenSpace ? 1L << 32 : 0);

    // An insertion sort: stable, and next to free on a list that was in order a frame ago.
    private void Sort()
    {
        for (int i = 1; i < visuals.Count; i++)
        {
            for (int j = i; j > 0 && Depth(visuals[j - 1]) > Depth(visuals[j]); j--)
                (visuals[j - 1], visuals[j]) = (visuals[j], visuals[j - 1]);
        }
    }
}
