namespace Slots.Engine.Scene;

/// <summary>
/// A scene object: a name, a transform, ordered children (later children draw over earlier ones)
/// and components. A node is shown only while it and all its ancestors are active.
/// </summary>
public sealed class Node
{
    [ThreadStatic]
    private static List<Component>? componentScratch;

    [ThreadStatic]
    private static List<Node>? nodeScratch;

    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool activeSelf = true;
    private bool activeInHierarchy;
    private bool removed;

    /// <summary>Creates a detached node; it joins a world when parented under one.</summary>
    public Node(string name = "Node")
    {
        Name = name;
        Transform = new Transform(this);
    }

    internal Node(World world, string name)
        : this(name)
    {
        World = world;
        activeInHierarchy = true;
    }

    /// <summary>The node's name, used by path lookups.</summary>
    public string Name { get; set; }

    /// <summary>The node's placement.</summary>
    public Transform Transform { get; }

    /// <summary>The parent, or null for a world root or a detached node.</summary>
    public Node? Parent { get; private set; }

    /// <summary>The world the node lives in, or null while detached.</summary>
    public World? World { get; private set; }

    /// <summary>Children in drawing order.</summary>
    public IReadOnlyList<Node> Children => children;

    /// <summary>Components in the order they were added.</summary>
    public IReadOnlyList<Component> Components => components;

    /// <summary>The components as the list itself, for walks that run every frame.</summary>
    internal List<Component> ComponentList => components;

    /// <summary>The node's own active flag.</summary>
    public bool ActiveSelf => activeSelf;

    /// <summary>True when the node and all its ancestors are active and it belongs to a world.</summary>
    public bool ActiveInHierarchy => activeInHierarchy;

    /// <summary>True once <see cref="Destroy"/> has been called.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>Position among the parent's children.</summary>
    public int SiblingIndex => Parent?.children.IndexOf(this) ?? 0;

    /// <summary>Creates a child node at the end of the children.</summary>
    public Node AddChild(string name)
    {
        var child = new Node(name);
        child.SetParent(this);
        return child;
    }

    /// <summary>Moves this node under another parent (null detaches it), at the end or at an index.</summary>
    public void SetParent(Node? parent, int index = -1)
    {
        if (parent == this || (parent != null && parent.IsDescendantOf(this)))
        {
            throw new InvalidOperationException($"Cannot put '{Name}' under itself.");
        }

        if (World != null && World.Root == this)
        {
            throw new InvalidOperationException("The root of a world cannot be moved.");
        }

        var world = parent?.World;
        World?.StructureChanged();
        Parent?.children.Remove(this);
        Parent = null;
        if (World != null && World != world)
        {
            LeaveWorld();
        }

        Parent = parent;
        if (parent != null)
        {
            if (index < 0 || index > parent.children.Count)
            {
                parent.children.Add(this);
            }
            else
            {
                parent.children.Insert(index, this);
            }
        }

        SetWorldRecursive(world);
        world?.StructureChanged();
        RefreshActive();
    }

