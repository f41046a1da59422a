/*
 * Shorthands that multiply or replace single axes of a transform's scale, position and size, plus
 * the same products for bare vectors. The transform methods read the whole vector, build a changed
 * one and write it back, because a vector is a value and changing a copy would not move anything.
 * Multiplying builds on the present state, so repeated calls add up, while the setters give the
 * same result however often they run. The extensions on a transform expect one that is not null;
 * only the sprite-kit sizing at the end accepts null.
 */
using System.Numerics;

namespace Limelight.Ui.Toolkit;

// Setters that change the named axes and keep the others.
public static partial class BranticExtension
{
    /// <summary>
    /// One factor for all three axes: 2 turns (1, 2, 1) into (2, 4, 2).
    /// </summary>
    public static void MultiplyLocalScale(this Transform t, float factor) => t.LocalScale *= factor;
    /// <summary>
    /// The product goes axis by axis: (2, 3, 1) times (2, 1, 0.5) gives (4, 3, 0.5).
    /// </summary>
    public static void MultiplyLocalScale(this Transform t, Vector3 factors) => t.LocalScale *= factors;
    public static void MultiplyLocalScale(this Transform t, float x, float y, float z) => t.LocalScale *= new Vector3(x, y, z);
    /// <summary>
    /// The 1s are what keep the other axes; a 0 in their place would flatten the object. Two calls
    /// with 2 leave X four times as large.
    /// </summary>
    public static void MultiplyLocalScaleX(this Transform t, float x) => t.LocalScale *= new Vector3(x, 1, 1);
    public static void MultiplyLocalScaleY(this Transform t, float y) => t.LocalScale *= new Vector3(1, y, 1);
    public static void MultiplyLocalScaleZ(this Transform t, float z) => t.LocalScale *= new Vector3(1, 1, z);
    public static void MultiplyLocalScaleXY(this Transform t, float x, float y) => t.LocalScale *= new Vector3(x, y, 1);
    public static void MultiplyLocalScaleYZ(this Transform t, float y, float z) => t.LocalScale *= new Vector3(1, y, z);
    public static void MultiplyLocalScaleXZ(this Transform t, float x, float z) => t.LocalScale *= new Vector3(x, 1, z);

    /// <summary>
    /// The factor stretches the offset from the local origin: 0.5 turns (10, 20, 0) into (5, 10,
    /// 0), and 0 puts the object on that origin.
    /// </summary>
    public static void MultiplyLocalPosition(this Transform t, float factor) => t.LocalPosition *= factor;
    public static void MultiplyLocalPosition(this Transform t, Vector3 factors) => t.LocalPosition *= factors;
    public static void MultiplyLocalPosition(this Transform t, float x, float y, float z) => t.LocalPosition *= new Vector3(x, y, z);
    /// <summary>
    /// A coordinate of 0 stays 0 whatever the factor, so moving an object off the origin takes
    /// SetLocalPositionX.
    /// </summary>
    public static void MultiplyLocalPositionX(this Transform t, float x) => t.LocalPosition *= new Vector3(x, 1, 1);
    public static void MultiplyLocalPositionY(this Transform t, float y) => t.LocalPosition *= new Vector3(1, y, 1);
    public static void MultiplyLocalPositionZ(this Transform t, float z) => t.LocalPosition *= new Vector3(1, 1, z);
    public static void MultiplyLocalPositionXY(this Transform t, float x, float y) => t.LocalPosition *= new Vector3(x, y, 1);
    public static void MultiplyLocalPositionYZ(this Transform t, float y, float z) => t.LocalPosition *= new Vector3(1, y, z);
    public static void MultiplyLocalPositionXZ(this Transform t, float x, float z) => t.LocalPosition *= new Vector3(x, 1, z);

    /// <summary>
    /// Works on Position instead of LocalPosition, so the distance from the world's origin is
    /// scaled, not the one from the parent.
    /// </summary>
    public static void MultiplyWorldPosition(this Transform t, float factor) => t.Position *= factor;
    public static void MultiplyWorldPosition(this Transform t, Vector3 factors) => t.Position *= factors;
    public static void MultiplyWorldPosition(this Transform t, float x, float y, float z) => t.Position *= new Vector3(x, y, z);
    public static void MultiplyWorldPositionX(this Transform t, float x) => t.Position *= new Vector3(x, 1, 1);
    public static void MultiplyWorldPositionY(this Transform t, float y) => t.Position *= new Vector3(1, y, 1);
    public static void MultiplyWorldPositionZ(this Transform t, float z) => t.Position *= new Vector3(1, 1, z);
    public static void MultiplyWorldPositionXY(this Transform t, float x, float y) => t.Position *= new Vector3(x, y, 1);
    public static void MultiplyWorldPositionYZ(this Transform t, float y, float z) => t.Position *= new Vector3(1, y, z);
    public static void MultiplyWorldPositionXZ(this Transform t, float x, float z) => t.Position *= new Vector3(x, 1, z);

