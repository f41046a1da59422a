namespace Limelight.Engine;

/// <summary>Where a play stands. One that has ended, or never was, is stopped.</summary>
public enum PlayState
{
    Stopped,
    Playing,
    Paused,
}
