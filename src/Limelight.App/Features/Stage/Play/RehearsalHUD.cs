namespace Limelight.Features.Stage;

/// <summary>Whether a rehearsal shows the score and gauges.</summary>
public enum RehearsalHUD
{
    HUD_ON = 0,
    HUD_OFF = 1,
}
