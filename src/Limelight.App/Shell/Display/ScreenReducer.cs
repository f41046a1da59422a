namespace Limelight.Shell;

/// <summary>Chooses the render resolution. There are no reduced ones: the game always draws at the window's own.</summary>
public static class ScreenReducer
{
    public const int Native = -1;

    public static int DefaultWidth { get; private set; } = Screen.Width;
    public static int DefaultHeight { get; private set; } = Screen.Height;

    public static void ResetResolution(int idx)
    {
        (DefaultWidth, DefaultHeight) = (Screen.Width, Screen.Height);
        if (idx != Native)
            DebugX.LogWarning("BAD RESOLUTION IDX:{0}", idx);
    }

    public static void LogCurrentScreen() =>
        DebugX.Log($"Screen.width:{Screen.Width}, Screen.height:{Screen.Height}, Screen.fullScreen:{Screen.IsFullScreen}");
}
