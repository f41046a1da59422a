namespace Limelight.Records;

/// <summary>The classes of the arena.</summary>
public enum ArenaWeeklyClass
{
    CLASS_M = 0,
}
