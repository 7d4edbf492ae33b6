namespace Orvane.Engine;

/// <summary>
/// A named node of the scene graph, with a transform and components. One made with <c>new</c> is inert, which is how
/// content is authored; it comes alive when it joins a scene.
/// </summary>
public partial class SceneObject(string name = "")
{
    private static readonly PerRun<int> lastId = new();

    private readonly List<SceneObject> children = [];
    private int id;

    /// <summary>What the components were last told. It lags behind the flags while callbacks go round the tree.</summary>
    private bool wasToldToRun;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";
    public int Layer { get; set; }

    /// <summary>Needed only by the scene tools; dropped when the game loads the scene.</summary>
    public bool EditorOnly { get; set; }

    /// <summary>Never zero, and the same for as long as the object lives.</summary>
    public int Id => id != 0 ? id : id = ++lastId.Value;

    public bool ActiveSelf { get; private set; } = true;
    public bool ActiveInHierarchy { get; private set; } = true;
    public bool IsDestroyed { get; private set; }

    /// <summary>The object belongs to a loaded scene.</summary>
    public bool IsLive { get; private set; }

    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public int ChildCount => children.Count;
    public SceneObject Root => Parent?.Root ?? this;
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among its siblings. On the canvas, later siblings are drawn above earlier ones.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings || !siblings.Remove(this))
                return;
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent?.NotifyChildrenChanged();
        }
    }

    internal bool IsKept { get; private set; }
    internal List<SceneObject> ChildList => children;

    private List<SceneObject>? Siblings => Parent?.children ?? (IsLive ? Host.Current.Scenes.Roots : null);

    /// <summary>Makes an object that is live at once.</summary>
    public static SceneObject Create(string name, SceneObject? parent = null) => new SceneObject(name).Enter(parent);

    /// <summary>The first active object of that name in the loaded scenes; a path goes on among its children.</summary>
    public static SceneObject? Find(string nameOrPath) => Host.Current.Scenes.Find(nameOrPath);

    public static T? FindComponent<T>()
        where T : class => Host.Current.Scenes.FindComponent<T>();

    public static List<T> FindComponents<T>()
        where T : class =>
        [.. Host.Current.Scenes.Roots.SelectMany(root => root.ActiveSelf ? root.GetAllInChildren<T>() : [])];

    public SceneObject Child(int index) => children[index];

    /// <summary>The child of that name, active or not; "a/b" goes down two levels.</summary>
    public SceneObject? FindChild(string path)
    {
        int slash = path.IndexOf('/');
        var first = slash < 0 ? path.AsSpan() : path.AsSpan(0, slash);
        foreach (var child in children)
            if (
                first.SequenceEqual(child.Name)
                && (slash < 0 ? child : child.FindChild(path[(slash + 1)..])) is { } found
            )
                return found;
        return null;
    }

    public SceneObject? FindDescendant(string name)
    {
        foreach (var child in children)
            if ((child.Name == name ? child : child.FindDescendant(name)) is { } found)
                return found;
        return null;
    }

    /// <summary>This object and everything below it, in hierarchy order.</summary>
    public List<SceneObject> Subtree()
    {
        var all = new List<SceneObject>();
        Collect(this);
        return all;

        void Collect(SceneObject node)
        {
            all.Add(node);
            foreach (var child in node.children)
                Collect(child);
        }
    }

    /// <summary>True for the object itself as well.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    public void MoveToBack() => SiblingIndex = 0;

    public void SetActive(bool active)
    {
        if (ActiveSelf == active || IsDestroyed)
            return;
        ActiveSelf = active;
        Refresh(IsLive);
        Parent?.NotifyChildrenChanged();
    }

    public void SetParent(SceneObject? parent, bool keepWorld = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && (parent.IsDestroyed || parent.IsWithin(this)))
            throw new InvalidOperationException($"{Path} cannot be put under {parent.Path}.");

        var (position, rotation, scale) = keepWorld ? (Position, Rotation, WorldScale) : default;
        Detach();
        Parent = parent;
        Siblings?.Add(this);
        OnParentChanged();
        if (keepWorld)
            (Position, Rotation, WorldScale) = (position, rotation, scale);
        Refresh(parent?.IsLive ?? IsLive);
        parent?.NotifyChildrenChanged();
    }

    /// <summary>Adds a child with its local transform as it is, and returns it.</summary>
    public T AddChild<T>(T child)
        where T : SceneObject
    {
        child.SetParent(this, keepWorld: false);
        return child;
    }

    /// <summary>
    /// Copies the subtree; references inside it point into the copy. Without a parent, the copy of a live object is a
    /// live root, and that of an inert one stays inert.
    /// </summary>
    public SceneObject Clone(SceneObject? parent = null)
    {
        var copy = CloneInert();
        return IsLive || parent is not null ? copy.Enter(parent) : copy;
    }

    /// <summary>Lets the object's whole tree outlive the scene that it was loaded with.</summary>
    public void KeepAcrossScenes() => Root.IsKept = true;

    public void Destroy()
    {
        if (IsDestroyed)
            return;
        SetActive(false);
        var subtree = Subtree();
        foreach (var node in subtree)
        foreach (var component in node.components)
            component.Destroy();
        Detach();
        Parent = null;
        foreach (var node in subtree)
            (node.IsDestroyed, node.IsLive, node.ActiveInHierarchy) = (true, false, false);
    }

    public void DestroyAfter(float seconds) => Host.Current.Timers.Add(this, seconds, period: 0f, Destroy);

    public override string ToString() => Name;

    internal SceneObject CloneInert() => Cloner.Copy(this);

    /// <summary>Puts an inert tree under a parent, or at the top of the active scene.</summary>
    internal SceneObject Enter(SceneObject? parent)
    {
        if (parent is not null)
            return parent.AddChild(this);
        Host.Current.Scenes.Roots.Add(this);
        Refresh(isLive: true);
        return this;
    }

    internal void SetFlags(bool isLive)
    {
        IsLive = isLive;
        ActiveInHierarchy = ActiveSelf && Parent?.ActiveInHierarchy != false;
        foreach (var child in children)
            if (child.IsLive != isLive || child.ActiveInHierarchy != (child.ActiveSelf && ActiveInHierarchy))
                child.SetFlags(isLive);
    }

    /// <summary>Gives each component the callbacks that its object's new state calls for.</summary>
    internal void SyncComponents()
    {
        wasToldToRun = IsLive && ActiveInHierarchy;
        foreach (var component in components)
            component.Sync();
        // By index, looking back when the list shifts: a callback may add, move or destroy children.
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.ActiveSelf)
                child.SyncComponents();
            if (i >= children.Count || children[i] != child)
                i = -1;
        }
    }

    private void Refresh(bool isLive)
    {
        bool wasRunning = IsLive && ActiveInHierarchy;
        // All flags first, so that the first callback already finds the whole tree in its new state.
        SetFlags(isLive);
        bool runs = IsLive && ActiveInHierarchy;
        if ((runs != wasRunning || runs != wasToldToRun) && !Host.Current.Options.EditMode)
            SyncComponents();
    }

    private void Detach()
    {
        Siblings?.Remove(this);
        Parent?.NotifyChildrenChanged();
    }

    private void NotifyChildrenChanged()
    {
        foreach (var component in components)
            if (component.IsRunning)
                component.OnChildrenChanged();
    }
}
