namespace Limelight.Ui.Toolkit;

/// <summary>A pool of images that pick from one sprite list.</summary>
public class ImagePool : GraphicPool
{
    public SpritesComponent? Sprites { get; set; }

    public override string ToString() => $"{{{base.ToString()}, Sprites:{Sprites}}}";
}
