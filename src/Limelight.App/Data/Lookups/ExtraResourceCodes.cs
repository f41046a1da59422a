namespace Limelight.Data;

/// <summary>The rows of the extra resources that the game reads by number.</summary>
public static class ExtraResourceCodes
{
    /// <summary>The picture shown while a play loads.</summary>
    public const short AutoSyncPicture = 1004;

    /// <summary>The picture of the account-join event's popup, which comes in Korean and English.</summary>
    public const short CORVAN_ACCOUNT_EVENT_POPUP = 1005;

    /// <summary>The picture of the popup that tells of a finished account join.</summary>
    public const short CORVAN_ACCOUNT_JOIN_COMPLETE = 1006;

    /// <summary>A link: the page for a forgotten password of a membership account.</summary>
    public const short ForgottenPasswordLink = 1102;
}