    /// <summary>Moves the node to the end of its siblings, drawing over them.</summary>
    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>Moves the node to the start of its siblings, drawing under them.</summary>
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>Moves the node to an index among its siblings (clamped).</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent == null)
        {
            return;
        }

        var list = Parent.children;
        list.Remove(this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
        World?.StructureChanged();
    }

    /// <summary>Sets the node's own active flag and runs the visible/hidden hooks of what changes.</summary>
    public void SetActive(bool value)
    {
        if (activeSelf == value)
        {
            return;
        }

        activeSelf = value;
        RefreshActive();
    }

    /// <summary>Adds a component; it wakes at once when the node is active in a world.</summary>
    public T AddComponent<T>()
        where T : Component, new() => AddComponent(new T());

    /// <summary>Adds a component instance built by the caller.</summary>
    public T AddComponent<T>(T component)
        where T : Component
    {
        if (component.Node != null)
        {
            throw new InvalidOperationException("The component already belongs to a node.");
        }

        component.Node = this;
        components.Add(component);
        if (activeInHierarchy && World != null)
        {
            World.Activate(component);
        }

        return component;
    }

    /// <summary>The first component of a type, or null.</summary>
    public T? GetComponent<T>()
        where T : class
    {
        foreach (var c in components)
        {
            if (c is T t)
            {
                return t;
            }
        }

        return null;
    }

    /// <summary>The first component of a type on this node or below (depth first), or null.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !activeInHierarchy && World != null)
        {
            return null;
        }

        var own = GetComponent<T>();
        if (own != null)
        {
            return own;
        }

        foreach (var child in children)
        {
            var found = child.GetComponentInChildren<T>(includeInactive);
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Adds every component of a type on this node and below to a list.</summary>
    public void GetComponentsInChildren<T>(List<T> into, bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !activeInHierarchy && World != null)
        {
            return;
        }

        foreach (var c in components)
        {
            if (c is T t)
            {
                into.Add(t);
            }
        }

        foreach (var child in children)
        {
            child.GetComponentsInChildren(into, includeInactive);
        }
    }

    /// <summary>Finds a descendant by a slash-separated path of names ("Panel/Title"), or null.</summary>
    public Node? Find(string path)
    {
        var node = this;
        foreach (var part in path.Split('/'))
        {
            Node? next = null;
            foreach (var child in node.children)
            {
                if (child.Name == part)
                {
                    next = child;
                    break;
                }
            }

            if (next == null)
            {
                return null;
            }

            node = next;
        }

        return node;
    }

    /// <summary>
    /// Hides the node at once and removes it with its children at the world's next commit point,
    /// where their components receive <see cref="Component.OnDestroy"/>.
    /// </summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        SetActive(false);
        if (World != null)
        {
            World.QueueDestroy(this);
        }
        else
        {
            DestroyNow();
        }
    }

    /// <summary>True when this node is a descendant of another.</summary>
    public bool IsDescendantOf(Node ancestor)
    {
        for (var p = Parent; p != null; p = p.Parent)
        {
            if (p == ancestor)
            {
                return true;
            }
        }

        return false;
    }

    /// <inheritdoc />
    public override string ToString() => Parent == null ? Name : $"{Parent}/{Name}";

    internal void DestroyNow()
    {
        // A node queued with its parent is removed by whichever comes first.
        if (removed)
        {
            return;
        }

        removed = true;
        IsDestroyed = true;
        foreach (var child in children.ToArray())
        {
            child.DestroyNow();
        }

        foreach (var c in components)
        {
            World?.Forget(c);
            if (c.Awoken)
            {
                c.OnDestroy();
            }
        }

        Parent?.children.Remove(this);
        Parent = null;
        World = null;
    }

    private void LeaveWorld()
    {
        // Hidden while still in the old world, so its routines stop there; then that world lets go.
        RefreshActive();
        ForgetRecursive(World!);
    }

    private void ForgetRecursive(World world)
    {
        foreach (var c in components)
        {
            world.Forget(c);
        }

        foreach (var child in children)
        {
            child.ForgetRecursive(world);
        }
    }

    private void SetWorldRecursive(World? world)
    {
        if (World == world)
        {
            return;
        }

        World = world;
        foreach (var child in children)
        {
            child.SetWorldRecursive(world);
        }
    }

    private void RefreshActive()
    {
        var parentActive = Parent == null ? World != null && World.Root == this : Parent.activeInHierarchy;
        var now = !IsDestroyed && activeSelf && parentActive && World != null;
        if (now == activeInHierarchy)
        {
            return;
        }

        activeInHierarchy = now;

        // Hooks may add or remove components and children, so walk copies of both lists. The
        // copies go on per-thread stacks that nested changes share, so toggling allocates nothing.
        var comps = componentScratch ??= [];
        var start = comps.Count;
        comps.AddRange(components);
        var stop = comps.Count;
        try
        {
            for (var i = start; i < stop; i++)
            {
                // A hook may flip this node back; what follows then belongs to that nested change.
                if (activeInHierarchy != now)
                {
                    break;
                }

                if (now)
                {
                    World!.Activate(comps[i]);
                }
                else
                {
                    comps[i].Deactivate();
                }
            }
        }
        finally
        {
            comps.RemoveRange(start, comps.Count - start);
        }

        var kids = nodeScratch ??= [];
        var first = kids.Count;
        kids.AddRange(children);
        var end = kids.Count;
        try
        {
            for (var i = first; i < end; i++)
            {
                kids[i].RefreshActive();
            }
        }
        finally
        {
            kids.RemoveRange(first, kids.Count - first);
        }
    }
}
