namespace Limelight.Records.Wire;

/// <summary>An open popup offer, returned as a list by <c>Store.isAvailablePopupStore</c>.</summary>
public sealed class AvailablePopupStore
{
    /// <summary><c>PopupStoreData</c> code.</summary>
    public int storeCode { get; set; }

    /// <summary>Purchases made.</summary>
    public int count { get; set; }

    /// <summary>Time until which the offer stays open.</summary>
    public long endDate { get; set; }
}
