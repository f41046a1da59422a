/*
 * Carries a picture's source as a download path, a texture or both, and answers questions about
 * the path by forwarding them to it, so that without a path they give null or false.
 */
namespace Limelight.Shell;

/// <summary>Names a picture either by its download path or by a built-in texture.</summary>
public readonly struct TexturePath(WWWFile.DownloadPath? downloadPath, Texture? rawTexture)
{
    public readonly WWWFile.DownloadPath? downloadPath = downloadPath;
    public readonly Texture? rawTexture = rawTexture;

    public TexturePath(Texture? builtIn) : this(null, builtIn) { }

    public TexturePath(TexturePath other) : this(other.downloadPath, other.rawTexture) { }

    public bool IsUsingDownloadPath => downloadPath is not null;
    public string? Url => downloadPath?.Url;
    public string? FilePath => downloadPath?.FilePath;
    public string? Version => downloadPath?.Version;
    /// <summary>
    /// Goes by the download path's own flag, not by rawTexture: a value made from a texture alone
    /// answers false.
    /// </summary>
    public bool IsBuildIn => downloadPath is { IsBuiltIn: true };
    public bool IsLinked => downloadPath is { IsLinked: true };
    public WWWFile.Location[]? Locations => downloadPath?.Locations;
    public Texture? DefaultTexture => rawTexture;

    public static implicit operator TexturePath(WWWFile.DownloadPath? path) => new(path, null);

    /// <summary>
    /// Only the path survives this conversion; converting back gives a value whose rawTexture is
    /// null.
    /// </summary>
    public static implicit operator WWWFile.DownloadPath?(TexturePath path) => path.downloadPath;

    public override string ToString() => $"{{downloadPath:{downloadPath}, rawTexture:{rawTexture}}}";
}
