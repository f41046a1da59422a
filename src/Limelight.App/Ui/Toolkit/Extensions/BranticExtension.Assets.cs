using System.Numerics;

namespace Limelight.Ui.Toolkit;

public static partial class BranticExtension
{
    static DateTime excutedTime = DateTime.MinValue;

    public static Vector2 ScreenSize => Screen.Size;

    /// <summary>Lets go of the pictures that nothing shows any more, at most once a second.</summary>
    public static void UnloadUnusedAndGC(DateTime now)
    {
        if ((now - excutedTime).TotalSeconds <= 1)
            return;
        excutedTime = now;
        UnloadUnusedAndGC();
    }

    public static void UnloadUnusedAndGC()
    {
        Resources.UnloadUnused();
        // A plain collection keeps the emptied parts of the heap for the next burst, so the lobby would hold what every popup closed
        // since its start ever needed, some 15 MB more than it uses, under the next popup's pictures. It comes on loading screens, and at
        // most once a second after the last popup has closed or a scene has opened.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    /// <summary>Takes the named textures off every widget, and releases them.</summary>
    public static void TexturesForcedUnloading(IReadOnlyCollection<string> texturesNamesToUnloading)
    {
        foreach (var image in SceneObject.Roots.SelectMany(root => root.GetComponentsInChildren<RawImage>(includeInactive: true)))
        {
            if (image.Texture is not { } texture || !texturesNamesToUnloading.Contains(texture.Name))
                continue;
            image.Texture = null;
            texture.Release();
        }
    }

    /// <summary>The sprite's pixels, widened by the edges of <paramref name="addPixels"/>; its own texture when it spans that.</summary>
    public static Texture ToTexture2D(this Sprite sprite, Rect addPixels = default)
    {
        var r = Rect.FromEdges(sprite.Rect.XMin + addPixels.XMin, sprite.Rect.YMin + addPixels.YMin,
            sprite.Rect.XMax + addPixels.XMax, sprite.Rect.YMax + addPixels.YMax);
        if (sprite.IsVector || r.Width == sprite.Texture.Width)
            return sprite.Texture;
        var (width, height) = ((int)r.Width, (int)r.Height);
        try
        {
            var copy = new Texture(width, height);
            copy.SetPixels(sprite.Texture.GetPixels((int)r.X, (int)r.Y, width, height));
            copy.Apply();
            return copy;
        }
        catch (Exception failure)
        {
            throw new InvalidOperationException($"{sprite.Name}, W:{width}, H:{height}, R:{r}, MIN:{r.Min}, MAX:{r.Max}\nE:{failure}");
        }
    }

    public static void LoadScene(string sceneName, bool isAdditive = false) => Scenes.Load(sceneName, isAdditive);

    public static SceneLoad LoadSceneAsync(string sceneName, bool isAdditive = false) => Scenes.Load(sceneName, isAdditive);

    public static void Quit()
    {
        Log.Info("BRANTIC_EXTENSION_QUIT");
        Runtime.Quit();
    }

    public static void LogHuge(string text) => Log.Info(text);

    public static float Floor(float f, int digits) => MathF.Floor(f * MathF.Pow(10, digits)) / MathF.Pow(10, digits);

    /// <summary>The scale with which a rectangle of that shape covers the screen.</summary>
    public static Vector2 CalcExpandAspectScale(Vector2 size)
    {
        var (design, screen) = (size.X / size.Y, (float)Screen.Width / Screen.Height);
        return design < screen ? new(screen / design, 1) : new(1, design / screen);
    }

    public static Vector2 CalcExpandAspectSize(Vector2 size) => size * CalcExpandAspectScale(size);
}
