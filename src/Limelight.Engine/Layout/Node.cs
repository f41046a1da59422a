namespace Limelight.Engine;

/// <summary>An object under construction in a layout. Every method changes it and returns it, so that a layout is one expression.</summary>
public sealed partial class Node
{
    static SceneObject? workshop;

    /// <summary>A new, empty object that fits its content. No hook runs on it until it joins an active tree.</summary>
    public Node(string name = "Box") : this(new SceneObject(name, Workshop)) => Transform.FitsWidth = Transform.FitsHeight = true;

    public Node(SceneObject sceneObject) => SceneObject = sceneObject;

    public SceneObject SceneObject { get; }
    public Transform Transform => SceneObject.Transform;

    internal static Transform Workshop
    {
        get
        {
            if (!workshop.IsAlive())
                (workshop = new SceneObject("Workshop", active: false)).KeepAcrossScenes();
            return workshop.Transform;
        }
    }

    /// <summary>Adds children, back to front. Nulls are skipped, which suits optional pieces.</summary>
    public Node Holding(params IEnumerable<Node?> children)
    {
        foreach (var child in children)
            child?.Transform.SetParent(Transform);
        return this;
    }

    public Node Add<T>(Action<T>? configure = null) where T : Component, new() => After(() => SceneObject.AddComponent(configure));

    public Node With<T>(Action<T> configure) where T : Component => After(() => configure(Get<T>()));

    /// <summary>
    /// Binds a view's field to this node's object, its transform, or the first component of the field's type on or below it.
    /// </summary>
    public Node Into<T>(out T field) where T : EngineObject?
    {
        field = Get<T>();
        return this;
    }

    public Node Into<T>(List<T> list) where T : EngineObject => After(() => list.Add(Get<T>()));

    public T Get<T>() where T : EngineObject?
    {
        if (SceneObject is T sceneObject)
            return sceneObject;
        if (Transform is T transform)
            return transform;
        return Transform.SelfAndDescendants().SelectMany(part => part.SceneObject.Components).OfType<T>().FirstOrDefault()
            ?? throw new InvalidOperationException($"The node {Transform.Path} has no {typeof(T).Name}.");
    }

    public Node Named(string name) => After(() => SceneObject.Name = name);

    /// <summary>Starts inactive.</summary>
    public Node Hidden(bool hidden = true) => After(() => SceneObject.SetActive(!hidden));

    /// <summary>Puts the finished node into a live tree.</summary>
    public SceneObject AttachTo(Transform? parent)
    {
        Transform.SetParent(parent);
        return SceneObject;
    }

    /// <summary>The root takes this node's size and place, and the node then fills the root.</summary>
    internal void AttachAsContent(SceneObject root)
    {
        root.Transform.CopyFrom(Transform);
        Transform.SetParent(root.Transform);
        (Transform.Floats, Transform.LocalScale, Transform.LocalEulerAngles) = (false, Vector3.One, Vector3.Zero);
        Transform.Stretch();
    }

    Node After(Action change)
    {
        change();
        return this;
    }
}
