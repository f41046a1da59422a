using SkiaSharp;

namespace Limelight.Engine;

/// <summary>Draws a batched frame into memory, for screenshots. It needs neither a display nor a graphics card.</summary>
static class PictureRenderer
{
    // Light added to a layer leaves the layer's alpha as it was, as on a graphics card, so that the layer hides no more of what lies under
    // it than its veils do. Skia's own sum adds the alphas too.
    static readonly Lazy<SKBlender> addedToLayer = new(() =>
        SKRuntimeEffect.CreateBlender("half4 main(half4 src, half4 dst) { return half4(min(src.rgb + dst.rgb, 1), dst.a); }", out var errors)
            ?.ToBlender() ?? throw new InvalidOperationException(errors));

    public static Texture Render(Batcher frame, int width, int height, Color background)
    {
        var layers = new Texture?[frame.Layers.Length];
        try
        {
            for (var i = 0; i < layers.Length; i++)
                layers[i] = RenderLayer(frame, i + 1, height);
            return Texture.Paint(width, height, canvas =>
            {
                canvas.Clear(background.WithAlpha(1).ToSkia());
                foreach (var batch in frame.Batches)
                {
                    var texture = batch.Target.Shows > 0 ? layers[batch.Target.Shows - 1] : batch.Texture;
                    if (batch.Target.Layer == 0 && texture is { IsReleased: false })
                        Draw(canvas, texture, (Vector2.One, height), batch, frame.Vertices.Slice(batch.Start, batch.Count));
                }
            });
        }
        finally
        {
            foreach (var layer in layers)
                layer?.Release();
        }
    }

    static Texture RenderLayer(Batcher frame, int index, int screenHeight)
    {
        var layer = frame.Layers[index - 1];
        return Texture.Paint(layer.Width, layer.Height, canvas =>
        {
            canvas.Clear(SKColors.Transparent);
            foreach (var batch in frame.Batches)
            {
                if (batch.Target.Layer == index && !batch.Texture.IsReleased)
                    Draw(canvas, batch.Texture, (layer.Stretch, screenHeight), batch, frame.Vertices.Slice(batch.Start, batch.Count),
                        inLayer: true);
            }
        });
    }

    public static SKColor ToSkia(this Color color) => ToSkia((Color32)color);

    static SKColor ToSkia(Color32 color) => new(color.R, color.G, color.B, color.A);

    /// <param name="place">Screen pixels into the canvas's: the canvas's pixels for each of the screen's, and the screen's height.</param>
    static void Draw(SKCanvas canvas, Texture texture, (Vector2 Stretch, int Height) place, Batcher.Batch batch, ReadOnlySpan<Vertex> vertices,
        bool inLayer = false)
    {
        var (positions, texels, colors) = (new SKPoint[batch.Count], new SKPoint[batch.Count], new SKColor[batch.Count]);
        for (var i = 0; i < vertices.Length; i++)
        {
            var (position, uv, color) = vertices[i];
            positions[i] = new(position.X * place.Stretch.X, (place.Height - position.Y) * place.Stretch.Y);
            texels[i] = new(uv.X * texture.Width, (1 - uv.Y) * texture.Height);
            colors[i] = ToSkia(color);
        }
        SpreadFlatTexels(texels);

        var tiling = texture.Repeats ? SKShaderTileMode.Repeat : SKShaderTileMode.Clamp;
        using var image = texture.AsImage();
        using var shader = image.ToShader(tiling, tiling, new SKSamplingOptions(SKFilterMode.Linear));
        using var paint = new SKPaint { Shader = shader };
        using var mesh = SKVertices.CreateCopy(SKVertexMode.Triangles, positions, texels, colors);
        if (batch.Blend == BlendMode.Additive && inLayer)
            paint.Blender = addedToLayer.Value;
        else
            paint.BlendMode = batch.Blend == BlendMode.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        canvas.DrawVertices(mesh, SKBlendMode.Modulate, paint);
    }

    // Skia drops a triangle whose texture coordinates have no area, such as the stretched middle of a pill; a graphics card draws it.
    static void SpreadFlatTexels(Span<SKPoint> texels)
    {
        const float Nudge = 0.02f;
        const float LeastArea = 1e-4f;
        for (var i = 0; i < texels.Length; i += 3)
        {
            for (var attempt = 0; attempt < 6 && MathF.Abs(Area(texels.Slice(i, 3))) < LeastArea; attempt++)
                texels[i + attempt % 3] += attempt % 2 == 0 ? new SKPoint(Nudge, 0) : new SKPoint(0, Nudge);
        }

        static float Area(Span<SKPoint> t) => (t[1].X - t[0].X) * (t[2].Y - t[0].Y) - (t[2].X - t[0].X) * (t[1].Y - t[0].Y);
    }
}
