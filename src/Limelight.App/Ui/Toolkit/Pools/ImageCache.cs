namespace Limelight.Ui.Toolkit;

/// <summary>An entry of an <see cref="ImagePool"/>.</summary>
public class ImageCache : GraphicCache
{
    public Image? Image => Graphic as Image;
    public SpritesComponent? SharedSprites => (Pool as ImagePool)?.Sprites;

    /// <summary>An index outside the list leaves the image as it is.</summary>
    public int SpriteIndex
    {
        get;
        set
        {
            if (SharedSprites is null || value == field)
                return;
            field = value;
            Image.TrySetSprite(SharedSprites.GetSpriteCache(value));
        }
    } = -1;

    public override string ToString() => $"{{{base.ToString()}, SharedSprites:{SharedSprites}, SpriteIndex:{SpriteIndex}}}";
}
