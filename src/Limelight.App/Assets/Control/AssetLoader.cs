namespace Limelight.Assets;

/// <summary>Loads built-in resources by path and complains about those that are missing.</summary>
public static class AssetLoader
{
    public enum Resource_Type
    {
        Animation,
        Animator,
        Atlas,
        Effect,
        Font,
        Material,
        Prefab,
        Shader,
        Texture,
        Csv,
        Json,
        Png,
    }

    /// <summary>The resource as a text, bytes, a texture, a sprite, or an inactive copy of a template or its root component.</summary>
    public static T? Load<T>(string resourcePath, Resource_Type type) where T : class
    {
        var resource = Find<T>(resourcePath) as T;
        if (resource is null)
            DebugX.LogError($"Fail to load {resourcePath}");
        return resource;
    }

    public static T? ResourceLoad<T>(string resourcePath, Resource_Type type) where T : class => Load<T>(resourcePath, type);

    static object? Find<T>(string path) where T : class =>
        typeof(T) == typeof(string) ? Resources.LoadText(path)
        : typeof(T) == typeof(byte[]) ? Resources.LoadBytes(path)
        : typeof(T) == typeof(Texture) ? Resources.LoadTexture(path)
        : typeof(T) == typeof(Sprite) ? Resources.LoadSprite(path)
        : typeof(T) == typeof(SceneObject) ? Templates.Instantiate(path, active: false)
        : Templates.Instantiate<T>(path, active: false);
}
