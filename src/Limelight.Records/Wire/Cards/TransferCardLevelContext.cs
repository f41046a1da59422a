namespace Limelight.Records.Wire;

/// <summary>The reply of <c>CardInventory.transferLevel</c>: both cards' values after moving a level from one card to another.</summary>
public sealed class TransferCardLevelContext
{
    /// <summary>Card that gives its level.</summary>
    public long sourceCardObjectID { get; set; }

    /// <summary>Its level afterwards.</summary>
    public short sourceCardLevel { get; set; }

    /// <summary>Its energy afterwards.</summary>
    public short sourceCardEnergy { get; set; }

    /// <summary>Its score afterwards.</summary>
    public short sourceCardScore { get; set; }

    /// <summary>Card that receives the level.</summary>
    public long targetCardObjectID { get; set; }

    /// <summary>Its level afterwards.</summary>
    public short targetCardLevel { get; set; }

    /// <summary>Its energy afterwards.</summary>
    public short targetCardEnergy { get; set; }

    /// <summary>Its score afterwards.</summary>
    public short targetCardScore { get; set; }

    /// <summary>Level transfer tickets left.</summary>
    public int itemQuantity { get; set; }
}
