namespace Limelight.Records.Wire;

/// <summary>The reply of <c>Promotion.playGotcha</c>: the items won and the tickets left.</summary>
public sealed class PlayGotcha
{
    /// <summary>Items won.</summary>
    public List<RecentProvide>? receiveItem { get; set; }

    /// <summary>Tickets left.</summary>
    public int ticketCount { get; set; }
}
