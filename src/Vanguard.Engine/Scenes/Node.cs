namespace Vanguard.Engine.Scenes;

/// <summary>An object of the scene: a place in the tree, a transform, and the components that give it behaviour.</summary>
public partial class Node
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];

    /// <summary>Makes a node under <paramref name="parent"/>, or at the top of the current scene.</summary>
    /// <remarks>Build a template inactive: its components wake together when it is first switched on.</remarks>
    public Node(string name, Node? parent = null, bool active = true)
        : this(name, active)
    {
        SetParent(parent ?? World.Current.Scene);
    }

    private Node(string name, bool active)
    {
        Name = name;
        this.active = active;
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>The physics layer.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    internal static Node NewRoot(string name, bool active) => new(name, active) { ActiveInHierarchy = active };

    /// <summary>Makes a new child.</summary>
    public Node Child(string name, bool active = true) => new(name, this, active);

    /// <summary>Moves this node to the end of another's children. Its local transform stays as it is.</summary>
    public void SetParent(Node parent)
    {
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        RefreshActivity();
    }

    /// <summary>Moves this node among its siblings; an index past the end puts it last.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent is null)
            return;
        Parent.children.Remove(this);
        Parent.children.Insert(Math.Clamp(index, 0, Parent.children.Count), this);
    }

    /// <summary>Lets this node and its children outlive scene changes.</summary>
    public void KeepAcrossScenes() => SetParent(World.Current.Persistent);

    /// <summary>Attaches a component. On an active node it wakes at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        components.Add(component);
        component.Node = this;
        component.Wake();
        component.RefreshRunning();
        return component;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The first such component on this node or below it, active or not.</summary>
    public T? GetInChildren<T>()
        where T : class
    {
        var found = Get<T>();
        for (int i = 0; found is null && i < children.Count; i++)
            found = children[i].GetInChildren<T>();
        return found;
    }

    /// <summary>The first such component on this node or above it.</summary>
    public T? GetInParent<T>()
        where T : class => Get<T>() ?? Parent?.GetInParent<T>();

    /// <summary>The first node of that name below this one.</summary>
    public Node? Find(string name)
    {
        foreach (var child in children)
        {
            if ((child.Name == name ? child : child.Find(name)) is { } found)
                return found;
        }

        return null;
    }

    public override string ToString() => Name;
}
