namespace Mendwell.Engine;

/// <summary>A place in a scene's tree. A new node belongs to no scene, so a builder can wire a whole tree before it wakes.</summary>
public partial class Node(string name = "") : SceneObject
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool active = true;
    private LoadedScene? rootOf;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    public Layers Layer { get; set; } = Layers.Default;

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    public LoadedScene? Scene => Parent is null ? rootOf : Parent.Scene;

    /// <summary>The node's own switch.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;

            active = value;
            RefreshActivity();
            Parent?.OnChildrenChanged();
        }
    }

    /// <summary>In a scene, and active with all its ancestors.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;

            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.OnChildrenChanged();
        }
    }

    /// <summary>Counts deactivations; a routine ends when it has changed.</summary>
    internal int Spell { get; private set; }

    /// <summary>Appends a child, which keeps its local pose.</summary>
    public T AddChild<T>(T child) where T : Node
    {
        child.SetParent(this);
        return child;
    }

    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        component.Create();
        component.Refresh();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public virtual void SetParent(Node? parent, bool keepWorldPose = false)
    {
        // A destroyed node could not be destroyed again, so its new parent would never be rid of it.
        if (!IsAlive)
            return;

        (Vector3 position, Quaternion rotation) = keepWorldPose ? (Position, Rotation) : default;
        Detach();
        Parent = parent;
        parent?.children.Add(this);
        InvalidatePose();
        OnParentChanged();
        if (keepWorldPose)
            (Position, Rotation) = (position, rotation);
        parent?.OnChildrenChanged();
        RefreshActivity();
    }

    public T? Get<T>() where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The first such component on this node or below it, inactive nodes included.</summary>
    public T? Find<T>() where T : class
    {
        T? found = Get<T>();
        for (int i = 0; found is null && i < children.Count; i++)
            found = children[i].Find<T>();
        return found;
    }

    public T? FindAbove<T>() where T : class => Get<T>() ?? Parent?.FindAbove<T>();

    public IEnumerable<T> FindAll<T>() => Tree().SelectMany(node => node.components.OfType<T>());

    /// <summary>This node and everything below it, parents first.</summary>
    public IEnumerable<Node> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    public override string ToString() => Name;

    internal void BecomeRootOf(LoadedScene scene)
    {
        rootOf = scene;
        RefreshActivity();
    }

    internal void Forget(Component component) => components.Remove(component);

    internal override void DestroyNow()
    {
        if (!IsAlive)
            return;

        Active = false;
        while (components.Count > 0)
            components[0].DestroyNow();
        while (children.Count > 0)
            children[^1].DestroyNow();
        IsAlive = false;
        Detach();
    }

    /// <summary>A child came, went, moved in the order or was switched on or off.</summary>
    protected virtual void OnChildrenChanged() { }

    protected virtual void OnParentChanged() { }

    private void Detach()
    {
        Parent?.children.Remove(this);
        Parent?.OnChildrenChanged();
        rootOf?.Forget(this);
        (Parent, rootOf) = (null, null);
    }

    private void RefreshActivity()
    {
        bool outerActive = Parent?.ActiveInHierarchy ?? rootOf is not null;
        if (ActiveInHierarchy == (active && outerActive))
            return;

        MarkActivity(outerActive);
        if (ActiveInHierarchy)
            Visit(static component => component.Create());
        Visit(static component => component.Refresh());
    }

    private void MarkActivity(bool outerActive)
    {
        ActiveInHierarchy = active && outerActive;
        if (!ActiveInHierarchy)
            Spell++;
        foreach (Node child in children)
            child.MarkActivity(ActiveInHierarchy);
    }

    // By index, because a callback may add to the tree.
    private void Visit(Action<Component> visit)
    {
        for (int i = 0; i < components.Count; i++)
            visit(components[i]);
        for (int i = 0; i < children.Count; i++)
            children[i].Visit(visit);
    }
}