    /// <summary>
    /// The with expression copies the vector and swaps the named axis: x = 9 turns (3, 4, 5) into
    /// (9, 4, 5).
    /// </summary>
    public static void SetWorldPositionX(this Transform t, float x) => t.Position = t.Position with { X = x };
    public static void SetWorldPositionY(this Transform t, float y) => t.Position = t.Position with { Y = y };
    public static void SetWorldPositionZ(this Transform t, float z) => t.Position = t.Position with { Z = z };
    public static void SetWorldPositionXY(this Transform t, float x, float y) => t.Position = t.Position with { X = x, Y = y };
    public static void SetWorldPositionYZ(this Transform t, float y, float z) => t.Position = t.Position with { Y = y, Z = z };
    public static void SetWorldPositionXZ(this Transform t, float x, float z) => t.Position = t.Position with { X = x, Z = z };

    /// <summary>
    /// GaugeFrame moves its tail with this, which keeps the height and depth that the layout gave
    /// it.
    /// </summary>
    public static void SetLocalPositionX(this Transform t, float x) => t.LocalPosition = t.LocalPosition with { X = x };
    public static void SetLocalPositionY(this Transform t, float y) => t.LocalPosition = t.LocalPosition with { Y = y };
    public static void SetLocalPositionZ(this Transform t, float z) => t.LocalPosition = t.LocalPosition with { Z = z };
    public static void SetLocalPositionXY(this Transform t, float x, float y) => t.LocalPosition = t.LocalPosition with { X = x, Y = y };
    public static void SetLocalPositionYZ(this Transform t, float y, float z) => t.LocalPosition = t.LocalPosition with { Y = y, Z = z };
    public static void SetLocalPositionXZ(this Transform t, float x, float z) => t.LocalPosition = t.LocalPosition with { X = x, Z = z };

    public static void SetAnchoredPositionX(this Transform t, float x) => t.AnchoredPosition = t.AnchoredPosition with { X = x };
    public static void SetAnchoredPositionY(this Transform t, float y) => t.AnchoredPosition = t.AnchoredPosition with { Y = y };
    public static void SetAnchoredPositionXY(this Transform t, float x, float y) =>
        t.AnchoredPosition = t.AnchoredPosition with { X = x, Y = y };

    /// <summary>
    /// The width is the X of SizeDelta and the height its Y, so each of these two setters leaves
    /// the other side alone.
    /// </summary>
    public static void SetSizeDeltaWidth(this Transform t, float width) => t.SizeDelta = t.SizeDelta with { X = width };
    public static void SetSizeDeltaHeight(this Transform t, float height) => t.SizeDelta = t.SizeDelta with { Y = height };

    /// <summary>
    /// The vector comes in by value, so these methods leave the caller's own unchanged and the
    /// result has to be used. For example, (3, 4) with x = 2 returns (6, 4).
    /// </summary>
    public static Vector2 ScaleX(this Vector2 v, float x) => v * new Vector2(x, 1);
    public static Vector2 ScaleY(this Vector2 v, float y) => v * new Vector2(1, y);
    public static Vector2 ScaleXY(this Vector2 v, float x, float y) => v * new Vector2(x, y);
    public static Vector3 ScaleX(this Vector3 v, float x) => v * new Vector3(x, 1, 1);
    public static Vector3 ScaleY(this Vector3 v, float y) => v * new Vector3(1, y, 1);
    public static Vector3 ScaleZ(this Vector3 v, float z) => v * new Vector3(1, 1, z);
    public static Vector3 ScaleXY(this Vector3 v, float x, float y) => v * new Vector3(x, y, 1);
    public static Vector3 ScaleYZ(this Vector3 v, float y, float z) => v * new Vector3(1, y, z);
    public static Vector3 ScaleXZ(this Vector3 v, float x, float z) => v * new Vector3(x, 1, z);
    public static Vector3 ScaleXYZ(this Vector3 v, float x, float y, float z) => v * new Vector3(x, y, z);

    // These three size a sprite-kit object through its scale. They are no extensions, since UIExtension has the same for rectangles.
    public static void SetSize(Transform? t, Vector2 newSize) => t.OrNull()?.LocalScale = new(newSize, 0);
    /// <summary>
    /// Y is read back so that the height survives, but SetSize writes Z as 0: width 5 turns a scale
    /// of (2, 3, 1) into (5, 3, 0). For a null transform the 0 only fills the argument, since
    /// SetSize then does nothing.
    /// </summary>
    public static void SetWidth(Transform? t, float newSize) => SetSize(t, new(newSize, t?.LocalScale.Y ?? 0));
    /// <summary>
    /// Here X is the axis read back: height 7 turns (2, 3, 1) into (2, 7, 0).
    /// </summary>
    public static void SetHeight(Transform? t, float newSize) => SetSize(t, new(t?.LocalScale.X ?? 0, newSize));
}
