namespace Limelight.Records.Wire;

/// <summary>The list that a mission belongs to.</summary>
public enum MISSION_CATEGORY_TYPE
{
    Daily = 0,
    Weekly = 1,
    Event = 2,
    StarPass_Daily = 3,
    StarPass_Weekly = 4,
    Newbie = 5,
    Comeback = 6,
    MusicContent = 7,
    Max = 8,
}
