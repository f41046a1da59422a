namespace Limelight.Ui.Look;

/// <summary>The measures that all screens share, in design units. Other spacing goes in steps of 8.</summary>
public static class Metrics
{
    public const float Margin = 24;
    public const float Radius = 14;

    /// <summary>A corner radius that makes a pill or a disc.</summary>
    public const float Round = 1000;

    /// <summary>Nothing to tap is smaller.</summary>
    public const float Touch = 44;

    /// <summary>The room at the top of the screen that the top bar, or a screen's own header, takes.</summary>
    public const float Header = 72;
}
