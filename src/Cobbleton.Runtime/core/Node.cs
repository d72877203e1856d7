using System.Buffers;

namespace Cobbleton.Runtime;

/// <summary>
/// An object in the tree: a pose, children and components. A new node is detached and asleep, so a template can be put
/// together in any order; its components wake when it first becomes active under the world's root, children first.
/// </summary>
public sealed partial class Node(string name = "")
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private bool _isRoot;

    public string Name { get; set; } = name;
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => _children;

    /// <summary>The node's own switch; see <see cref="IsActiveInHierarchy"/> for its effect.</summary>
    public bool IsActive
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Whether the node is in the world with itself and all its ancestors switched on.</summary>
    public bool IsActiveInHierarchy { get; private set; }

    /// <summary>A destroyed node counts as none, though it stays readable.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>Fades the node and everything below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>The camera through which this node and everything below it is seen, in place of the parent's view.</summary>
    public Camera? Camera { get; set; }

    /// <summary>The place among its siblings; later siblings draw on top.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is { } siblings)
            {
                siblings.Remove(this);
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            }
        }
    }

    /// <summary>The names from the top of the tree down to this node.</summary>
    public string Path => Parent is null or { _isRoot: true } ? Name : $"{Parent.Path}/{Name}";

    internal List<Node> ChildList => _children;
    internal List<Component> ComponentList => _components;

    /// <summary>Those of all its components together, so that drawing can pass over the many nodes that draw nothing.</summary>
    internal DrawRoles DrawRoles { get; private set; }

    /// <summary>Counts deactivations, so that a routine can tell that one happened since it began.</summary>
    internal int DeactivationCount { get; private set; }

    public void SetActive(bool isActive) => IsActive = isActive;

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Makes the node the last child of <paramref name="parent"/>, or of the current scene for none.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        parent ??= Scenes.Root;
        if (parent == Parent || IsDestroyed)
        {
            return;
        }

        if (parent.IsWithin(this))
        {
            throw new ArgumentException($"\"{Path}\" cannot become its own descendant.", nameof(parent));
        }

        var pose = (Position, Rotation, Scale);
        Parent?._children.Remove(this);
        Parent = parent;
        parent._children.Add(this);
        InvalidatePose();
        Find<RectTransform>()?.Refresh();
        if (keepWorldPose)
        {
            (Position, Rotation, Scale) = pose;
        }

        RefreshActivity();
    }

    /// <summary>Attaches <paramref name="child"/> with its local pose as it is, and returns it.</summary>
    public Node AddChild(Node child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    public Node AddChild(string childName) => AddChild(new Node(childName));

    /// <summary>Attaches a new child that carries <paramref name="component"/>, and returns the component.</summary>
    public T AddChild<T>(string childName, T component)
        where T : Component
    {
        AddChild(new Node(childName).With(component));
        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        DrawRoles |= component.DrawRoles;
        component.Reconcile();
        return component;
    }

    /// <summary>Adds components and returns this node, for templates written as one expression.</summary>
    public Node With(params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
        {
            Add(component);
        }

        return this;
    }

    /// <summary>Adds children and returns this node.</summary>
    public Node With(params ReadOnlySpan<Node> children)
    {
        foreach (var child in children)
        {
            AddChild(child);
        }

        return this;
    }

    /// <summary>Destroys the node and everything below it at the end of the frame.</summary>
    public void Destroy() => World.Current.DestroyLater(this);

    public void DestroyChildren() => _children.ForEach(child => child.Destroy());

    public void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        _isRoot = false;
        IsActive = false;
        Dismantle();
        Parent?._children.Remove(this);
    }

    public override string ToString() => Path;

    internal static Node CreateRoot() => new("World") { _isRoot = true, IsActiveInHierarchy = true };

    private void Dismantle()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        foreach (var component in _components.ToArray())
        {
            component.Dismantle();
        }

        foreach (var child in _children.ToArray())
        {
            child.Dismantle();
        }
    }

    private void RefreshActivity()
    {
        // Every flag is right before the first hook runs, so a hook can look up anything in the same subtree.
        if (UpdateActivityFlags())
        {
            ReconcileComponents();
        }
    }

    private bool UpdateActivityFlags()
    {
        var isActive = IsActive && !IsDestroyed && (Parent?.IsActiveInHierarchy ?? _isRoot);
        if (isActive == IsActiveInHierarchy)
        {
            return false;
        }

        IsActiveInHierarchy = isActive;
        DeactivationCount += isActive ? 0 : 1;
        foreach (var child in _children)
        {
            child.UpdateActivityFlags();
        }

        return true;
    }

    private void ReconcileComponents()
    {
        // Hooks may add, move or remove children meanwhile.
        var count = _children.Count;
        var children = ArrayPool<Node>.Shared.Rent(count);
        _children.CopyTo(children);
        foreach (var child in children.AsSpan(0, count))
        {
            child.ReconcileComponents();
        }

        ArrayPool<Node>.Shared.Return(children, clearArray: true);
        for (var i = 0; i < _components.Count; i++)
        {
            _components[i].Reconcile();
        }
    }
}
