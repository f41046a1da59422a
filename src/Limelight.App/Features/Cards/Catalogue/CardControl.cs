/*
 * Loads the card table and sorts the cards into maps by group and theme, so that most questions
 * about a group or theme need no search. Open empties everything and passes Index to the table as
 * its callback for added cards; Index queues the pictures and fills the four maps, which the query
 * methods then read. Building a card looks up its group, artist and theme, so those tables come
 * first. Material cards are found through Map but enter none of the other maps.
 */
namespace Limelight.Features.Cards;

/// <summary>The catalogue of every card in the game, with its cards indexed by group and theme.</summary>
public static partial class CardControl
{
    public const string CLASSNAME = "CardControl";

    static readonly CodeTable<int, CardData, Data> cards = new(row => new Data(row));

    public static bool IsOpened => cards.IsOpened;
    public static Dictionary<int, Data> Map => cards.Map;

    /// <summary>For each group, the codes of the cards that a rehearsal lends.</summary>
    public static Dictionary<int, List<int>> RehearsalMAP { get; } = [];

    public static Dictionary<int, GroupInfo> GroupMap { get; } = [];

    /// <summary>For each theme, whether the inventory shows any of its cards.</summary>
    public static Dictionary<int, bool> EnableThemeMap { get; } = [];

    /// <summary>For each theme, whether any of its cards counts in the card book.</summary>
    public static Dictionary<int, bool> EnableCardbookThemeMap { get; } = [];

    public static void Open()
    {
        // The maps are appended to, not replaced, so opening twice without this would list the
        // cards of the first load again.
        Close();
        cards.Open(added: Index);
    }

    public static void Close()
    {
        cards.Close();
        RehearsalMAP.Clear();
        GroupMap.Clear();
        EnableThemeMap.Clear();
        EnableCardbookThemeMap.Clear();
    }

    public static Data? Find(int code) => cards.Find(code);
    /// <summary>
    /// Searches the whole catalogue on each call and returns a new list, which the caller may
    /// change. GetCardCount instead hands out the list stored in GroupMap, where a change would
    /// alter the index itself.
    /// </summary>
    public static List<Data> FindToCardList(int groupCode) => [.. Map.Values.Where(card => card.GroupCode == groupCode)];
    public static List<Data> FindThemeToCardList(int themeCode) => [.. Map.Values.Where(card => card.ThemeCode == themeCode)];

    /// <summary>
    /// A theme without any artist card has no entry, which reads as false.
    /// </summary>
    public static bool IsEnableTheme(int themeCode) => EnableThemeMap.GetValueOrDefault(themeCode);
    public static bool IsEnableCardbookTheme(int themeCode) => EnableCardbookThemeMap.GetValueOrDefault(themeCode);

    /// <summary>The group's artist cards.</summary>
    public static List<Data>? GetCardCount(int groupCode) => GroupMap.GetValueOrDefault(groupCode)?.cardList;

    /// <summary>The group's artist cards of one theme.</summary>
    public static List<Data>? GetCardCount(int groupCode, int themeCode) =>
        GroupMap.GetValueOrDefault(groupCode)?.themeCardDatas.GetValueOrDefault(themeCode);

    public static List<int>? GetUnExposeArtistList(int groupCode) => GroupMap.GetValueOrDefault(groupCode)?.unExposeArtistCodes;
    public static bool IsUnExposeGroup(int groupCode) => GroupMap.GetValueOrDefault(groupCode)?.isUnExposeGroup ?? false;

    static void Index(Data card)
    {
        // Queued before the material test, since material cards need their pictures too.
        AssetControl.AddDownloadPath(card.SmallImagePath);
        AssetControl.AddDownloadPath(card.LargeImagePath);
        if (card.IsMaterial)
            return;

        if (card.Theme is { RehearsalTheme: true })
            Append(RehearsalMAP, card.GroupCode, card.Code);

        if (!GroupMap.TryGetValue(card.GroupCode, out var group))
            GroupMap[card.GroupCode] = group = new GroupInfo(card.GroupCode);
        group.Add(card);

        // Once true, a theme stays true: cards that give false, true, false leave it at false,
        // true, true. Assigning the card's flag alone would let the last card decide.
        EnableThemeMap[card.ThemeCode] = IsEnableTheme(card.ThemeCode) || card.IsViewCard;
        EnableCardbookThemeMap[card.ThemeCode] = IsEnableCardbookTheme(card.ThemeCode) || card.CountsInCardBook;
    }

    /// <summary>
    /// Makes the list at the first item of a key. Duplicates are kept, so a caller that wants
    /// single entries has to check first, as GroupInfo.Add does for artists.
    /// </summary>
    static void Append<T>(Dictionary<int, List<T>> lists, int key, T item)
    {
        if (!lists.TryGetValue(key, out var list))
            lists[key] = list = [];
        list.Add(item);
    }

    /// <summary>The artist cards of one group.</summary>
    public sealed class GroupInfo(int code)
    {
        public int groupCode => code;
        public List<int> unExposeArtistCodes { get; } = [];
        public List<Data> cardList { get; } = [];
        public Dictionary<int, List<Data>> themeCardDatas { get; } = [];
        public bool isUnExposeGroup { get; private set; }

        internal void Add(Data card)
        {
            // An artist has many cards but is listed once; the count is compared with the number
            // of members below, and repeats would reach it too early.
            if (card.Artist is { IsUnexposed: true } && !unExposeArtistCodes.Contains(card.ArtistCode))
                unExposeArtistCodes.Add(card.ArtistCode);

            cardList.Add(card);
            Append(themeCardDatas, card.ThemeCode, card);
            // Worked out anew with each card, so it is final only after the last one. In a group
            // of 4, three unexposed artists give false and the fourth gives true. If the card's
            // group is not found, the comparison with null gives false.
            isUnExposeGroup = unExposeArtistCodes.Count >= card.Group?.MemberCount;
        }
    }
}
