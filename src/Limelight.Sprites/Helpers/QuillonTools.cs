namespace Limelight.Sprites;

/// <summary>Object helpers of the sprite widgets.</summary>
public static class QuillonTools
{
    public static bool GetActive(SceneObject? target) => target.IsAlive() && target.ActiveInHierarchy;

    public static void SetActiveSelf(SceneObject? target, bool state) => target?.SetActive(state);

    public static T? FindInParents<T>(SceneObject? target) where T : class => target.OrNull()?.GetComponentInParent<T>();

    public static Camera? FindCameraForLayer(int layer) => Camera.FindForLayer(layer);

    /// <summary>Adds a child that shows the sprite: a sliced one when the sprite has borders.</summary>
    public static UISprite AddSprite(SceneObject parent, UIAtlas atlas, string spriteName)
    {
        var child = new SceneObject(spriteName, parent.Transform);
        var sprite = atlas.GetSprite(spriteName) is { } entry && entry.inner != entry.outer
            ? child.AddComponent<UISlicedSprite>()
            : child.AddComponent<UISprite>();
        (sprite.spriteName, sprite.atlas) = (spriteName, atlas);
        return sprite;
    }

    /// <summary>Takes the object out of the tree now, and destroys it at the end of the frame.</summary>
    public static void Destroy(SceneObject? target)
    {
        target?.Transform.SetParent(null);
        target?.Destroy();
    }

    public static void DestroyImmediate(SceneObject? target) => target?.DestroyImmediate();
}
