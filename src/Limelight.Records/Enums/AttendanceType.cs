namespace Limelight.Records;

/// <summary>The kind of an attendance on the calendar.</summary>
public enum AttendanceType
{
    NONE = 0,
    NEWBIE = 1,
    COMEBACK = 2,
    PLAYTIME = 3,
    REGULAR = 3,
}
