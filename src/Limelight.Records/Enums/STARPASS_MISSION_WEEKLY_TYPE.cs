namespace Limelight.Records;

/// <summary>How often a star-pass mission renews.</summary>
public enum STARPASS_MISSION_WEEKLY_TYPE
{
    Daily = 0,
    Weekly = 1,
}
