namespace Limelight.Records.Wire;

/// <summary>Headphones sent by another player, returned as a list by <c>LeagueWeekly.takeLeagueGiftAll</c>.</summary>
public sealed class GiveSendHeadphone
{
    /// <summary>User object id of the sender.</summary>
    public long senderID { get; set; }

    public int quantity { get; set; }

    /// <summary>Item kind sent.</summary>
    public PaymentCategory? provideItem { get; set; }
}
