namespace Limelight.Engine;

/// <summary>The built-in content, by path without extension ("Data/build") and in any case. What is absent loads as null.</summary>
public static class Resources
{
    const string Svg = ".svg";

    static readonly string[] pictureExtensions = [Svg, ".png", ".jpg", ".jpeg", ".webp"];
    static readonly Dictionary<string, Sprite> sprites = new(StringComparer.OrdinalIgnoreCase);
    static readonly Dictionary<string, Texture> textures = new(StringComparer.OrdinalIgnoreCase);
    static Catalogue? catalogue;

    sealed record Catalogue(string Folder, ILookup<string, string> Files);

    static ILookup<string, string> Files =>
        (catalogue?.Folder == DataFolder.BuiltIn ? catalogue : catalogue = Scan(DataFolder.BuiltIn)).Files;

    public static bool Exists(string path) => Files.Contains(path);

    /// <summary>The full name of the resource's file.</summary>
    public static string? FindFile(string path) => Files[path].FirstOrDefault();

    /// <summary>The paths of all resources in a folder and below it, in order.</summary>
    public static IEnumerable<string> List(string folder) =>
        Files.Select(file => file.Key).Where(path => path.StartsWith(folder.TrimEnd('/') + "/", StringComparison.OrdinalIgnoreCase));

    public static string? LoadText(string path) => FindFile(path) is { } file ? File.ReadAllText(file) : null;

    public static byte[]? LoadBytes(string path) => FindFile(path) is { } file ? File.ReadAllBytes(file) : null;

    /// <summary>A texture that all callers share. An SVG file is rasterised at its own size.</summary>
    public static Texture? LoadTexture(string path)
    {
        if (textures.TryGetValue(path, out var known) && known.IsAlive())
            return known;
        if (FindPicture(path, "texture") is not { } file)
            return null;
        if ((file.EndsWith(Svg, StringComparison.Ordinal) ? Texture.FromSvg(File.ReadAllText(file)) : Texture.Decode(File.ReadAllBytes(file))) is not { } texture)
            return null;

        texture.Name = Path.GetFileNameWithoutExtension(file);
        return textures[path] = texture;
    }

    /// <summary>A sprite that all callers share, named after its file. An SVG file gives vector art.</summary>
    public static Sprite? LoadSprite(string path)
    {
        if (sprites.TryGetValue(path, out var known) && known.IsAlive() && (known.IsVector || known.Texture.IsAlive()))
            return known;
        if (FindPicture(path, "sprite") is not { } file)
            return null;
        if (file.EndsWith(Svg, StringComparison.Ordinal))
            return sprites[path] = Sprite.FromSvg(Path.GetFileNameWithoutExtension(file), File.ReadAllText(file));
        return LoadTexture(path) is { } texture ? sprites[path] = new Sprite(texture) : null;
    }

    /// <summary>Lets go of the large pictures, so that those which nothing shows any more can be collected.</summary>
    public static void UnloadUnused()
    {
        const float LargeArea = 256 * 256;
        textures.Clear();
        foreach (var (path, sprite) in sprites)
        {
            if (sprite.Size.X * sprite.Size.Y > LargeArea)
                sprites.Remove(path);
        }
    }

    static string? FindPicture(string path, string kind)
    {
        var file = Files[path].FirstOrDefault(file => pictureExtensions.Contains(Path.GetExtension(file)));
        if (file is null)
            Diagnostics.Missing(kind, path);
        return file;
    }

    static Catalogue Scan(string folder)
    {
        var files = Directory.Exists(folder) ? Directory.GetFiles(folder, "*", SearchOption.AllDirectories) : [];
        return new(folder, files.Order(StringComparer.Ordinal).ToLookup(PathOf, StringComparer.OrdinalIgnoreCase));

        string PathOf(string file) => Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/');
    }
}
