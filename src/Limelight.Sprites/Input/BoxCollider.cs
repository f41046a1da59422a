using System.Numerics;

namespace Limelight.Sprites;

/// <summary>The rectangle in which a sprite object can be touched, in the object's own space.</summary>
public sealed class BoxCollider : Component
{
    static readonly List<BoxCollider> all = [];

    public Vector2 center;
    public Vector2 size = Vector2.One;

    /// <summary>The colliders that are enabled and active.</summary>
    public static IReadOnlyList<BoxCollider> All => all;

    public Rect LocalRect => new(center - size / 2, size);

    public bool Contains(Vector2 world) =>
        LocalRect.Contains(Transform.InverseTransformPoint(new(world, Transform.Position.Z)).XY());

    protected override void OnEnabled() => all.Add(this);
    protected override void OnDisabled() => all.Remove(this);
}
