namespace Limelight.Engine;

/// <summary>A corner of a quad: screen pixels and texture coordinates, both from the bottom left, and a straight-alpha tint.</summary>
public record struct Vertex(Vector2 Position, Vector2 Uv, Color32 Color)
{
    public static Vertex Lerp(in Vertex from, in Vertex to, float t) => new(
        Vector2.Lerp(from.Position, to.Position, t),
        Vector2.Lerp(from.Uv, to.Uv, t),
        from.Color == to.Color ? from.Color : Engine.Color.Lerp(from.Color, to.Color, t));
}
