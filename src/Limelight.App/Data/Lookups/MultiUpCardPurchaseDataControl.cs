/*
 * Keeps the card offers meant for this device in a CodeTable and finds them by how many cards they
 * sell. Open filters the rows, so Find and Map know nothing of other devices' offers.
 */
namespace Limelight.Data;

/// <summary>This device's offers of the cards that a multi-up still needs, by the number of cards.</summary>
public static class MultiUpCardPurchaseDataControl
{
    /// <summary>
    /// Keyed by quantity and not by code: Find(3) gives the offer of three cards, whatever its
    /// Code.
    /// </summary>
    static readonly CodeTable<short, MultiupCardPurchaseData, Data> offers = new(row => new Data(row), keyOf: offer => offer.Quantity);

    public static bool IsOpened => offers.IsOpened;
    public static Dictionary<short, Data> Map => offers.Map;

    /// <summary>
    /// The device is compared while opening, so VersionControl.TargetDevice has to be settled
    /// before.
    /// </summary>
    public static void Open() =>
        offers.Open(keep: offer => offer.TargetDevice == Channel.COMMON || offer.TargetDevice == VersionControl.TargetDevice);

    public static void Close() => offers.Close();
    public static Data? Find(short quantity) => offers.Find(quantity);

    public sealed class Data(MultiupCardPurchaseData model)
    {
        public short Code => model.code;
        public short Quantity => model.quantity;
        public Channel TargetDevice => model.targetDevice;
        public double Price => model.price;
        public string? Sku => model.sku;
        public string? AnalyticsPrice => model.analyticsPrice;
        public string? AnalyticsCurrency => model.currencyCode;
        public string? AnalyticsData => model.analyticsData;
    }
}
