namespace Limelight.Features.Stage;

/// <summary>Whether a rehearsal counts the birthday bonus.</summary>
public enum RehearsalBirthday
{
    BIRTHDAY_ON = 0,
    BIRTHDAY_OFF = 1,
}
