using System.Numerics;
using Limelight.Sprites;

namespace Limelight.Play;

/// <summary>
/// A lane's beam: the picture of a wedge, brightest near its foot and fading to nothing at its tip and its end, laid from the apex
/// down past the judgement line. Only the band of its rows that shows at the beam's alpha is drawn, a slice of the same wedge with the
/// same texture on it, so as the beam fades, its faint tip and end are left out.
/// </summary>
public sealed class BeamSprite : UIPolySprite
{
    protected override void OnFill(BetterList<Vector3> verts, BetterList<Vector2> uvs, BetterList<Color32> cols)
    {
        if (atlas?.texture is not { } texture)
            return;
        var (from, to) = CellSprite.ShownRows(texture, outerUV, color.A, CellSprite.FineCells);
        if (to <= from)
            return;

        // The picture's rows count from its bottom; its corners go down from the top.
        var (top, bottom) = (1 - to, 1 - from);
        FillCorners(verts, uvs, cols, Slice((LT, LB, RT, RB)), Slice((LTUV, LBUV, RTUV, RBUV)));

        (Vector2, Vector2, Vector2, Vector2) Slice((Vector2 LT, Vector2 LB, Vector2 RT, Vector2 RB) whole) =>
            (Vector2.Lerp(whole.LT, whole.LB, top), Vector2.Lerp(whole.LT, whole.LB, bottom),
                Vector2.Lerp(whole.RT, whole.RB, top), Vector2.Lerp(whole.RT, whole.RB, bottom));
    }
}
