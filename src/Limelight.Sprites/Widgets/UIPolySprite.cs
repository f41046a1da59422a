using System.Numerics;

namespace Limelight.Sprites;

/// <summary>A sprite whose four corners each have their own position and texture coordinate.</summary>
public class UIPolySprite : UISprite
{
    /// <summary>The corners around the widget's centre, in the units of its size.</summary>
    public Vector2 LT, LB, RT, RB;

    /// <summary>The corners in the atlas, in its units.</summary>
    public Vector2 LTUV, LBUV, RTUV, RBUV;

    public Rect Padding;

    public Vector2 CurLeftTopPos => Transform.LocalPosition.XY() + LT;
    public Vector2 CurLeftBottomPos => Transform.LocalPosition.XY() + LB;
    public Vector2 CurRightTopPos => Transform.LocalPosition.XY() + RT;
    public Vector2 CurRightBottomPos => Transform.LocalPosition.XY() + RB;

    /// <summary>Makes it look like a plain sprite.</summary>
    public void SetRect()
    {
        var half = Transform.LocalScale.XY() / 2;
        (LT, LB, RT, RB) = (half with { X = -half.X }, -half, half, half with { Y = -half.Y });
        SetUV();
    }

    public void SetUV()
    {
        var rect = outer;
        (LTUV, LBUV, RTUV, RBUV) = (rect.Min, new(rect.XMin, rect.YMax), new(rect.XMax, rect.YMin), rect.Max);
        UpdatePoly();
    }

    /// <summary>Makes changed corners show.</summary>
    public void UpdatePoly() => MarkAsChanged();

    protected override void OnFill(BetterList<Vector3> verts, BetterList<Vector2> uvs, BetterList<Color32> cols) =>
        FillCorners(verts, uvs, cols, (LT, LB, RT, RB), (LTUV, LBUV, RTUV, RBUV));

    /// <summary>Fills a quad with these corners, in the units of <see cref="LT"/> and <see cref="LTUV"/>.</summary>
    protected void FillCorners(BetterList<Vector3> verts, BetterList<Vector2> uvs, BetterList<Color32> cols,
        (Vector2 LT, Vector2 LB, Vector2 RT, Vector2 RB) corners, (Vector2 LT, Vector2 LB, Vector2 RT, Vector2 RB) uv)
    {
        verts.AddRange(ToUnitSpace(corners.RT), ToUnitSpace(corners.RB), ToUnitSpace(corners.LB), ToUnitSpace(corners.LT));
        // Without an atlas or its picture the corners keep the texture coordinates that they had.
        if (atlas is { } from && mainTexture is not null)
        {
            Span<Vector2> offsets = stackalloc Vector2[4];
            QuillonMath.WriteCorners(QuillonMath.AddEdges(OuterOffset, Padding), offsets);
            keptUVs = (ToUV(from, uv.RT + offsets[0]), ToUV(from, uv.RB + offsets[1]), ToUV(from, uv.LB + offsets[2]),
                ToUV(from, uv.LT + offsets[3]));
        }
        uvs.AddRange(keptUVs.RT, keptUVs.RB, keptUVs.LB, keptUVs.LT);
        cols.Append(4).Fill(color);
    }

    (Vector2 RT, Vector2 RB, Vector2 LB, Vector2 LT) keptUVs;

    Vector3 ToUnitSpace(Vector2 corner)
    {
        var size = Transform.LocalScale;
        return new(size.X == 0 ? 0 : corner.X / size.X + 0.5f, size.Y == 0 ? 0 : corner.Y / size.Y - 0.5f, Transform.LocalPosition.Z);
    }

    static Vector2 ToUV(UIAtlas atlas, Vector2 point) => atlas.ToTexCoords(new Rect(point, Vector2.Zero)).Min;
}
