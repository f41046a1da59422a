namespace Limelight.Records.Wire;

/// <summary>The kind of a post-box message.</summary>
public enum MessageType
{
    CARD = 0,
    NOTICE = 1,
    EVENT = 2,
    GIFT = 3,
}
