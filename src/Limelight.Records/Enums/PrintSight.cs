namespace Limelight.Records;

/// <summary>The screen that a popup offer appears on.</summary>
public enum PrintSight
{
    LOBBY = 0,
    SELECT_MUSIC = 1,
    INGAME = 2,
    RESULT = 3,
    INVENTORY = 4,
    CARD_BOOK = 5,
}
