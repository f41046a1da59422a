using SkiaSharp;

namespace Limelight.Engine;

/// <summary>Draws a batched frame into memory, for screenshots. It needs neither a display nor a graphics card.</summary>
static class PictureRenderer
{
    public static Texture Render(Batcher frame, int width, int height, Color background) => Texture.Paint(width, height, canvas =>
    {
        canvas.Clear(background.WithAlpha(1).ToSkia());
        foreach (var batch in frame.Batches)
        {
            if (batch.Texture.Bitmap is not null)
                Draw(canvas, height, batch, frame.Vertices.Slice(batch.Start, batch.Count));
        }
    });

    public static SKColor ToSkia(this Color color) => ToSkia((Color32)color);

    static SKColor ToSkia(Color32 color) => new(color.R, color.G, color.B, color.A);

    static void Draw(SKCanvas canvas, int height, Batcher.Batch batch, ReadOnlySpan<Vertex> vertices)
    {
        var texture = batch.Texture;
        var (positions, texels, colors) = (new SKPoint[batch.Count], new SKPoint[batch.Count], new SKColor[batch.Count]);
        for (var i = 0; i < vertices.Length; i++)
        {
            var (position, uv, color) = vertices[i];
            positions[i] = new(position.X, height - position.Y);
            texels[i] = new(uv.X * texture.Width, (1 - uv.Y) * texture.Height);
            colors[i] = ToSkia(color);
        }
        SpreadFlatTexels(texels);

        var tiling = texture.Repeats ? SKShaderTileMode.Repeat : SKShaderTileMode.Clamp;
        using var image = texture.AsImage();
        using var shader = image.ToShader(tiling, tiling, new SKSamplingOptions(SKFilterMode.Linear));
        using var paint = new SKPaint { Shader = shader };
        using var mesh = SKVertices.CreateCopy(SKVertexMode.Triangles, positions, texels, colors);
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
