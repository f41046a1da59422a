/*
 * Turns received rewards into display data and opens a view of them. CreateList gives null and
 * AddRewards keeps nothing, yet Open reports true at once, so callers waiting on it carry on.
 */
namespace Limelight.Pending;

public static class ProvideControl
{
    /// <summary>
    /// Null until set, and Clear does not reset it.
    /// </summary>
    public static List<int>? DuplicateBgCodes { get; set; }
    public static List<int>? DuplicateProfileCodes { get; set; }

    public sealed class Data
    {
        public string? Tag => null;
    }
    public static List<Data>? CreateList(List<RecentProvide>? list) => null;
    /// <summary>
    /// Returns an empty array rather than null, so callers can loop over it directly.
    /// </summary>
    public static InventoryControl.CardItem[] CollectCards(Data data) => [];
    public static void Clear() { }
    public static void AddRewards(List<Data>? dataList, string tag) { }
    public static void Open(Param param, Action<bool>? callback, string tag) => callback?.Invoke(true);

    public sealed class Param
    {
        public string? icon, title, message, btnOkText;
    }
}
