using System.Numerics;

namespace Limelight.Sprites;

/// <summary>Keeps its object at the local position of another.</summary>
public sealed class UIFollower : Component
{
    public SceneObject? target;

    protected override void LateTick()
    {
        if (target.IsAlive() && Vector3.DistanceSquared(Transform.LocalPosition, target.Transform.LocalPosition) >= QuillonMath.Tolerance)
            Transform.LocalPosition = target.Transform.LocalPosition;
    }
}
