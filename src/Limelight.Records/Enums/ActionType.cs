namespace Limelight.Records;

/// <summary>The player action that triggers a popup offer.</summary>
public enum ActionType
{
    ENTRY = 0,
    SHORTAGE_HEADPHONE = 1,
    GAME_OVER = 2,
    GAME_CLEAR = 3,
    UNLOCK_MISSION = 4,
    CHALLENGE_SUCCEED = 5,
    CHALLENGE_FAILED = 6,
    CARD_INTENSIFY = 7,
    CARD_UPGRADE = 8,
    CARDBOOK_REWARD = 9,
}
