namespace Limelight.ContentBuilder;

/// <summary>A mistake in a content source. <paramref name="file"/> is relative to the content folder.</summary>
public sealed class ContentException(string file, int line, string message) : Exception(message)
{
    public string File { get; } = file;
    public int Line { get; } = line;
}
