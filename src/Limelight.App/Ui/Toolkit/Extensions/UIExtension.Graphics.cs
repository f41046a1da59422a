using System.Numerics;

namespace Limelight.Ui.Toolkit;

public static partial class UIExtension
{
    public static void SetRed(this Graphic graphic, float r) => graphic.Color = graphic.Color with { R = r };
    public static void SetGreen(this Graphic graphic, float g) => graphic.Color = graphic.Color with { G = g };
    public static void SetBlue(this Graphic graphic, float b) => graphic.Color = graphic.Color with { B = b };
    public static void SetAlpha(this Graphic graphic, float a) => graphic.Alpha = a;
    public static void SetRedGreen(this Graphic graphic, float r, float g) => graphic.Color = graphic.Color with { R = r, G = g };
    public static void SetRedBlue(this Graphic graphic, float r, float b) => graphic.Color = graphic.Color with { R = r, B = b };
    public static void SetRedAlpha(this Graphic graphic, float r, float a) => graphic.Color = graphic.Color with { R = r, A = a };
    public static void SetRGB(this Graphic graphic, float r, float g, float b) => graphic.Color = new(r, g, b);
    public static void SetRGA(this Graphic graphic, float r, float g, float a) => graphic.Color = new(r, g, graphic.Color.B, a);
    public static void SetRGBA(this Graphic graphic, float r, float g, float b, float a) => graphic.Color = new(r, g, b, a);

    public static void MakePixelPerfect(this Graphic? graphic) =>
        graphic.OrNull()?.Transform.SetSize(Vector2.Round(graphic!.Transform.Size * Screen.Scale) / Screen.Scale);

    public static Rect GetUVRect(this Sprite sprite) => GetUVRect(sprite, Vector4.Zero);

    /// <param name="pixelOffset">The left and bottom insets, and what the right and top edges move in beyond those.</param>
    public static Rect GetUVRect(this Sprite sprite, Vector4 pixelOffset)
    {
        var (r, o) = (sprite.Rect, pixelOffset);
        var inset = Rect.FromEdges(r.XMin + o.X, r.YMin + o.Y, r.XMax - (o.X + o.Z), r.YMax - (o.Y + o.W));
        var whole = sprite.IsVector ? sprite.Size : sprite.Texture.Size;
        return new(inset.Min / whole, inset.Size / whole);
    }

    public static bool TrySetSprite(this Graphic? graphic, SpriteCache? entry)
    {
        if (entry is null)
            return false;
        (graphic.OrNull() as Image)?.Sprite = entry.sprite;
        (graphic.OrNull() as RawImage)?.SetSprite(entry);
        return graphic.OrNull() is Image or RawImage;
    }

    public static void SetSprite(this RawImage image, SpriteCache entry) =>
        (image.Texture, image.UvRect) = (entry.sprite?.Texture, entry.uvRect);
}
