/*
 * Ties a transform, a list of components and an activity state into one node, and keeps the static
 * list of roots. An object is active in the hierarchy when it and its ancestors are all switched
 * on; SetActive and Transform.SetParent both lead to SyncActivity, which updates that state down
 * the tree and then lets components run their hooks. Destroy defers to Lifecycle, which later
 * calls DestroyImmediate. Transform and SceneObject call each other during a move, so roots and
 * parents stay in step.
 */
namespace Limelight.Engine;

/// <summary>A named node of the object tree, carrying components.</summary>
public sealed class SceneObject : EngineObject
{
    static readonly List<SceneObject> roots = [];

    readonly List<Component> components = [];
    bool isDying;

    public SceneObject(string name, Transform? parent = null, bool active = true)
    {
        Name = name;
        ActiveSelf = active;
        Transform = new Transform(this);
        Layer = parent?.SceneObject.Layer ?? 0;
        LiveCount++;
        // A new transform has no parent, so the object has to be listed as a root first: SetParent
        // takes it off the list when there is a parent, and returns at once when there is none.
        // SetParent also corrects ActiveInHierarchy under an inactive parent.
        roots.Add(this);
        ActiveInHierarchy = active;
        Transform.SetParent(parent);
    }

    /// <summary>The objects without a parent.</summary>
    public static IReadOnlyList<SceneObject> Roots => roots;
    public static int LiveCount { get; private set; }

    public Transform Transform { get; }
    public IReadOnlyList<Component> Components => components;
    public bool ActiveSelf { get; private set; }
    public bool ActiveInHierarchy { get; private set; }
    public int Layer { get; set; }

    /// <summary>Whether this root outlives the scene that made it.</summary>
    public bool IsPersistent { get; private set; }

    /// <summary>
    /// Goes up each time the object turns from active to inactive in the hierarchy, including
    /// through an ancestor, but not on destruction.
    /// </summary>
    internal int Deactivations { get; private set; }

    public void KeepAcrossScenes() => Transform.Root.SceneObject.IsPersistent = true;

    public void SetActive(bool active)
    {
        if (ActiveSelf == active || IsDestroyed)
            return;
        ActiveSelf = active;
        Transform.InvalidateLayout();
        SyncActivity();
    }

    /// <summary>Adds a component. <paramref name="configure"/> fills its fields before any hook runs.</summary>
    public T AddComponent<T>(Action<T>? configure = null) where T : Component, new()
    {
        var component = new T();
        Attach(component);
        configure?.Invoke(component);
        // On an active object this runs OnCreated and OnEnabled before the method returns; on an
        // inactive one they wait for its activation.
        component.SyncWithOwner();
        return component;
    }

    public Component AddComponent(Type type)
    {
        // Accepts a parameterless constructor that is not public; a type that is no Component
        // fails the cast.
        var component = (Component)Activator.CreateInstance(type, nonPublic: true)!;
        Attach(component);
        component.SyncWithOwner();
        return component;
    }

    public T GetOrAddComponent<T>() where T : Component, new() => GetComponent<T>() ?? AddComponent<T>();

    public T? GetComponent<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T? GetComponentInParent<T>() where T : class => GetComponent<T>() ?? Transform.Parent?.SceneObject.GetComponentInParent<T>();

