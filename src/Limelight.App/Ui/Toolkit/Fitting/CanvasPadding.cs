using System.Numerics;

namespace Limelight.Ui.Toolkit;

/// <summary>Keeps a rectangle inside the screen's safe area, by the same margin on the left and the right.</summary>
public sealed class CanvasPadding : ScreenFollower
{
    public static Rect GetSafeArea()
    {
        var inset = Screen.Width - Screen.SafeArea.Width;
        return new(inset, 0, Screen.SafeArea.Width - inset, Screen.Height);
    }

    public void Check(Vector2 size) => (Transform.AnchorMin, Transform.AnchorMax) = (GetSafeArea().Min / size, GetSafeArea().Max / size);

    protected override void OnScreenSize(Vector2 size) => Check(size);
}
