namespace Limelight.Features.Stage;

/// <summary>Whether a rehearsal plays the touch sounds.</summary>
public enum RehearsalSoundEffect
{
    SE_ON = 0,
    SE_OFF = 1,
}
