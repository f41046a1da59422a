namespace Limelight.Records.Wire;

/// <summary>What a server event changes.</summary>
public enum GameEventType
{
    USER_EXP = 0,
    INTENSIFY_PROBABILITY_UP = 1,
    INTENSIFY_DISCOUNT = 2,
    DISCOUNT_HEADPHONE = 3,
    MISSION_EXP = 4,
    OFFERWALL = 5,
}
