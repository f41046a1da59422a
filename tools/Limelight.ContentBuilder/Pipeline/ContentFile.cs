namespace Limelight.ContentBuilder;

/// <summary>One result of a job. The path is relative to the output folder, such as "cdn/covers/tidal.png".</summary>
public sealed record ContentFile(string Path, byte[] Bytes)
{
    public static ContentFile FromText(string path, string text) => new(path, System.Text.Encoding.UTF8.GetBytes(text));
}
