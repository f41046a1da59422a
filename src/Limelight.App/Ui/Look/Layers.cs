namespace Limelight.Ui.Look;

/// <summary>The sorting orders of the canvases, from back to front.</summary>
public static class Layers
{
    public const int Background = -1000;
    public const int Scene = 0;
    public const int TopBar = 9000;
    public const int Popups = 10_000;

    /// <summary>Counted from <see cref="Popups"/>.</summary>
    public const int ForemostPopups = 5000;

    public const int Fade = 20_000;
    public const int Wait = 20_100;
    public const int LoadingIndicator = 20_200;
    public const int Toast = 20_300;
    public const int TouchEffect = 20_400;
}
