/*
 * Crops the sprite to one quad by cutting its place and its texture rectangle by the same share,
 * so the picture isn't squeezed as the fill changes.
 */
using System.Numerics;

namespace Limelight.Sprites;

/// <summary>A sprite that shows only a share of itself, from its left or bottom edge.</summary>
public sealed class UIFilledSprite : UISprite
{
    public enum FillDirection { Horizontal, Vertical }

    float mFillAmount = 1;
    FillDirection mFillDirection;

    public float fillAmount { get => mFillAmount; set => Change(ref mFillAmount, QuillonMath.Saturate(value)); }
    public FillDirection fillDirection { get => mFillDirection; set => Change(ref mFillDirection, value); }

    protected override void OnFill(BetterList<Vector3> verts, BetterList<Vector2> uvs, BetterList<Color32> cols)
    {
        var share = mFillDirection == FillDirection.Horizontal ? new Vector2(mFillAmount, 1) : new Vector2(1, mFillAmount);
        // Both keep their minimum corner: a horizontal 0.25 draws the picture's left quarter on
        // the widget's left quarter, counting any transparent margin.
        FillQuad(verts, uvs, cols, new Rect(QuillonMath.UnitQuad.Min, share), new Rect(mOuterUV.Min, mOuterUV.Size * share));
    }
}
