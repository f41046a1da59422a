using System.Numerics;

namespace Limelight.Sprites;

/// <summary>Named rectangles of one texture. <see cref="Atlases"/> loads the ones that the content builder packs.</summary>
public sealed class UIAtlas : Component
{
    public enum Coordinates { Pixels, TexCoords }

    /// <summary>A picture in the atlas. Pixel rectangles count from the top left; paddings are fractions of the picture's size.</summary>
    public sealed class Sprite
    {
        public string name = "";
        public Rect outer, inner;
        public float paddingLeft, paddingRight, paddingTop, paddingBottom;

        Rect shown = Rect.Unit, hole;
        Texture? shownIn;
        int shownVersion;

        /// <summary>
        /// The part of <see cref="outer"/> that draws anything in <paramref name="texture"/>, in 0..1 of it from its bottom left: a
        /// picture drawn whole is drawn only there, with the same look. All of it until that part is found, and again once pictures
        /// have been painted into the texture since.
        /// </summary>
        public Rect ShownIn(Texture? texture) =>
            texture is not null && ReferenceEquals(texture, shownIn) && texture.Version == shownVersion ? shown : Rect.Unit;

        /// <summary>
        /// The clear hole in the middle of the picture in <paramref name="texture"/>, such as a frame's, in 0..1 of <see cref="outer"/>
        /// from its bottom left: none until it is found with <see cref="FindShownPart"/>, and again once pictures have been painted since.
        /// </summary>
        public Rect HoleIn(Texture? texture) =>
            texture is not null && ReferenceEquals(texture, shownIn) && texture.Version == shownVersion ? hole : default;

        /// <summary>
        /// Finds the part of the picture, in <paramref name="uv"/> of <paramref name="texture"/> as it is now, that shows, and the hole in
        /// its middle.
        /// </summary>
        public void FindShownPart(Texture texture, Rect uv) =>
            (shown, hole, shownIn, shownVersion) = (texture.ShownPart(uv), texture.ClearMiddle(uv), texture, texture.Version);
    }

    Material? material;
    List<Sprite> sprites = [];
    Coordinates mCoordinates;
    float mPixelSize = 1;
    Vector2? mSheetSize;

    /// <summary>Another atlas that answers in this one's place.</summary>
    public UIAtlas? replacement { get; set; }

    public Material? spriteMaterial { get => Source.material; set => Source.material = value; }
    public List<Sprite> spriteList { get => Source.sprites; set => Source.sprites = value; }
    public Coordinates coordinates { get => Source.mCoordinates; set => Source.mCoordinates = value; }
    public float pixelSize { get => Source.mPixelSize; set => Source.mPixelSize = value; }
    public Texture? texture => spriteMaterial?.mainTexture;

    /// <summary>The size that the pixel rectangles refer to. Vector art is rasterised finer than this on a large screen.</summary>
    public Vector2 sheetSize { get => Source.mSheetSize ?? texture?.Size ?? default; set => Source.mSheetSize = value; }

    UIAtlas Source => replacement.OrNull()?.Source ?? this;

    public Sprite? GetSprite(string? name)
    {
        if (string.IsNullOrEmpty(name))
            Log.Warning("Expected a valid name, found nothing");
        return FindSpriteIndex(name) is >= 0 and var index ? spriteList[index] : null;
    }

    public int FindSpriteIndex(string? name)
    {
        var all = spriteList;
        for (var i = 0; i < all.Count && !string.IsNullOrEmpty(name); i++)
        {
            if (all[i].name == name)
                return i;
        }
        return -1;
    }

    /// <summary>
    /// Works out again which part of each sprite shows, from the texture as it is now: for an atlas that pictures were painted into
    /// after it was loaded.
    /// </summary>
    public void FindShownParts()
    {
        if (texture is not { } raster)
            return;
        foreach (var sprite in spriteList)
            sprite.FindShownPart(raster, ToTexCoords(sprite.outer));
    }

    /// <summary>From the atlas's own coordinates to texture coordinates.</summary>
    public Rect ToTexCoords(Rect rect) =>
        coordinates == Coordinates.Pixels ? QuillonMath.ConvertToTexCoords(rect, sheetSize.X, sheetSize.Y) : rect;

    /// <summary>From texture coordinates to the atlas's own.</summary>
    public Rect FromTexCoords(Rect uv) =>
        coordinates == Coordinates.Pixels ? QuillonMath.ConvertToPixels(uv, sheetSize.X, sheetSize.Y, round: true) : uv;

    /// <summary>The natural size of a rectangle of the atlas, in a widget's units.</summary>
    public Vector2 SizeOf(Rect rect) => (coordinates == Coordinates.Pixels ? rect.Size : Vector2.Round(rect.Size * sheetSize)) * pixelSize;
}
