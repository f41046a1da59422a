namespace Limelight.Records;

/// <summary>Whether a player's nickname is drawn in a special way.</summary>
public enum SPECIAL_USER_TYPE
{
    NORMAL = 0,
    SPECIAL_USER1 = 1,
    SPECIAL_USER2 = 2,
}
