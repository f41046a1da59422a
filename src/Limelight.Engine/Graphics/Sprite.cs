namespace Limelight.Engine;

/// <summary>A picture that a widget can show: a part of a texture, or vector art that is rasterised for the size it is drawn at.</summary>
public sealed class Sprite : Asset
{
    readonly Texture? texture;
    readonly RasterCache? rasters;

    /// <summary>The whole texture, one design unit to a pixel.</summary>
    public Sprite(Texture texture) : this(texture, new Rect(Vector2.Zero, texture.Size)) { }

    /// <param name="rect">The texture's pixels to show, from its bottom left.</param>
    /// <param name="border">See <see cref="Border"/>.</param>
    /// <param name="pixelsPerUnit">How many of the texture's pixels make one design unit.</param>
    public Sprite(Texture texture, Rect rect, Vector4 border = default, float pixelsPerUnit = 1f)
    {
        this.texture = texture;
        (Name, Rect, Border, Size) = (texture.Name, rect, border, rect.Size / pixelsPerUnit);
    }

    Sprite(string name, VectorArt art, Vector4 border)
    {
        rasters = new(art.Rasterise);
        (Name, Rect, Border, Size) = (name, new Rect(Vector2.Zero, art.Size), border, art.Size);
    }

    /// <summary>
    /// The texture behind the sprite. Vector art gives its raster for the screen's present scale, which it goes on owning.
    /// </summary>
    public Texture Texture => texture ?? rasters!.Get(Screen.Scale, out _);

    /// <summary>The part of the texture that shows, in pixels. For vector art, the whole picture in design units.</summary>
    public Rect Rect { get; }

    /// <summary>The edges that keep their size when the sprite is sliced: left, bottom, right, top, in design units.</summary>
    public Vector4 Border { get; }

    /// <summary>The natural size in design units.</summary>
    public Vector2 Size { get; }

    public bool IsVector => rasters is not null;

    /// <summary>Vector art. Without a <paramref name="border"/>, the root element's <c>data-border</c> attribute gives it.</summary>
    public static Sprite FromSvg(string name, string svgText, Vector4 border = default)
    {
        var art = new VectorArt(svgText);
        return new Sprite(name, art, border == default ? art.Border : border);
    }

    /// <summary>What to draw when one of the sprite's design units covers <paramref name="pixelsPerUnit"/> screen pixels.</summary>
    public Texture Resolve(float pixelsPerUnit, out Rect uv)
    {
        if (texture is null)
        {
            uv = Rect.Unit;
            return rasters!.Get(pixelsPerUnit, out _);
        }

        uv = new Rect(Rect.Min / texture.Size, Rect.Size / texture.Size);
        return texture.Reduced(pixelsPerUnit * Size.X / Rect.Width);
    }

    /// <summary>Frees the rasters of vector art. A texture that was handed in stays with its owner.</summary>
    public override void Release()
    {
        rasters?.Clear();
        base.Release();
    }
}
