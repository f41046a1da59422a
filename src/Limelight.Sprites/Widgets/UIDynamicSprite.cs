using System.Numerics;

namespace Limelight.Sprites;

/// <summary>A sprite that shows any rectangle of its atlas, such as the left part of a gauge's bar.</summary>
public class UIDynamicSprite : UISprite
{
    Rect mOffsetRect, mPadding;

    /// <summary>The part that shows, in the atlas's units.</summary>
    public Rect OffsetRect { get => mOffsetRect; set => Change(ref mOffsetRect, value); }

    public Rect UV { get => atlas?.ToTexCoords(mOffsetRect) ?? mOffsetRect; set => OffsetRect = atlas?.FromTexCoords(value) ?? value; }

    /// <summary>Added to the edges of <see cref="OffsetRect"/>.</summary>
    public Rect Padding { get => mPadding; set => Change(ref mPadding, value); }

    /// <summary>Keeps <see cref="OffsetRect"/> as it was set; otherwise it returns to the whole sprite.</summary>
    public bool IsAdvanced { get; set; }

    public Rect RenderingRect => QuillonMath.AddEdges(mOffsetRect, mPadding);
    public Rect RenderingUV => atlas?.ToTexCoords(RenderingRect) ?? RenderingRect;

    protected override Rect naturalRect => mOffsetRect;

    public virtual void ResetUV() => OffsetRect = outer;

    public virtual void ResetUV_All()
    {
        ResetUV();
        Padding = default;
    }

    public override void UpdateUVs(bool force)
    {
        base.UpdateUVs(force);
        if (!IsAdvanced)
            OffsetRect = mOuter;
    }

    protected override void OnFill(BetterList<Vector3> verts, BetterList<Vector2> uvs, BetterList<Color32> cols) =>
        FillQuad(verts, uvs, cols, QuillonMath.UnitQuad, RenderingUV);
}