    /// <summary>Searches this object, whether active or not, and then its descendants depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (GetComponent<T>() is { } own)
            return own;
        foreach (var child in Transform)
        {
            // ActiveSelf is tested rather than ActiveInHierarchy, so a search that begins inside
            // an inactive tree still finds the children that are themselves switched on.
            if ((includeInactive || child.SceneObject.ActiveSelf)
                && child.SceneObject.GetComponentInChildren<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        CollectComponents(found, includeInactive);
        return found;
    }

    public void CollectComponents<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in Transform)
        {
            if (includeInactive || child.SceneObject.ActiveSelf)
                child.SceneObject.CollectComponents(found, includeInactive);
        }
    }

    /// <summary>The first active object of that name, or at that path of names, anywhere in the tree.</summary>
    public static SceneObject? Find(string path)
    {
        // "Menu/Panel/Title" splits into "Menu" and "Panel/Title". Each object called "Menu", at
        // any depth, is tried as the start of the remaining path, and a result that is missing or
        // inactive gives way to the next candidate.
        var names = path.Split('/', 2);
        return roots.SelectMany(root => root.Transform.SelfAndDescendants())
            .Where(candidate => candidate.Name == names[0])
            .Select(candidate => names.Length == 1 ? candidate : candidate.Find(names[1]))
            .FirstOrDefault(found => found is { SceneObject.ActiveInHierarchy: true })?.SceneObject;
    }

    /// <summary>Every component of a kind on an active object.</summary>
    public static List<T> FindAll<T>() where T : class =>
        [.. roots.Where(root => root.ActiveSelf).SelectMany(root => root.GetComponentsInChildren<T>())];

    /// <summary>Copies a tree; references and callbacks that point inside it point inside the copy. See <see cref="TreeCopier"/>.</summary>
    public static SceneObject Instantiate(SceneObject template, Transform? parent = null) => TreeCopier.Copy(template, parent);

    /// <summary>
    /// The copy receives its components in the template's order, and those that hooks add during
    /// activation go to the end, so the template's index finds its twin.
    /// </summary>
    public static T Instantiate<T>(T template, Transform? parent = null) where T : Component =>
        (T)Instantiate(template.SceneObject, parent).components[template.SceneObject.components.IndexOf(template)];

    /// <summary>Destroys the object and its descendants at the end of the frame.</summary>
    public void Destroy() => Lifecycle.DestroyLater(this);

    public void DestroyImmediate()
    {
        // Stops a second entry, whether from a hook or from an object queued twice, so that
        // LiveCount drops once.
        if (isDying)
            return;
        isDying = true;
        // Hooks run while the object still has its parent, children and component list. Both loops
        // walk a snapshot, because hooks may change the lists and each destroyed child removes
        // itself from Children.
        foreach (var component in components.ToArray())
            component.Terminate();
        foreach (var child in Transform.Children.ToArray())
            child.SceneObject.DestroyImmediate();
        Transform.Detach();
        components.Clear();
        ActiveInHierarchy = false;
        IsDestroyed = true;
        LiveCount--;
    }

    internal void Attach(Component component)
    {
        component.Attach(this);
        components.Add(component);
    }

    internal void Remove(Component component)
    {
        // OnDisabled and OnDestroyed run while the component can still be found on its object.
        component.Terminate();
        components.Remove(component);
    }

    internal void SetIsRoot(bool isRoot)
    {
        // Searching from the end finds a newly constructed object at once, as the constructor has
        // just added it there.
        if (isRoot)
            roots.Add(this);
        else if (roots.LastIndexOf(this) is >= 0 and var index)
            roots.RemoveAt(index);
    }

    // The whole subtree changes state before any hook runs, so that a hook sees its relatives as they will be.
    internal void SyncActivity()
    {
        if (PropagateActivity(Transform.Parent?.SceneObject.ActiveInHierarchy ?? true))
            NotifyComponents();
    }

    bool PropagateActivity(bool parentActive)
    {
        var active = parentActive && ActiveSelf;
        // Nothing below can change when this object's state does not, so the walk stops here. A
        // child that is switched off stays inactive when its parent wakes, and its subtree is
        // skipped.
        if (active == ActiveInHierarchy)
            return false;
        ActiveInHierarchy = active;
        if (!active)
            Deactivations++;
        foreach (var child in Transform)
            child.SceneObject.PropagateActivity(active);
        return true;
    }

    void NotifyComponents()
    {
        // Hooks may add components or children, so both loops use an index and read the count
        // anew; an enumerator would throw. Children that are switched off did not change state and
        // are passed over.
        for (var i = 0; i < components.Count; i++)
            components[i].SyncWithOwner();
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            if (Transform.GetChild(i).SceneObject is { ActiveSelf: true } child)
                child.NotifyComponents();
        }
    }
}
