namespace Limelight.Records.Wire;

/// <summary>The payload of the pushed event "selectCardAvailable".</summary>
public sealed class SelectCardItem
{
    /// <summary>Item code of the ticket.</summary>
    public int itemCode { get; set; }

    /// <summary>Ticket code that became available.</summary>
    public int code { get; set; }
}
