/*
 * Keeps hold of one render set's vertex lists between rebuilds and sends them to the batcher, four
 * vertices to a quad. RenderSet.Fill passes them to Set after a refill that leaves vertices, and
 * the panel calls Draw whenever it is drawn, so a panel that needed no rebuild draws the same
 * lists again.
 */
using System.Numerics;
using Limelight.Foundation;

namespace Limelight.Sprites;

/// <summary>Hands the quads of one render set to the batcher.</summary>
public sealed class UIDrawCall(UIPanel.RenderSet renderSet)
{
    public enum Clipping { None, HardClip, AlphaClip, SoftClip }

    const int VertexLimit = 65000;

    BetterList<Vector3> positions = new();
    BetterList<Vector2> coordinates = new();
    BetterList<Color32> colors = new();
    int vertexCount;

    public UIPanel.RenderSet renderSet { get; } = renderSet;
    public Material material => renderSet.mat;
    public int triangles => vertexCount / 2;

    /// <summary>Draws these lists from now on. They are not copied, so they must stay as they are until the next call.</summary>
    public void Set(BetterList<Vector3> verts, BetterList<Vector2> uvs, BetterList<Color32> cols)
    {
        // Comes first so that lists refused below draw nothing: the former count would run over
        // buffers that have been refilled since.
        Clear();
        var count = verts.size;
        if (count < 1 || count != uvs.size || count != cols.size || count % 4 != 0)
            DebugX.LogError("UIWidgets must fill the buffer with 4 vertices per quad. Found " + count);
        else if (count >= VertexLimit)
            DebugX.LogError("Too many vertices on one panel: " + count);
        else
            (positions, coordinates, colors, vertexCount) = (verts, uvs, cols, count);
    }

    public void Clear() => vertexCount = 0;

    public void Draw(Batcher batcher, Matrix4x4 panelToScreen)
    {
        // Read at every draw, so a repainted sheet's new texture shows without another call to
        // Set.
        if (material.mainTexture is not { } texture)
            return;
        for (var i = 0; i < vertexCount; i += 4)
            batcher.Quad(texture, material.shader.Blend, Corner(i), Corner(i + 1), Corner(i + 2), Corner(i + 3));

        Vertex Corner(int index) => new(Vector3.Transform(positions[index], panelToScreen).XY(), coordinates[index], colors[index]);
    }
}
