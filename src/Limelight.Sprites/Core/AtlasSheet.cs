using System.Globalization;
using System.Numerics;
using System.Xml.Linq;

namespace Limelight.Sprites;

/// <summary>A sheet of vector sprites as the content builder packs it, with its raster and the materials that show it.</summary>
sealed class AtlasSheet
{
    const float FinestDensity = 3;

    // Kept, so that a sheet painted again (a fixed sheet at every play, any sheet when the screen's scale changes) is not read again.
    readonly VectorArt art;
    readonly bool isFixed;
    readonly Material plain = new(Shader.Transparent), additive = new(Shader.Additive);
    float density;
    bool isPutAway;

    public AtlasSheet(string name, string svg, bool isFixed)
    {
        var root = XElement.Parse(svg);
        art = new VectorArt(svg);
        plain.Name = additive.Name = name;
        this.isFixed = isFixed;
        Size = new((float)root.Attribute("width")!, (float)root.Attribute("height")!);
        Sprites = [.. root.Elements().Where(cell => cell.Attribute("data-sprite") is not null).Select(ReadSprite)];
    }

    public Vector2 Size { get; }
    public List<UIAtlas.Sprite> Sprites { get; }

    // Quarter steps, so that dragging the window's edge doesn't rasterise at every size on the way, while a sheet is rasterised at
    // little more than the screen's scale: whole steps made a window of 1280 by 720 hold the play's sheet at twice its size, two and a
    // half times the pixels that it shows.
    const float DensitySteps = 4;

    float WantedDensity =>
        isFixed ? 1 : Math.Clamp(MathF.Ceiling((Screen.Scale - 0.1f / DensitySteps) * DensitySteps) / DensitySteps, 1, FinestDensity);

    public Material MaterialFor(BlendMode blend) => blend == BlendMode.Additive ? additive : plain;

    public void FitScreen()
    {
        if (!isPutAway && (density != WantedDensity || !plain.mainTexture.IsAlive()))
            Repaint();
    }

    public void Repaint()
    {
        plain.mainTexture?.Release();
        var texture = plain.mainTexture = additive.mainTexture = art.Rasterise(density = WantedDensity);
        isPutAway = false;

        // Found while the raster is in memory. A fixed sheet's cells are found once pictures have been painted into them.
        if (!isFixed)
        {
            foreach (var sprite in Sprites)
                sprite.FindShownPart(texture, QuillonMath.ConvertToTexCoords(sprite.outer, Size.X, Size.Y));
        }
        VectorArt.ForgetFilterResults();
    }

    /// <summary>Reads the sheet's vector art, if it has not been read yet. False when there was nothing left to read.</summary>
    public bool Read()
    {
        if (art.IsRead)
            return false;
        art.Read();
        return true;
    }

    /// <summary>Releases the raster until <see cref="Repaint"/>: the sprites draw nothing meanwhile.</summary>
    public void PutAway()
    {
        plain.mainTexture?.Release();
        isPutAway = true;
    }

    static UIAtlas.Sprite ReadSprite(XElement cell)
    {
        var outer = Numbers("data-rect") is [var x, var y, var width, var height] ? new Rect(x, y, width, height) : default;
        var inner = Numbers("data-border") is [var left, var bottom, var right, var top]
            ? Rect.FromEdges(outer.XMin + left, outer.YMin + top, outer.XMax - right, outer.YMax - bottom)
            : outer;
        return new() { name = cell.Attribute("data-sprite")!.Value, outer = outer, inner = inner };

        float[]? Numbers(string attribute) =>
            cell.Attribute(attribute)?.Value.Split(' ').Select(word => float.Parse(word, CultureInfo.InvariantCulture)).ToArray();
    }
}
