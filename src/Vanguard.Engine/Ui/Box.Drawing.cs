namespace Vanguard.Engine.Ui;

public partial class Box
{
    /// <summary>A further transform for drawing the children alone, such as a label sinking with its button.</summary>
    protected virtual Matrix3x2 ContentMatrix => Matrix3x2.Identity;

    /// <summary>Draws the box over <see cref="Area"/>, behind its children.</summary>
    protected virtual void Paint(DrawList list) { }

    /// <summary>Draws in front of its children.</summary>
    protected virtual void PaintOver(DrawList list) { }

    internal void Draw(DrawList list)
    {
        if (!Active || Alpha <= 0)
            return;

        using var placed = list.Push(LocalMatrix, Tint.Faded(Alpha));
        Paint(list);
        using (ClipsChildren ? list.PushClip(Area) : new DrawList.Scope(list))
        using (list.Push(ContentMatrix))
            DrawChildren(this, list);
        PaintOver(list);
    }

    // Plain nodes may hang among the boxes, to put a skeleton or particles into the interface.
    private static void DrawChildren(Node node, DrawList list)
    {
        for (int i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (child is Box box)
                box.Draw(list);
            else if (child.Active)
                DrawVisuals(child, list);
        }
    }

    private static void DrawVisuals(Node node, DrawList list)
    {
        using var placed = list.Push(node.LocalMatrix);
        for (int i = 0; i < node.Components.Count; i++)
        {
            using var untouched = new DrawList.Scope(list);
            if (node.Components[i] is Visual { IsRunning: true, IsScreenSpace: false } visual)
                visual.Draw(list);
        }

        DrawChildren(node, list);
    }
}
