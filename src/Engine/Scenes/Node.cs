namespace Halvecroft.Marlowick.Engine;

/// <summary>
/// An object of the scene: a pose, children and components. A node is built inert, and comes to life when it, or the tree
/// it belongs to, is added to the scene.
/// </summary>
public sealed partial class Node(string name)
{
    /// <summary>The layer named "Default", on which every node starts.</summary>
    public const int DefaultLayer = 0;

    private readonly List<Node> children = [];
    private readonly List<Component> components = [];

    public string Name { get; set; } = name;

    public int Layer
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            LayerChanged?.Invoke();
        }
    } = DefaultLayer;

    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;
    public int SiblingIndex => Parent?.children.IndexOf(this) ?? 0;

    internal event Action? LayerChanged;

    /// <summary>The node's own switch. An inactive node silences its whole subtree.</summary>
    public bool IsActive
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            RefreshLife();
        }
    } = true;

    /// <summary>Whether the node is in the scene, and it and all its ancestors are active.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>True from the moment of <see cref="Destroy()"/>, though the node leaves only at the end of the frame.</summary>
    public bool IsDestroyed { get; private set; }

    internal Scene? Scene { get; private set; }

    public T Add<T>(T component)
        where T : Component
    {
        component.Node = this;
        components.Add(component);
        component.RefreshLife();
        return component;
    }

    /// <summary>Adds components and returns the node, for building a tree in one expression.</summary>
    public Node With(params ReadOnlySpan<Component> added)
    {
        foreach (var component in added)
            Add(component);
        return this;
    }

    /// <summary>Adds children and returns the node, for building a tree in one expression.</summary>
    public Node With(params IEnumerable<Node> added)
    {
        foreach (var child in added)
            AddChild(child);
        return this;
    }

    /// <summary>Adds a child, which keeps its local pose, and returns it.</summary>
    public Node AddChild(Node child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        var (position, rotation) = (Position, Rotation);

        Detach();
        Parent = parent;
        (parent?.children ?? Scene?.RootList)?.Add(this);
        InvalidatePose();

        if (keepWorldPose)
            (Position, Rotation) = (position, rotation);
        Enter(parent?.Scene ?? Scene);
    }

    public void MoveToFirstSibling()
    {
        Parent?.children.Remove(this);
        Parent?.children.Insert(0, this);
    }

    public void Destroy()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        Scene?.Condemn(this);
        foreach (var child in children)
            child.Destroy();
    }

    public override string ToString() => Name;

    internal void Enter(Scene? scene)
    {
        Propagate(scene);
        RefreshComponents();
    }

    internal void Remove(Component component) => components.Remove(component);

    internal void Dismantle()
    {
        IsDestroyed = true;
        foreach (var component in components.ToArray())
            component.Dismantle();
        foreach (var child in children.ToArray())
            child.Dismantle();

        Detach();
        Parent = null;
        Scene = null;
        IsActiveInScene = false;
    }

    private void Detach() => (Parent?.children ?? Scene?.RootList)?.Remove(this);

    private void RefreshLife() => Enter(Scene);

    // The whole subtree learns its state before any component is told, so that a component sees a consistent tree.
    private void Propagate(Scene? scene)
    {
        Scene = scene;
        IsActiveInScene = scene is not null && IsActive && (Parent?.IsActiveInScene ?? true);
        foreach (var child in children)
            child.Propagate(scene);
    }

    private void RefreshComponents()
    {
        if (Scene is null)
            return;

        for (var i = 0; i < components.Count; i++)
            components[i].RefreshLife();

        // A creation step may add, move or reorder children.
        foreach (var child in children.ToArray())
            child.RefreshComponents();
    }
}
