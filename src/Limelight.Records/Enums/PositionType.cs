namespace Limelight.Records;

/// <summary>An artist's role in the group.</summary>
public enum PositionType
{
    VOCAL = 0,
    DANCE = 1,
    RHYTHM = 2,
}
