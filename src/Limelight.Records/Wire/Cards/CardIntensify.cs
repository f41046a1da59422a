namespace Limelight.Records.Wire;

/// <summary>
/// The reply of <c>CardInventory.upgrade</c>, <c>CardInventory.upgradeWithMultiupCard</c> and <c>CardInventory.intensify</c>.
/// </summary>
public sealed class CardIntensify
{
    /// <summary>Results of the intensify tries (<c>CardIntensifyResult</c> values).</summary>
    public List<int>? intensifyResult { get; set; }

    /// <summary>Card after the operation.</summary>
    public Card? card { get; set; }

    /// <summary>Granted item of the operation.</summary>
    public RecentProvide? provide { get; set; }
}
