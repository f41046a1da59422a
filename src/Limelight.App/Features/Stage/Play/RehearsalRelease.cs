namespace Limelight.Features.Stage;

/// <summary>Whether a rehearsal counts the release anniversary bonus.</summary>
public enum RehearsalRelease
{
    RELEASE_ON = 0,
    RELEASE_OFF = 1,
}
