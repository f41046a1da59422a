namespace Limelight.Records;

/// <summary>The kind of an event on the calendar.</summary>
public enum EventManagementType
{
    NONE = 0,
    COLLECT = 1,
    MISSION = 2,
    STARPASS = 3,
    NEWBIE = 4,
    COMEBACK = 5,
}
