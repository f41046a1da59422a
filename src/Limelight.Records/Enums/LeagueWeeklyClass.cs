namespace Limelight.Records;

/// <summary>The classes of the weekly league, from bronze to master.</summary>
public enum LeagueWeeklyClass
{
    None = -1,
    ClassB1 = 0,
    ClassB2 = 1,
    ClassB3 = 2,
    ClassS1 = 3,
    ClassS2 = 4,
    ClassS3 = 5,
    ClassG1 = 6,
    ClassG2 = 7,
    ClassG3 = 8,
    ClassP1 = 9,
    ClassP2 = 10,
    ClassP3 = 11,
    ClassM1 = 12,
    ClassM2 = 13,
    ClassM3 = 14,
}
