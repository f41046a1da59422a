namespace Limelight.Engine;

/// <summary>
/// Keeps the rasterised forms of one vector picture or text. Scales fall into steps of √2 around the screen's own, so that an
/// unscaled picture is pixel-exact and a scale animation rasterises only a few times.
/// </summary>
sealed class RasterCache(Func<float, Texture> rasterise)
{
    const int LowestStep = -8;
    const int HighestStep = 10;

    // A picture may be stretched by this much of a step (7 %) before the next step is worth making.
    const float Tolerance = 0.2f;

    readonly List<(int Step, Texture Texture)> rasters = new(1);
    float screenScale;

    /// <summary>The raster that suits <paramref name="pixelsPerUnit"/>, and the scale that it was made for.</summary>
    public Texture Get(float pixelsPerUnit, out float scale)
    {
        if (screenScale != Screen.Scale)
        {
            Clear();
            screenScale = Screen.Scale;
        }

        var exactStep = pixelsPerUnit > 0 ? 2 * MathF.Log2(pixelsPerUnit / screenScale) : LowestStep;
        var step = (int)Math.Clamp(MathF.Ceiling(exactStep - Tolerance), LowestStep, HighestStep);
        scale = screenScale * MathF.Pow(2, step / 2f);
        for (var i = rasters.Count - 1; i >= 0; i--)
        {
            if (rasters[i].Texture.IsReleased)
                rasters.RemoveAt(i);
            else if (rasters[i].Step == step)
                return rasters[i].Texture;
        }

        var texture = rasterise(scale);
        rasters.Add((step, texture));
        return texture;
    }

    public void Clear()
    {
        foreach (var (_, texture) in rasters)
            texture.Release();
        rasters.Clear();
    }
}
