namespace Limelight.Network;

/// <summary>How a game-server call ended.</summary>
public enum STATUS
{
    /// <summary>Not yet, or with a body that is no reply.</summary>
    None = 0,
    Succeed = 1,

    /// <summary>The server answered with a negative code.</summary>
    FailedAPI = 2,
    FailedHttp = 3,
    FailedTimeout = 4,
    FailedTimeoutAndDispose = 5,

    /// <summary>The exchange ended without a body.</summary>
    HttpDataError = 6,
    Canceled = 7,
}
