namespace Limelight.Engine;

/// <summary>An object's place in the tree and in space. X runs right, y up and z away from the viewer.</summary>
public sealed partial class Transform : EngineObject
{
    readonly List<Transform> children = [];
    Vector3 localScale = Vector3.One;
    Vector3 localEulerAngles;
    Vector2 nudge;
    float localZ;
    Matrix4x4 localToWorld;
    bool isMatrixStale = true;

    internal Transform(SceneObject owner) => SceneObject = owner;

    public SceneObject SceneObject { get; }
    public override string Name { get => SceneObject.Name; set => SceneObject.Name = value; }

    public Transform? Parent { get; private set; }
    public Transform Root => Parent?.Root ?? this;
    public IReadOnlyList<Transform> Children => children;
    public int ChildCount => children.Count;

    /// <summary>The names from the root down to this object, separated by slashes.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            InvalidateLayout();
        }
    }

    public Vector3 LocalPosition
    {
        get => new(AnchorPoint + anchoredPosition, localZ);
        set
        {
            anchoredPosition = value.XY() - AnchorPoint;
            localZ = value.Z;
            InvalidateMatrix();
        }
    }

    /// <summary>A shift on top of the local position, for clips: layout neither sees nor undoes it.</summary>
    public Vector2 Nudge
    {
        get => nudge;
        set
        {
            nudge = value;
            InvalidateMatrix();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            InvalidateMatrix();
        }
    }

    /// <summary>Degrees, applied about z, then x, then y. A positive z turns anticlockwise.</summary>
    public Vector3 LocalEulerAngles
    {
        get => localEulerAngles;
        set
        {
            localEulerAngles = value;
            InvalidateMatrix();
        }
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Vector3 WorldScale => Parent is null ? localScale : localScale * Parent.WorldScale;

    /// <summary>For row vectors, as <see cref="Vector3.Transform(Vector3, Matrix4x4)"/> takes it.</summary>
    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (isMatrixStale)
            {
                localToWorld = Parent is null ? LocalMatrix() : LocalMatrix() * Parent.LocalToWorld;
                isMatrixStale = false;
            }
            return ref localToWorld;
        }
    }

    public Matrix4x4 WorldToLocal
    {
        get
        {
            // Flat things are often scaled by (x, y, 0); that must not make them impossible to hit.
            var matrix = LocalToWorld;
            if (matrix is { M31: 0, M32: 0, M33: 0 })
                matrix.M33 = 1;
            Matrix4x4.Invert(matrix, out var inverse);
            return inverse;
        }
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);
    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocal);

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();
    public Transform GetChild(int index) => children[index];
    public List<Transform>.Enumerator GetEnumerator() => children.GetEnumerator();
    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsChildOf(Transform ancestor) => this == ancestor || (Parent?.IsChildOf(ancestor) ?? false);

    public IEnumerable<Transform> SelfAndDescendants() => children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    /// <summary>The descendant, active or not, at a path of names separated by slashes.</summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (first.SequenceEqual(child.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Moves the object in the tree. It keeps its local values unless <paramref name="keepWorldPosition"/> is set.</summary>
    public void SetParent(Transform? parent, bool keepWorldPosition = false)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && parent.IsChildOf(this))
            throw new InvalidOperationException($"{Path} cannot be its own ancestor.");
        var position = keepWorldPosition ? Position : default;
        LeaveParent();
        Parent = parent;
        if (parent is null)
            SceneObject.SetIsRoot(true);
        else
            parent.children.Add(this);
        InvalidateShape();
        if (keepWorldPosition)
            Position = position;
        SceneObject.SyncActivity();
    }

    internal void Detach()
    {
        LeaveParent();
        Parent = null;
        IsDestroyed = true;
    }

    void LeaveParent()
    {
        InvalidateLayout();
        if (Parent is null)
            SceneObject.SetIsRoot(false);
        else
            Parent.children.Remove(this);
    }

    Matrix4x4 LocalMatrix()
    {
        var matrix = Matrix4x4.CreateScale(localScale);
        if (localEulerAngles != Vector3.Zero)
        {
            var radians = localEulerAngles * MathX.DegToRad;
            matrix *= Matrix4x4.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
        }
        matrix.Translation = LocalPosition + new Vector3(nudge, 0);
        return matrix;
    }

    void InvalidateMatrix()
    {
        // A child's matrix is only ever computed after its parent's, so a stale parent has stale children.
        if (isMatrixStale)
            return;
        isMatrixStale = true;
        foreach (var child in children)
            child.InvalidateMatrix();
    }
}
