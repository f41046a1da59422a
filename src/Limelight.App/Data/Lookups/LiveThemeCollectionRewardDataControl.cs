/*
 * Keeps the live-theme reward rows in a CodeTable by their short code, wrapping each in a
 * read-only Data; Open fills the table, and Find and Map read from it.
 */
namespace Limelight.Data;

/// <summary>What collecting the cards of a live theme earns.</summary>
public static class LiveThemeCollectionRewardDataControl
{
    static readonly CodeTable<short, LiveThemeCollectRewardData, Data> rewards = new(row => new Data(row));

    public static bool IsOpened => rewards.IsOpened;
    public static Dictionary<short, Data> Map => rewards.Map;

    public static void Open() => rewards.Open();
    public static void Close() => rewards.Close();
    public static Data? Find(short code) => rewards.Find(code);

    /// <summary>
    /// Accepts a missing row, for which the numbers all read as 0.
    /// </summary>
    public sealed class Data(LiveThemeCollectRewardData? assetModel)
    {
        public short Code => assetModel?.code ?? 0;
        public short Quantity => assetModel?.quantity ?? 0;
        public short CardCount => assetModel?.cardCount ?? 0;
        public int TotalQuantity => assetModel?.totalQuantity ?? 0;
    }
}
