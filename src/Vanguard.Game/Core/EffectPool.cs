using Vanguard.Game.Fight;

namespace Vanguard.Game.Core;

/// <summary>How one effect is pooled.</summary>
public sealed class ObjectPool
{
    public EffectEnum tag;
    public int amountToPool = 4;

    /// <summary>The pool gains a copy whenever one has to be cut short.</summary>
    public bool shouldExpand = true;
}

/// <summary>The copies of one effect, handed out in strict rotation. A copy returns to service by switching itself off.</summary>
public sealed class EffectPool
{
    private readonly Queue<Node> copies = new();
    private readonly ObjectPool entry;
    private readonly Node parent;

    public EffectPool(ObjectPool entry, EffectType type, Node parent)
    {
        (this.entry, Type, this.parent) = (entry, type, parent);
        for (int i = 0; i < entry.amountToPool; i++)
            copies.Enqueue(CreateCopy());
    }

    public EffectType Type { get; }

    public int Count => copies.Count;

    /// <summary>The copy used longest ago, switched off even if it was still showing.</summary>
    public Node Take()
    {
        var copy = copies.Dequeue();
        bool wasBusy = copy.ActiveInHierarchy;

        // A copy that was hung on a fighter dies with it.
        if (copy.IsDestroyed)
            copy = CreateCopy();

        copy.Active = false;
        copies.Enqueue(copy);
        if (wasBusy && entry.shouldExpand)
            copies.Enqueue(CreateCopy());
        return copy;
    }

    public void DeactivateAll()
    {
        foreach (var copy in copies.ToArray())
            copy.Active = false;
    }

    public void Destroy()
    {
        while (copies.TryDequeue(out var copy))
            copy.Destroy();
    }

    private Node CreateCopy()
    {
        var copy = EffectTemplates.Create(entry.tag);
        copy.Active = false;
        copy.SetParent(parent);
        return copy;
    }
}
