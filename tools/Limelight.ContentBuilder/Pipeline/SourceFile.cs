using System.Text;

namespace Limelight.ContentBuilder;

/// <summary>A file under the content folder. Its path is relative to that folder and uses forward slashes.</summary>
public sealed class SourceFile(string path, byte[] bytes)
{
    public string Path { get; } = path;
    public byte[] Bytes { get; } = bytes;

    /// <summary>The file name without folder and extension.</summary>
    public string Name => System.IO.Path.GetFileNameWithoutExtension(Path);

    public string Hash => field ??= Hashes.Of(Bytes);
    public string Text => field ??= Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF').ReplaceLineEndings("\n");

    /// <summary>The path below one of the file's parent folders.</summary>
    public string PathBelow(string folder) => Path[(folder.Length + 1)..];

    public ContentException Error(int line, string message) => new(Path, line, message);
}
