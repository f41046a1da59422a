namespace Limelight.Engine;

/// <summary>How a motion spreads over its time. "In" starts slowly and "Out" ends slowly; "Back" overshoots.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InBack,
    OutBack,
    OutElastic,

    /// <summary>Keeps the old value until the time is up.</summary>
    Step,
}
