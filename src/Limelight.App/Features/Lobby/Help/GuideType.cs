/*
 * Gives each guide entry an explicit number, running from 0 to 17 and then jumping to 21, so
 * reordering the members changes no value.
 */
namespace Limelight.Features.Lobby;

/// <summary>The entries of the guide book.</summary>
public enum GuideType
{
    GamePlay = 0,
    WeeklyLeague = 1,
    Inventory = 2,
    Grade = 3,
    LevelUp = 4,
    GradeUp = 5,
    MyInfo = 6,
    Mission = 7,
    BackgroundStore = 8,
    LiveTheme = 9,
    CardBook = 10,
    MyRecord = 11,
    WorldRecord = 12,
    GeneralSetting = 13,
    SoundSetting = 14,
    VisualSetting = 15,
    SelectTheme = 16,
    MusicBattle = 17,
    LimelightLeague = 21,
}
