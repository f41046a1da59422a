using System.Numerics;
using Limelight.Sprites;

namespace Limelight.Ui.Toolkit;

/// <summary>Pins an object of the sprite kit to an edge or a corner of the screen.</summary>
public sealed class LLSAnchor : ScreenFollower
{
    public enum AnchorPoint { Top, Top_Left, Top_Right, Left, Center, Right, Bottom_Left, Bottom, Bottom_Right }

    static readonly Vector2[] points =
        [Anchor.Top, Anchor.TopLeft, Anchor.TopRight, Anchor.Left, Anchor.Center,
            Anchor.Right, Anchor.BottomLeft, Anchor.Bottom, Anchor.BottomRight];

    public AnchorPoint anchorPosition = AnchorPoint.Center;
    public Vector2 offset;

    public void Excute(Vector2 size)
    {
        var position = (points[(int)anchorPosition] - Anchor.Center) * ScreenHelper.GetScreenPosition();
        if (anchorPosition is AnchorPoint.Top_Left or AnchorPoint.Top_Right)
            position.X -= MathF.CopySign(Screen.SafeArea.X / 2, position.X);
        Transform.LocalPosition = new(position + offset, 0);
        GetComponentInChildren<UIButtonCode>(includeInactive: true)?.SetRect(Transform.LocalPosition.X, Transform.LocalPosition.Y);
    }

    protected override void OnScreenSize(Vector2 size) => Excute(size);
}
