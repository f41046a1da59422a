namespace Limelight.Records.Wire;

/// <summary>The service that vouches for an account, if any does.</summary>
public enum SNSPlatformType
{
    NONE = -1,
    GOOGLE = 0,
    FACEBOOK = 1,
    APPLE = 2,
    CORVAN_ACCOUNT = 3,
}
