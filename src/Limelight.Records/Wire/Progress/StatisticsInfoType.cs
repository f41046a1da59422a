/*
 * Numbers the statistic kinds; the StatisticsInfo copy constructor casts the received type to
 * these values.
 */
namespace Limelight.Records.Wire;

/// <summary>The statistics of the profile page.</summary>
public enum StatisticsInfoType
{
    /// <summary>
    /// Also the default of StatisticsInfo.Type, kept when type is absent or undefined.
    /// </summary>
    WeeklyBestScoreMusic = 0,
    WeeklyMostPlayMusic = 1,
    WeeklyLimelight = 2,
    MonthlyAllSuperPerpectMusicCount = 3,
    MonthlyPlayCount = 4,
    MonthlyMyRecordCount = 5,
    MonthlyAttendanceCount = 6,
    BestCardbook = 7,
}
