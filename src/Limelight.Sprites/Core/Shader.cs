namespace Limelight.Sprites;

/// <summary>A named way of drawing. The batcher tints and clips for every shader, so they differ only in how they blend.</summary>
public sealed record Shader(string Name, BlendMode Blend)
{
    public static readonly Shader Plain = new("Unlit/Texture", BlendMode.Alpha);
    public static readonly Shader Transparent = new("Unlit/Transparent Colored", BlendMode.Alpha);
    public static readonly Shader Additive = new("Unlit/Additive Colored", BlendMode.Additive);
}
