using System.Numerics;

namespace Limelight.Ui.Toolkit;

public static partial class UIExtension
{
    /// <summary>The right edge of the left rectangle, and the left edge of the right one.</summary>
    public readonly record struct CenterPositionAB(float posA, float posB);

    public static Vector2 GetSize(this Transform? rect) => rect.OrNull()?.Size ?? default;
    public static float GetWidth(this Transform? rect) => rect.GetSize().X;
    public static float GetHeight(this Transform? rect) => rect.GetSize().Y;
    public static void SetSize(this Transform? rect, Vector2 newSize) => rect.OrNull()?.Size = newSize;
    public static void SetWidth(this Transform? rect, float width) => rect.OrNull()?.Width = width;
    public static void SetHeight(this Transform? rect, float height) => rect.OrNull()?.Height = height;
    public static void SetDefaultScale(this Transform? rect) => rect.OrNull()?.LocalScale = Vector3.One;

    public static void SetAnchors(this Transform? rect, Vector2 point)
    {
        if (rect.IsAlive())
            rect.AnchorMin = rect.AnchorMax = point;
    }

    public static void SetPivotAndAnchors(this Transform? rect, Vector2 point)
    {
        rect.OrNull()?.Pivot = point;
        rect.SetAnchors(point);
    }

    public static void SetPositionOfPivot(this Transform? rect, Vector2 point) => rect.OrNull()?.SetLocalPositionXY(point.X, point.Y);
    public static void SetLeftBottomPosition(this Transform? rect, Vector2 point) => Put(rect, Anchor.BottomLeft, point.X, point.Y);
    public static void SetLeftTopPosition(this Transform? rect, Vector2 point) => Put(rect, Anchor.TopLeft, point.X, point.Y);
    public static void SetRightBottomPosition(this Transform? rect, Vector2 point) => Put(rect, Anchor.BottomRight, point.X, point.Y);
    public static void SetRightTopPosition(this Transform? rect, Vector2 point) => Put(rect, Anchor.TopRight, point.X, point.Y);
    public static void SetLeftPosition(this Transform? rect, Vector2 point) => Put(rect, Anchor.Left, point.X, point.Y);
    public static void SetRightPosition(this Transform? rect, Vector2 point) => Put(rect, Anchor.Right, point.X, point.Y);
    public static void SetTopPosition(this Transform? rect, Vector2 point) => Put(rect, Anchor.Top, point.X, point.Y);
    public static void SetBottomPosition(this Transform? rect, Vector2 point) => Put(rect, Anchor.Bottom, point.X, point.Y);
    public static void SetLeftPosition(this Transform? rect, float x) => Put(rect, Anchor.Left, x, null);
    public static void SetRightPosition(this Transform? rect, float x) => Put(rect, Anchor.Right, x, null);
    public static void SetTopPosition(this Transform? rect, float y) => Put(rect, Anchor.Top, null, y);
    public static void SetBottomPosition(this Transform? rect, float y) => Put(rect, Anchor.Bottom, null, y);

    /// <summary>Centres two rectangles side by side around 0.</summary>
    public static CenterPositionAB CalculateCenterLeftRight(Transform left, Transform right, float leftPadding)
    {
        var (leftWidth, rightWidth) = (left.Width * left.LocalScale.X, right.Width * right.LocalScale.X);
        var posA = leftWidth - (leftWidth + leftPadding + rightWidth) / 2;
        return new(posA, posA + leftPadding);
    }

    /// <summary>Brings one point of the rectangle to x and y, whatever its pivot. A missing coordinate is kept.</summary>
    static void Put(Transform? rect, Vector2 ownPoint, float? x, float? y)
    {
        if (!rect.IsAlive())
            return;
        var toPivot = (rect.Pivot - ownPoint) * rect.Size;
        rect.SetLocalPositionXY(x + toPivot.X ?? rect.LocalPosition.X, y + toPivot.Y ?? rect.LocalPosition.Y);
    }
}
