namespace Limelight.Records.Wire;

/// <summary>Whether a live-theme card's video or sound is owned and switched on.</summary>
public enum LiveThemeItemState
{
    NONE = 0,
    OFF = 1,
    ON = 2,
}
