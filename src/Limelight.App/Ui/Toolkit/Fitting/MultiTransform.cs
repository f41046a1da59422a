using System.Numerics;

namespace Limelight.Ui.Toolkit;

/// <summary>Chooses the whole local placement of its object.</summary>
public sealed class MultiTransform : MultiApplicable
{
    [Serializable]
    public sealed class TransformData
    {
        /// <summary>The rotation is in degrees about each axis.</summary>
        public Vector3 position, scale, rotation;

        public Vector2 sizeDelta, pivot, anchorMin, anchorMax;

        public TransformData(Transform? t = null)
        {
            if (t is null)
                Identity();
            else
                Setup(t);
        }

        public void Identity() =>
            (position, scale, rotation, sizeDelta, pivot, anchorMin, anchorMax) =
                (default, Vector3.One, default, default, Anchor.Center, default, default);

        public void Setup(Transform t) => (position, scale, rotation, sizeDelta, pivot, anchorMin, anchorMax) =
            (t.LocalPosition, t.LocalScale, t.LocalEulerAngles, t.SizeDelta, t.Pivot, t.AnchorMin, t.AnchorMax);

        // The position goes last: a local position is kept relative to the anchors, so written first it would move with them.
        public void Apply(Transform t) => (t.LocalScale, t.LocalEulerAngles,
            t.SizeDelta, t.Pivot, t.AnchorMin, t.AnchorMax, t.LocalPosition) =
            (scale, rotation, sizeDelta, pivot, anchorMin, anchorMax, position);
    }

    public TransformData?[]? Transforms { get; set; }

    public TransformData? GetTransform(int index) => Transforms?.ElementAtOrDefault(index);

    public override bool Apply(int index)
    {
        GetTransform(index)?.Apply(Transform);
        return GetTransform(index) is not null;
    }
}
