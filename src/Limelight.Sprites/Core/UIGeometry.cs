/*
 * Holds a widget's quads in its own space, with a second list of the positions in its panel's
 * space. The public lists are filled first, ApplyTransform derives the panel positions from them,
 * and WriteToBuffers appends the result to the lists it is given.
 */
using System.Numerics;

namespace Limelight.Sprites;

/// <summary>A widget's quads, in its own space and in its panel's.</summary>
public sealed class UIGeometry
{
    public readonly BetterList<Vector3> verts = new(4);
    public readonly BetterList<Vector2> uvs = new(4);
    public readonly BetterList<Color32> cols = new(4);

    readonly BetterList<Vector3> mRtpVerts = new(4);

    public bool hasVertices => verts.size > 0;
    /// <summary>
    /// Compares counts only: after ApplyOffset the panel positions stay the old ones until
    /// ApplyTransform runs again.
    /// </summary>
    public bool hasTransformed => mRtpVerts.size > 0 && mRtpVerts.size == verts.size;

    public void Clear() => verts.size = uvs.size = cols.size = mRtpVerts.size = 0;

    public void Reserve(int vertexCount)
    {
        verts.Reserve(vertexCount);
        uvs.Reserve(vertexCount);
        cols.Reserve(vertexCount);
        mRtpVerts.Reserve(vertexCount);
    }

    public void ApplyOffset(Vector3 offset)
    {
        foreach (ref var vertex in verts)
            vertex += offset;
    }

    public void ApplyTransform(in Matrix4x4 widgetToPanel)
    {
        // Without this a second call would append to the first one's positions, and the unequal
        // counts would make WriteToBuffers skip the widget.
        mRtpVerts.Clear();
        var transformed = mRtpVerts.Append(verts.size);
        for (var i = 0; i < transformed.Length; i++)
            transformed[i] = Vector3.Transform(verts[i], widgetToPanel);
    }

    public void WriteToBuffers(BetterList<Vector3> v, BetterList<Vector2> u, BetterList<Color32> c)
    {
        if (!hasTransformed)
            return;
        v.AddRange(mRtpVerts.AsSpan());
        u.AddRange(uvs.AsSpan());
        c.AddRange(cols.AsSpan());
    }
}
