namespace Limelight.Sprites;

/// <summary>A texture and a shader. The widgets of a panel that share one are drawn together.</summary>
public sealed class Material(Shader shader, Texture? mainTexture = null) : Asset
{
    public Shader shader { get; set; } = shader;
    public Texture? mainTexture { get; set; } = mainTexture;
}
