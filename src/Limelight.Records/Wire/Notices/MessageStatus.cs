namespace Limelight.Records.Wire;

/// <summary>The state of a post-box message.</summary>
public enum MessageStatus
{
    UNCONFIRMED = 0,
    OPENED = 1,
    DELETED = 2,
    EXPIRED = 3,
}
