using System.Numerics;

namespace Hexroad.Platform;

/// <summary>
/// A node of the scene graph: name, layer, parent, ordered children, an own active flag and the
/// components attached to it. Its effective activity is its own flag and that of every ancestor.
/// </summary>
public sealed class GameObject
{
    readonly List<GameObject> children = new();
    readonly List<Component> components = new();
    bool activeSelf = true;
    bool activeInHierarchy;
    Vector3 localPosition;
    Vector2 localScale = Vector2.One;
    float localRotation;
    float localEulerY;

    public string Name { get; set; }
    public int Layer { get; set; }
    public GameObject? Parent { get; private set; }
    public IReadOnlyList<GameObject> Children => children;
    public IReadOnlyList<Component> Components => components;
    public Engine Engine { get; }
    public bool IsDestroyed { get; private set; }

    /// <summary>Kept across screen changes; there is only one scene, so this is a marker the managers set.</summary>
    public bool KeepAlive { get; set; }

    public GameObject(string name, GameObject? parent = null, Engine? engine = null)
    {
        Name = name;
        Engine = parent?.Engine ?? engine ?? Engine.Current
            ?? throw new InvalidOperationException("No engine is running.");
        if (parent != null)
        {
            Parent = parent;
            parent.children.Add(this);
        }
        else
        {
            Engine.AddRoot(this);
        }
        activeInHierarchy = ComputeActiveInHierarchy();
    }

    public bool ActiveSelf => activeSelf;
    public bool ActiveInHierarchy => activeInHierarchy;

    public void SetActive(bool value)
    {
        if (activeSelf == value || IsDestroyed)
            return;
        activeSelf = value;
        RefreshActivity();
    }

    public void SetParent(GameObject? newParent, bool keepWorldPosition = false)
    {
        if (newParent == Parent || IsDestroyed)
            return;
        for (var p = newParent; p != null; p = p.Parent)
            if (p == this)
                throw new InvalidOperationException($"'{Name}' cannot become a child of its own descendant.");

        var world = WorldPosition;
        if (Parent != null)
            Parent.children.Remove(this);
        else
            Engine.RemoveRoot(this);

        Parent = newParent;
        if (newParent != null)
            newParent.children.Add(this);
        else
            Engine.AddRoot(this);

        if (keepWorldPosition)
            WorldPosition = world;
        MarkTransformDirty();
        RefreshActivity();
    }

    /// <summary>Moves this object to the given place among its siblings.</summary>
    public void SetSiblingIndex(int index)
    {
        var list = Parent?.children ?? Engine.RootList;
        list.Remove(this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
    }

    public int SiblingIndex => (Parent?.children ?? Engine.RootList).IndexOf(this);

    // ---- transform ----

    public Vector3 LocalPosition
    {
        get => localPosition;
        set { localPosition = value; MarkTransformDirty(); }
    }

    /// <summary>Scale per axis; a negative component flips the object.</summary>
    public Vector2 LocalScale
    {
        get => localScale;
        set { localScale = value; MarkTransformDirty(); }
    }

    /// <summary>Rotation in degrees, counter-clockwise.</summary>
    public float LocalRotation
    {
        get => localRotation;
        set { localRotation = value; MarkTransformDirty(); }
    }

    /// <summary>Turn about the vertical axis in degrees (a card flip); drawn as an x scale of cos(y).</summary>
    public float LocalEulerY
    {
        get => localEulerY;
        set { localEulerY = value; MarkTransformDirty(); }
    }

    /// <summary>The local scale as drawn: x shrunk by the cosine of the y turn.</summary>
    public Vector2 DrawnLocalScale => localEulerY == 0f
        ? localScale
        : new Vector2(localScale.X * MathF.Cos(localEulerY * MathF.PI / 180f), localScale.Y);

    Matrix3x2 worldMatrix;
    float worldZ;
    bool transformDirty = true;

    void MarkTransformDirty()
    {
        if (transformDirty)
            return;
        transformDirty = true;
        foreach (var c in children)
            c.MarkTransformDirty();
    }

    void EnsureWorld()
    {
        if (!transformDirty)
            return;
        var local = Matrix3x2.CreateScale(DrawnLocalScale)
            * Matrix3x2.CreateRotation(localRotation * MathF.PI / 180f)
            * Matrix3x2.CreateTranslation(localPosition.X, localPosition.Y);
        if (Parent != null)
        {
            Parent.EnsureWorld();
            worldMatrix = local * Parent.worldMatrix;
            worldZ = Parent.worldZ + localPosition.Z;
        }
        else
        {
            worldMatrix = local;
            worldZ = localPosition.Z;
        }
        transformDirty = false;
    }

    public Matrix3x2 WorldMatrix { get { EnsureWorld(); return worldMatrix; } }

    public Vector3 WorldPosition
    {
        get { EnsureWorld(); return new Vector3(worldMatrix.Translation, worldZ); }
        set
        {
            if (Parent == null)
            {
                LocalPosition = value;
                return;
            }
            Matrix3x2.Invert(Parent.WorldMatrix, out var inv);
            var p = Vector2.Transform(new Vector2(value.X, value.Y), inv);
            LocalPosition = new Vector3(p, value.Z - Parent.WorldPosition.Z);
        }
    }

    /// <summary>World scale along each axis (sign kept, so a flip shows).</summary>
    public Vector2 WorldScale
    {
        get
        {
            var s = localScale;
            for (var p = Parent; p != null; p = p.Parent)
                s *= p.localScale;
            return s;
        }
    }

    public Vector2 TransformPoint(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    // ---- components ----

    public T AddComponent<T>() where T : Component, new()
    {
        var c = new T();
        AttachComponent(c);
        return c;
    }

    /// <summary>Attaches a component made by the caller (for components that need constructor arguments).</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        AttachComponent(component);
        return component;
    }

    void AttachComponent(Component c)
    {
        if (c.IsAttached)
            throw new InvalidOperationException("A component belongs to one object only.");
        c.GameObject = this;
        components.Add(c);
        if (c is Behaviour b)
            b.OnAttached();
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t)
                return t;
        return null;
    }

