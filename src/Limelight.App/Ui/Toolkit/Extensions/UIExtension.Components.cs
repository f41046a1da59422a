using System.Numerics;

namespace Limelight.Ui.Toolkit;

public static partial class UIExtension
{
    /// <summary>A new canvas object carrying a <typeparamref name="T"/>. The position is anchored, so its z is ignored.</summary>
    public static T CreateUIObject<T>(string name, Transform? parent, Vector3 position = default, Vector2 size = default,
        Vector3? scale = null, Vector3 rotation = default) where T : Component, new()
    {
        var created = new SceneObject(name, parent);
        created.Transform.AnchoredPosition = position.XY();
        created.Transform.SizeDelta = size;
        created.Transform.LocalScale = scale ?? Vector3.One;
        created.Transform.LocalEulerAngles = rotation;
        return created.AddComponent<T>();
    }

    public static T? GetComponentInParent<T>(this Transform? origin) where T : class =>
        origin.OrNull()?.SceneObject.GetComponentInParent<T>();
}
