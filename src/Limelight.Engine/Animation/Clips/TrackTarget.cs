namespace Limelight.Engine;

/// <summary>
/// The object that a track moves: "" for the animated object itself, the name or path of a descendant at any depth, or the object or one
/// of its components directly. In a copy of the tree, each of these means the copy's own.
/// </summary>
public readonly record struct TrackTarget(string Path, Transform? Reference = null)
{
    public static implicit operator TrackTarget(string path) => new(path);
    public static implicit operator TrackTarget(Transform target) => new("", target);
    public static implicit operator TrackTarget(SceneObject target) => target.Transform;
    public static implicit operator TrackTarget(Component target) => target.Transform;
    public static implicit operator TrackTarget(Node target) => target.Transform;

    internal Transform? FindUnder(Transform root)
    {
        var path = Path;
        return path == "" ? root : root.SelfAndDescendants().Select(parent => parent.Find(path)).FirstOrDefault(found => found is not null);
    }
}
