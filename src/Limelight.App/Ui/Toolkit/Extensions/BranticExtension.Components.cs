/*
 * Creates objects with a component on them and looks components up by path, towards the root or
 * down the branches. The overloads for components and objects only reduce their origin to the
 * object or transform that the working overload takes. A missing origin yields null or an empty
 * array instead of an exception, so calls can be chained without checks.
 */
using System.Numerics;

namespace Limelight.Ui.Toolkit;

// Making objects and finding components. A destroyed object counts as missing.
public static partial class BranticExtension
{
    /// <summary>A new object carrying a <typeparamref name="T"/>. The rotation is in degrees.</summary>
    public static T CreateObject<T>(string name, Transform? parent = null, Vector3 position = default, Vector3? scale = null,
        Vector3 rotation = default) where T : Component, new()
    {
        var created = new SceneObject(name, parent);
        created.Transform.LocalPosition = position;
        // The default of a Vector3 is all zeros, which would make the object vanish, so scale is
        // nullable and null means 1 on each axis.
        created.Transform.LocalScale = scale ?? Vector3.One;
        created.Transform.LocalEulerAngles = rotation;
        // Added last, so that code run by adding the component already finds the object named,
        // parented and placed.
        return created.AddComponent<T>();
    }

    public static T? FindComponent<T>(this Component? origin, string? path) where T : class =>
        FindComponent<T>(origin.OrNull()?.SceneObject, path);

    public static T? FindComponent<T>(this SceneObject? origin, string? path) where T : class =>
        SelfOrBelow(origin, path)?.GetComponent<T>();

    public static T? FindComponentInChildren<T>(this Component? origin, string? path) where T : class =>
        FindComponentInChildren<T>(origin.OrNull()?.SceneObject, path);

    public static T? FindComponentInChildren<T>(this SceneObject? origin, string? path) where T : class =>
        SelfOrBelow(origin, path)?.GetComponentInChildren<T>();

    /// <summary>
    /// The search climbs to the root before it tests anything, so with a match on both the root and
    /// the origin, the root's is returned.
    /// </summary>
    public static T? GetComponentInParentRoot<T>(this Component? origin) where T : class =>
        GetComponentInParentRoot<T>(origin.OrNull()?.Transform);

    public static T? GetComponentInParentRoot<T>(this SceneObject? origin) where T : class =>
        GetComponentInParentRoot<T>(origin?.Transform);

    /// <summary>The <typeparamref name="T"/> nearest to the root among the object and its parents.</summary>
    public static T? GetComponentInParentRoot<T>(this Transform? origin) where T : class =>
        origin.IsAlive() ? GetComponentInParentRoot<T>(origin.Parent) ?? origin.GetComponent<T>() : null;

    public static T[] GetComponentsInFirstChildren<T>(this Component? origin, bool childrenOnly, bool includeInactive) where T : class =>
        GetComponentsInFirstChildren<T>(origin.OrNull()?.Transform, childrenOnly, includeInactive);

    public static T[] GetComponentsInFirstChildren<T>(this SceneObject? origin, bool childrenOnly, bool includeInactive) where T : class =>
        GetComponentsInFirstChildren<T>(origin?.Transform, childrenOnly, includeInactive);

    /// <summary>The first <typeparamref name="T"/> on every branch, depth first.</summary>
    public static T[] GetComponentsInFirstChildren<T>(this Transform? origin, bool childrenOnly, bool includeInactive) where T : class
    {
        if (!origin.IsAlive())
            return [];
        // With childrenOnly the origin is not visited at all, so neither its own component nor its
        // being inactive matters.
        return [.. childrenOnly ? origin.Children.SelectMany(Visit) : Visit(origin)];

        IEnumerable<T> Visit(Transform node)
        {
            // An inactive node drops its whole branch, active children included.
            if (!includeInactive && !node.SceneObject.ActiveSelf)
                return [];
            // A match ends its branch. If A has a match and so does its child B, only A's is
            // returned, while siblings of A are still searched.
            return node.GetComponent<T>() is { } found ? [found] : node.Children.SelectMany(Visit);
        }
    }

    public static void Unload<T>(this T? asset) where T : Asset => asset.OrNull()?.Release();

    /// <summary>
    /// An empty path means the origin itself. A path that leads nowhere gives null, which the
    /// callers pass on.
    /// </summary>
    static SceneObject? SelfOrBelow(SceneObject? origin, string? path) =>
        string.IsNullOrEmpty(path) ? origin.OrNull() : origin.OrNull()?.Transform.Find(path)?.SceneObject;
}
