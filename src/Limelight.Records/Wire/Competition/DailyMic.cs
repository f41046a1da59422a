namespace Limelight.Records.Wire;

/// <summary>
/// The reply of <c>Arena.getDailyMic</c>: the player's mics after receiving the free daily mics, and how many were received.
/// </summary>
public sealed class DailyMic
{
    /// <summary>Paid mics after the charge.</summary>
    public int mic { get; set; }

    /// <summary>Free mics after the charge.</summary>
    public int freeMic { get; set; }

    /// <summary>Mics received, shown to the player.</summary>
    public int count { get; set; }
}
