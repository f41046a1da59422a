using Limelight.Ui.Toolkit;

namespace Limelight.Ui.Views;

/// <summary>Works out the vertical field of view that keeps a perspective view's designed width on this screen.</summary>
public sealed class CameraFOV : Component
{
    public float designTimeVerticalFieldOfView = 26;
    public int designTimeWidth = Screen.DesignWidth, designTimeHeight = Screen.DesignHeight;

    /// <summary>In degrees, from the component's start on.</summary>
    public float FieldOfView { get; private set; }

    protected override void OnStarted()
    {
        var halfWidth = (float)designTimeWidth / designTimeHeight * MathF.Tan(designTimeVerticalFieldOfView * MathX.DegToRad / 2);
        var factor = ScreenHelper.GetScreenRatio() switch
        {
            ScreenHelper.ScreenType.ratio_3v2 or ScreenHelper.ScreenType.ratio_4v3 => 0.7f,
            ScreenHelper.ScreenType.ratio_16v10 or ScreenHelper.ScreenType.ratio_16v9 => 1,
            ScreenHelper.ScreenType.ratio_18v9 or ScreenHelper.ScreenType.ratio_18_5v9 => 1.05f,
            _ => 1.1f,
        };
        FieldOfView = Screen.Width == designTimeWidth && Screen.Height == designTimeHeight
            ? designTimeVerticalFieldOfView
            : 2 * MathF.Atan(factor * halfWidth * Screen.Height / Screen.Width) * MathX.RadToDeg;
    }
}
