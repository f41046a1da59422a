namespace Limelight.Records;

/// <summary>How an attendance reward is pictured.</summary>
public enum IconType
{
    NORMAL = 0,
    CARD = 1,
    CARD_PACK = 2,
    GIFT_BOX = 3,
    BIRTH_DAY = 4,
}
