namespace Velotta.Engine;

/// <summary>
/// A node of the object tree: a place in space that carries components. It is live when it hangs in the running world
/// and it and all above it are active; until then it can be built freely, on any thread.
/// </summary>
public partial class SceneObject
{
    private bool isRoot;

    public SceneObject(string name = "")
    {
        Name = name;
        Children = new ChildList(this);
        Components = new ComponentList(this);
    }

    public string Name { get; set; }

    /// <summary>What the object is to the rules, such as the half of the table that a ball has hit.</summary>
    public string Tag { get; set; } = "";

    /// <summary>One of 32 layers, by which rays choose what they see.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }
    public ChildList Children { get; }
    public ComponentList Components { get; }

    /// <summary>The object's own flag. Setting it runs the create, enable or disable hooks below it at once.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Parent?.OnChildrenChanged();
            RefreshLiveness();
        }
    } = true;

    public bool IsLive { get; private set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>Counts the times that the object stopped being live, which is how its routines learn to end.</summary>
    internal int Deactivations { get; private set; }

    public void Show() => Active = true;

    public void Hide() => Active = false;

    /// <summary>Attaches a component and hands it back.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        Components.Add(component);
        return component;
    }

    /// <summary>Adds a child in front of the others and hands it back.</summary>
    public T AddChild<T>(T child)
        where T : SceneObject
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>The object's first component of a type.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in Components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>This object and all below it, active or not, parents first.</summary>
    public IEnumerable<SceneObject> Descendants() => Children.SelectMany(child => child.Descendants()).Prepend(this);

    /// <summary>The components of a type on this object and all below it, active or not.</summary>
    public IEnumerable<T> FindAll<T>() => Descendants().SelectMany(node => node.Components.OfType<T>());

    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Moves the object under another, keeping its local pose.</summary>
    public void SetParent(SceneObject? parent)
    {
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"'{Name}' cannot be placed below itself.");

        Parent?.Children.Items.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = parent;
        parent?.Children.Items.Add(this);
        parent?.OnChildrenChanged();
        RefreshLiveness();
    }

    /// <summary>Makes the object the last of its siblings, which for a widget is the frontmost.</summary>
    public void BringToFront() => SetParent(Parent);

    /// <summary>Takes the object out of its scene, so that it stays when another is loaded.</summary>
    public void KeepAcrossScenes()
    {
        if (Parent != World.Current.Root)
            SetParent(World.Current.Root);
    }

    /// <summary>Disables, destroys and removes the object and all below it, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        var doomed = Descendants().Where(node => !node.IsDestroyed).ToList();
        doomed.ForEach(node => node.IsDestroyed = true);
        SetParent(null);
        foreach (var component in doomed.SelectMany(node => node.Components).ToList())
            component.NotifyDestroyed();
    }

    public override string ToString() => Parent is null or { isRoot: true } ? Name : $"{Parent}/{Name}";

    /// <summary>A child was added, removed, shown, hidden or resized.</summary>
    protected internal virtual void OnChildrenChanged() { }

    internal static SceneObject CreateRoot() => new("Root") { isRoot = true, IsLive = true };

    private bool ShouldBeLive => Active && !IsDestroyed && (isRoot || Parent is { IsLive: true });

    /// <summary>Sets every flag of the subtree first and only then runs hooks, so that a hook sees a settled tree.</summary>
    private void RefreshLiveness()
    {
        if (IsLive == ShouldBeLive)
            return;

        var affected = ListPool<Component>.Rent();
        SpreadLiveness(affected);
        foreach (var component in affected)
            component.Refresh();
        ListPool<Component>.Return(affected);
    }

    private void SpreadLiveness(List<Component> affected)
    {
        if (IsLive == ShouldBeLive)
            return;

        IsLive = !IsLive;
        if (!IsLive)
            Deactivations++;
        foreach (var component in Components)
            affected.Add(component);
        foreach (var child in Children)
            child.SpreadLiveness(affected);
    }
}