    public void GetComponents<T>(List<T> results) where T : class
    {
        foreach (var c in components)
            if (c is T t)
                results.Add(t);
    }

    /// <summary>First component of type T on this object or a descendant, depth first, self first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchy)
            return null;
        var own = GetComponent<T>();
        if (own != null)
            return own;
        foreach (var child in children)
        {
            var found = child.GetComponentInChildren<T>(includeInactive);
            if (found != null)
                return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list;
    }

    public void CollectInChildren<T>(List<T> results, bool includeInactive) where T : class
    {
        if (!includeInactive && !activeInHierarchy)
            return;
        GetComponents(results);
        foreach (var child in children)
            child.CollectInChildren(results, includeInactive);
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var o = this; o != null; o = o.Parent)
        {
            var c = o.GetComponent<T>();
            if (c != null)
                return c;
        }
        return null;
    }

    public GameObject? FindChild(string name)
    {
        foreach (var c in children)
            if (c.Name == name)
                return c;
        return null;
    }

    /// <summary>Removes the object and its subtree for good; its behaviours are disabled and destroyed.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        for (int i = children.Count - 1; i >= 0; i--)
            children[i].Destroy();
        if (activeInHierarchy)
        {
            activeSelf = false;
            RefreshActivity();
        }
        IsDestroyed = true;
        foreach (var c in components)
            if (c is Behaviour b)
                b.DestroyInternal();
        if (Parent != null)
            Parent.children.Remove(this);
        else
            Engine.RemoveRoot(this);
        Parent = null;
    }

    bool ComputeActiveInHierarchy() => activeSelf && (Parent == null || Parent.activeInHierarchy);

    void RefreshActivity()
    {
        // First the whole subtree's flags, then the notifications, so a parent's OnEnable already
        // sees its children active. The engine's shared list holds the changed objects: a handler
        // that activates others appends its own and takes them off before it returns.
        var changed = Engine.ActivityChanges;
        int first = changed.Count;
        CollectActivityChanges(changed);
        int end = changed.Count;
        try
        {
            for (int i = first; i < end; i++)
            {
                var go = changed[i];
                // Handlers may add components; those get their own notice when attached.
                int count = go.components.Count;
                for (int c = 0; c < count; c++)
                    if (go.components[c] is Behaviour b)
                        b.RefreshEnabledState();
            }
        }
        finally
        {
            changed.RemoveRange(first, changed.Count - first);
        }
    }

    void CollectActivityChanges(List<GameObject> changed)
    {
        bool now = ComputeActiveInHierarchy();
        if (now == activeInHierarchy)
            return;
        activeInHierarchy = now;
        changed.Add(this);
        foreach (var child in children)
            child.CollectActivityChanges(changed);
    }

    public override string ToString() => Name;
}
