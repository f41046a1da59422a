/*
 * Paints a vertical gradient, then four beams and a field of dust over it with additive blending,
 * so that they brighten what is already there. Tick only advances the time, and Draw works out
 * every position from that time and an index. No beam or speck has state of its own, and Scatter
 * gives each speck the same traits in every frame.
 */
using System.Numerics;

namespace Limelight.Ui.Look;

/// <summary>A dark hall with swaying beams of light and dust that drifts up through them.</summary>
public sealed class StageBackdrop : Graphic
{
    /// <summary>
    /// Each speck takes four triangles, so 56 make 224 per draw.
    /// </summary>
    const int DustCount = 56;
    /// <summary>
    /// The spread is half the beam's angle and the sway its largest swing, both in radians: about 7
    /// degrees to each side of the middle, and 11 degrees of swing.
    /// </summary>
    const float BeamSpread = 0.13f, BeamSway = 0.2f, BeamAlpha = 0.34f;

    /// <summary>Where each lamp hangs across the hall, and how far it leans, in radians.</summary>
    static readonly (float Place, float Lean)[] lamps = [(0.1f, 0.3f), (0.36f, 0.08f), (0.65f, -0.1f), (0.9f, -0.32f)];

    /// <summary>
    /// Colours beams 0 and 2 and every third speck; SecondLight has beams 1 and 3 and the next
    /// speck of each three.
    /// </summary>
    public Color FirstLight { get; set; } = Palette.Magenta;
    public Color SecondLight { get; set; } = Palette.Cyan;

    /// <summary>0 holds the lights still.</summary>
    public float Speed { get; set; } = 1;

    float time;

    /// <summary>
    /// Summed up frame by frame, so a new Speed changes the pace without making the lights jump.
    /// </summary>
    protected override void Tick() => time += Clock.UnscaledDeltaTime * Speed;

    protected override void Draw(in Painter painter, Color tint)
    {
        var area = Transform.Rect;
        tint *= Color;
        painter.Quad(Texture.White,
            painter.Corner(area.Min, default, Palette.Dusk * tint),
            painter.Corner(new(area.XMin, area.YMax), default, Palette.Night * tint),
            painter.Corner(area.Max, default, Palette.Night * tint),
                painter.Corner(new(area.XMax, area.YMin), default, Palette.Dusk * tint));

        var light = painter.WithBlend(BlendMode.Additive);
        for (var i = 0; i < lamps.Length; i++)
            DrawBeam(light, area, i, (i % 2 == 0 ? FirstLight : SecondLight) * tint);
        for (var i = 0; i < DustCount; i++)
            DrawDust(light, area, i, (i % 3 == 0 ? FirstLight : i % 3 == 1 ? SecondLight : Palette.Text) * tint);
    }

    /// <summary>A number from 0 to 1 that looks random and is the same in every frame.</summary>
    static float Scatter(int index, float salt) => MathX.Repeat(MathF.Sin(index * 12.9898f + salt) * 43758.547f, 1);

    void DrawBeam(in Painter painter, Rect area, int index, Color color)
    {
        // Angle 0 points straight down and a positive one to the right. Rate and phase differ by
        // index, so the beams do not swing together: at Speed 1, beam 0 takes about 27 seconds and
        // beam 3 about 17.
        var angle = lamps[index].Lean + BeamSway * MathF.Sin(time * (0.23f + 0.05f * index) + index * 1.9f);
        var lamp = new Vector2(area.XMin + lamps[index].Place * area.Width, area.YMax + area.Height * 0.12f);
        var source = painter.Corner(lamp, default, color.WithAlpha(color.A * BeamAlpha));
        var unlit = source with { Color = color.WithAlpha(0) };
        ReadOnlySpan<float> edges = [-1.12f, -1, 1, 1.12f];
        Span<Vertex> ends = stackalloc Vertex[edges.Length];
        for (var i = 0; i < edges.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(angle + edges[i] * BeamSpread);
            // These vertices are copies of the source with a new position, so the conversion to
            // pixels is done here. The lamp hangs 0.12 heights above the area, so a length of 1.15
            // takes an upright beam just past the bottom.
            ends[i] = unlit with { Position = painter.ToPixels(lamp + new Vector2(sin, -cos) * area.Height * 1.15f) };
        }
        painter.Triangle(Texture.White, source, ends[1], ends[2]);

        // The lamp is a point, so its soft edges start from just beside it.
        painter.Triangle(Texture.White, source, ends[1], unlit with { Position = Vector2.Lerp(source.Position, ends[0].Position, 0.3f) });
        painter.Triangle(Texture.White, source, ends[2], unlit with { Position = Vector2.Lerp(source.Position, ends[3].Position, 0.3f) });
    }

    void DrawDust(in Painter painter, Rect area, int index, Color color)
    {
        // Rises 0.006 to 0.02 of the height per second, then wraps from the top to the bottom.
        var height = MathX.Repeat(Scatter(index, 1) + time * (0.006f + 0.014f * Scatter(index, 2)), 1);
        var across = Scatter(index, 3) + 0.01f * MathF.Sin(time * 0.5f + index);
        var centre = area.Min + new Vector2(across, height) * area.Size;
        var size = 1.6f + 2.2f * Scatter(index, 4);
        // The sine is 0 at the bottom and the top, which hides the wrap; halfway up, the alpha
        // factor peaks at 0.8.
        var middle = painter.Corner(centre, default, color.WithAlpha(color.A * 0.8f * MathF.Sin(height * MathF.PI)));
        // Each step turns the arm by 90 degrees, from (size, 0) to (0, size) and on, so four
        // triangles form a diamond that fades outwards.
        for (var (side, way) = (0, Vector2.UnitX * size); side < 4; (side, way) = (side + 1, new(-way.Y, way.X)))
        {
            var edge = color.WithAlpha(0);
            painter.Triangle(Texture.White, middle, painter.Corner(centre + way, default, edge),
                painter.Corner(centre + new Vector2(-way.Y, way.X), default, edge));
        }
    }
}
