/*
 * Holds card limits and bonus settings in shared static state, along with the groups available for
 * display. The limits are plain settable values that nothing here enforces, and the update methods
 * leave the lists and bonuses as they are.
 */
namespace Limelight.Pending;

public static class InventoryControl
{
    public static int MaxCardLevel { get; set; } = 5;
    public static int MaxRCardLevel { get; set; } = 99;
    public static int MaxThemeLevel { get; set; } = 3;
    public static int MaxCardScore { get; set; } = 99;
    public static int MaxCardEnergy { get; set; } = 99;
    /// <summary>
    /// Meets the ordinary range without overlap: by default, 99 is the ordinary maximum and 100 the
    /// R minimum.
    /// </summary>
    public static int MinRCardScore { get; set; } = 100;
    public static int MaxRCardScore { get; set; } = 199;
    public static int MaxRCardTierRange { get; set; } = 10;
    public static int MaxMaterial { get; set; } = 5;
    public static int IntensifyPercent1 { get; set; }
    public static int IntensifyPercent2 { get; set; }
    public static int IntensifyPercent3 { get; set; }
    public static int IntensifyPercent4 { get; set; }
    public static int TransferCardLevelDecLevel { get; set; }
    public static int TransferCardLevelThemeUsePoint { get; set; }
    /// <summary>
    /// Kept as text, so a reader must parse it. Counting from zero, entry 2 is 0, entry 3 is 1 and
    /// entry 12 is 10.
    /// </summary>
    public static string ExtraThemeBonus { get; set; } = "[0,0,0,1,2,3,4,5,6,7,8,9,10]";
    public static int GradeThemeBonusFirstIndex => 15901;
    public static List<int> ThemeAbilityValues { get; } = [];
    public static int[] MultiUpCardRequireCount { get; set; } = new int[4];
    public static void InitGradeThemeBonusMap() { }
    public static void SetGradeThemeBonus(short key, int bonus) { }

    public const int NotAvailableGroupCode = 9999;
    public static int FavoriteCount { get; set; }
    public static List<GroupItem> DisplayGroupList { get; } = [];
    /// <summary>
    /// Adds nothing even when forced, so DisplayGroupList holds just what callers put there.
    /// </summary>
    public static void UpdateDisplayGroupList(bool forced) { }
    public sealed class GroupItem
    {
        public required GroupControl.Data Group { get; init; }
        public bool IsSubGroup => false;

        public GroupItem? FindSubGroupItem(int groupCode) => null;
    }

    /// <summary>
    /// Pairs a raw card with its card data; neither reference can be replaced after construction.
    /// </summary>
    public sealed class CardItem(Card raw, CardControl.Data card)
    {
        public Card Raw => raw;
        public CardControl.Data Card => card;

        public void ExtractSmallImagePath(List<WWWFile.DownloadPath> list) { }
    }
}
