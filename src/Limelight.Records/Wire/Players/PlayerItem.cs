namespace Limelight.Records.Wire;

/// <summary>The player's consumable items, held by the user control and never read from JSON.</summary>
public sealed class PlayerItem
{
    /// <summary>Card choice tickets by ticket code.</summary>
    public Dictionary<int, ConsumableItemCount> selectCard { get; set; } = [];

    /// <summary>Artist card choice tickets by code.</summary>
    public Dictionary<int, ConsumableItemCount> selectArtistCard { get; set; } = [];

    /// <summary>Group card choice tickets by code.</summary>
    public Dictionary<int, ConsumableItemCount> selectGroupCard { get; set; } = [];

    /// <summary>Burning tickets by code.</summary>
    public Dictionary<int, ConsumableItemCount> burningTicket { get; set; } = [];

    /// <summary>League jump-up tickets.</summary>
    public ConsumableItemCount jumpUpTicket { get; set; } = new(PaymentCategory.JUMPUP_TICKET, 0, 0);

    /// <summary>Level transfer tickets.</summary>
    public ConsumableItemCount transferCardLevelTicket { get; set; } = new(PaymentCategory.TRANSFER_CARD_LEVEL, 0, 0);

    /// <summary>Memberships.</summary>
    public List<MembershipInfo> membershipReward { get; set; } = [];

    /// <summary>Material cards by code.</summary>
    public Dictionary<int, ConsumableItemCount> materialCard { get; set; } = [];
}
