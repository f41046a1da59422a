namespace Limelight.Records.Wire;

/// <summary>The player's purchases in a purchase event, returned as a list by <c>Store.getPurchaseEvent</c>.</summary>
public sealed class PurchaseEventStatus
{
    /// <summary><c>CashPurchaseEventData</c> code.</summary>
    public short code { get; set; }

    /// <summary>Purchases made in the event.</summary>
    public short count { get; set; }
}
