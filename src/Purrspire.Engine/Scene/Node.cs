namespace Purrspire.Engine;

/// <summary>
/// A named place in the scene tree that carries components. A new node is a detached blueprint: nothing on it runs until
/// it, or an ancestor, is put under a node of the stage. Later siblings are drawn over earlier ones.
/// </summary>
public sealed partial class Node
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];

    public Node(string name, params ReadOnlySpan<Node> children)
    {
        Name = name;
        Add(children);
    }

    public string Name { get; set; }
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => _children;

    /// <summary>The node's own switch, whatever its ancestors say.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Refresh();
        }
    } = true;

    /// <summary>On the stage, with this node and all its ancestors active.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Opacity, which multiplies down to all descendants.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Descendants show, and take taps, only inside this node's rectangle.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>The names from the scene down to this node, for messages.</summary>
    public string Path => Parent?.Parent is null ? Name : $"{Parent.Path}/{Name}";

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children.Remove(this) == true)
                Parent._children.Insert(Math.Clamp(value, 0, Parent._children.Count), this);
        }
    }

    internal Stage? Stage { get; private set; }
    internal List<Node> ChildList => _children;
    internal List<Component> ComponentList => _components;

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Appends children and returns this node.</summary>
    public Node Add(params ReadOnlySpan<Node> children)
    {
        foreach (var child in children)
            child.SetParent(this);
        return this;
    }

    /// <summary>Appends a new, empty child and returns that child.</summary>
    public Node AddChild(string name)
    {
        var child = new Node(name);
        child.SetParent(this);
        return child;
    }

    /// <summary>Becomes the last child of <paramref name="parent"/>. The local scale and rotation stay as they are.</summary>
    public void SetParent(Node parent, bool keepWorldPosition = false)
    {
        if (IsDestroyed)
            return;
        if (parent.IsWithin(this))
            throw new InvalidOperationException($"\"{Path}\" cannot be put inside itself.");

        var position = Position;
        Parent?._children.Remove(this);
        Parent = parent;
        parent._children.Add(this);
        if (keepWorldPosition)
            Position = position;
        else
            FollowAnchors();

        if (parent.IsDestroyed)
            Destroy();
        else
            Refresh();
    }

    /// <summary>True for the given node itself and for its descendants.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Puts a component on this node and returns the component.</summary>
    public T Attach<T>(T component) where T : Component
    {
        component.Node = this;
        _components.Add(component);
        component.Wake();
        component.SyncRunning();
        return component;
    }

    public T Attach<T>() where T : Component, new() => Attach(new T());

    /// <summary>Ends the node, its descendants, their components and their tweens, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        var components = new List<Component>();
        MarkDestroyed(components);
        foreach (var component in components)
            component.Remove();
        Parent?._children.Remove(this);
        Parent = null;
    }

    public override string ToString() => Path;

    internal static Node CreateRoot(Stage stage) => new("Stage") { Stage = stage, ActiveInHierarchy = true };

    // A destroyed node keeps its components, so that a late caller who still holds it finds what it expects.
    internal void Forget(Component component)
    {
        if (!IsDestroyed)
            _components.Remove(component);
    }

    private void MarkDestroyed(List<Component> components)
    {
        (IsDestroyed, ActiveInHierarchy) = (true, false);
        components.AddRange(_components);
        foreach (var child in _children)
            child.MarkDestroyed(components);
    }

    // Flags first and callbacks after, so that every callback sees a settled tree and is free to change it.
    private void Refresh()
    {
        List<Component>? touched = null;
        UpdateFlags(ref touched);
        touched?.ForEach(static component => component.Wake());
        touched?.ForEach(static component => component.SyncRunning());
    }

    private void UpdateFlags(ref List<Component>? touched)
    {
        var active = Active && !IsDestroyed && Parent is { ActiveInHierarchy: true };
        if (Parent is null || (active == ActiveInHierarchy && Stage == Parent.Stage))
            return;

        (ActiveInHierarchy, Stage) = (active, Parent.Stage);
        foreach (var child in _children)
            child.UpdateFlags(ref touched);
        if (_components.Count > 0)
            (touched ??= []).AddRange(_components);
    }
}
