/*
 * Each method builds a new Vector2 from the two components that its name spells, in that order, so
 * zx() of (1, 2, 3) gives (3, 1). Changing the result leaves the source vector as it was.
 */
using System.Numerics;

namespace Limelight.Sprites;

/// <summary>Picks two components out of a longer vector.</summary>
public static class QuillonExtension2D
{
    public static Vector2 xy(this Vector3 v) => new(v.X, v.Y);
    public static Vector2 yx(this Vector3 v) => new(v.Y, v.X);
    public static Vector2 xz(this Vector3 v) => new(v.X, v.Z);
    public static Vector2 zx(this Vector3 v) => new(v.Z, v.X);
    public static Vector2 yz(this Vector3 v) => new(v.Y, v.Z);
    public static Vector2 zy(this Vector3 v) => new(v.Z, v.Y);

    /// <summary>
    /// The receiver's type selects between these and the Vector3 methods of the same names; only a
    /// Vector4 also offers the pairs with W.
    /// </summary>
    public static Vector2 xy(this Vector4 v) => new(v.X, v.Y);
    public static Vector2 yx(this Vector4 v) => new(v.Y, v.X);
    public static Vector2 xz(this Vector4 v) => new(v.X, v.Z);
    public static Vector2 zx(this Vector4 v) => new(v.Z, v.X);
    public static Vector2 xw(this Vector4 v) => new(v.X, v.W);
    public static Vector2 wx(this Vector4 v) => new(v.W, v.X);
    public static Vector2 yz(this Vector4 v) => new(v.Y, v.Z);
    public static Vector2 zy(this Vector4 v) => new(v.Z, v.Y);
    public static Vector2 yw(this Vector4 v) => new(v.Y, v.W);
    public static Vector2 wy(this Vector4 v) => new(v.W, v.Y);
    public static Vector2 zw(this Vector4 v) => new(v.Z, v.W);
    public static Vector2 wz(this Vector4 v) => new(v.W, v.Z);
}
