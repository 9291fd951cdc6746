namespace Vanguard.Engine.Scenes;

public partial class Node
{
    private bool active;

    /// <summary>This node's own switch. Switching it off ends the routines of everything on and below it.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshActivity();
        }
    }

    /// <summary>Whether this node and all above it are switched on.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Removes this node and its children at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        RefreshActivity();
        Visit(static component => component.Destroyed());
        Parent?.children.Remove(this);
        Parent = null;
    }

    public void DestroyChildren()
    {
        while (children.Count > 0)
        {
            var last = children[^1];
            last.Destroy();
            children.Remove(last);
        }
    }

    private void RefreshActivity()
    {
        bool before = ActiveInHierarchy;
        MarkActivity();
        if (before == ActiveInHierarchy)
            return;

        // Everything wakes before anything is enabled, so OnEnable can rely on its neighbours' set-up.
        if (ActiveInHierarchy)
            Visit(static component => component.Wake());
        Visit(static component => component.RefreshRunning());
    }

    private void MarkActivity()
    {
        IsDestroyed |= Parent?.IsDestroyed ?? false;
        bool now = active && !IsDestroyed && (Parent?.ActiveInHierarchy ?? true);
        if (now == ActiveInHierarchy && !IsDestroyed)
            return;
        ActiveInHierarchy = now;
        foreach (var child in children)
            child.MarkActivity();
    }

    // Callbacks may add or remove nodes on the way, and every step is safe to repeat.
    private void Visit(Action<Component> step)
    {
        for (int i = 0; i < components.Count; i++)
            step(components[i]);
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.Visit(step);
            if (i < children.Count && children[i] == child)
                continue;
            // A child that moved elsewhere as it woke would miss the visit that starts it running.
            if (child.Parent != this)
                child.Visit(static component => component.RefreshRunning());
            i = -1;
        }
    }
}
