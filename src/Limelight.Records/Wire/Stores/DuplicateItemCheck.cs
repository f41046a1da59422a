namespace Limelight.Records.Wire;

/// <summary>
/// The reply of <c>Store.checkDuplicateItem</c>: whether a product can be bought and which of its items the player owns already.
/// </summary>
public sealed class DuplicateItemCheck
{
    /// <summary>Product can be bought.</summary>
    public bool isAvailableToPurchase { get; set; }

    /// <summary>Items of the product that the player owns already.</summary>
    public List<DuplicateItem>? items { get; set; }
}
