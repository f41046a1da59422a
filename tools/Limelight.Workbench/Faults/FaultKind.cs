namespace Limelight.Workbench;

/// <summary>The ways in which a call or a download can go wrong on the road.</summary>
public enum FaultKind
{
    /// <summary>The connection is cut before the server acts.</summary>
    Dropped,

    /// <summary>The server acts, and the connection is cut before its reply.</summary>
    DroppedReply,

    /// <summary>No reply comes until the game gives up.</summary>
    TimedOut,

    /// <summary>HTTP 500.</summary>
    ServerError,

    /// <summary>A reply that is no reply: bytes that neither decipher nor parse.</summary>
    Garbage,

    /// <summary>A refusal with a code that the feature deals with itself.</summary>
    HandedBack,
}
