/*
 * Keeps the card and theme achievement levels and tracks which one the player is to claim next.
 * Open reads the level table and BuildLadders splits it into two sorted ladders. SetAchievement
 * then places the player on both, and SetNextLevel moves one ladder up a step and tells the card
 * book to redraw. The public properties read straight from the current ladders, which are replaced
 * as a whole at each rebuild.
 */
namespace Limelight.Features.Cards;

/// <summary>The card book's two achievement ladders, and the player's place on each.</summary>
public static class CollectionAchievementDataControl
{
    public const string CLASSNAME = "CollectionAchievementDataControl";

    public enum TYPE { CARD, THEME }

    static readonly CodeTable<short, CollectionAchievementData, Data> levels = new(row => new Data(row));
    /// <summary>
    /// Empty ladders stand in until Open runs, so the properties can be read before then.
    /// </summary>
    static Ladder cards = new([]), themes = new([]);

    public static bool IsOpened => levels.IsOpened;
    public static Dictionary<short, Data> Map => levels.Map;

    public static List<Data> CardAchievementList => cards.Levels;
    public static int CurrentCardAchievementIndex => cards.Index;
    public static short UserCardAchievementLevelCode => cards.Code;
    public static bool AllClearCardAchievement => cards.IsAllClear;

    public static List<Data> ThemeAchievementList => themes.Levels;
    public static int CurrentThemeAchievementIndex => themes.Index;
    public static short UserThemeAchievementLevelCode => themes.Code;
    public static bool AllClearThemeAchievement => themes.IsAllClear;

    public static int CardBookThemeBuffBonusScore { get; private set; }

    public static void Open()
    {
        levels.Open(added: level =>
        {
            // A cast to TYPE accepts any number, so a row that is neither CARD nor THEME shows up
            // only as a null ladder. It is logged and stays in Map, but joins neither ladder.
            if (LadderOf((TYPE)level.CollectionPointType) is null)
                Log.Error("collection TYPE ERROR");
        });
        BuildLadders();
    }

    public static void Close()
    {
        levels.Close();
        // Rebuilt after the table closes so that the ladders do not keep its old rows.
        BuildLadders();
    }

    public static Data? Find(short code) => levels.Find(code);

    /// <summary>The level to claim next; the last one when all are claimed.</summary>
    public static Data? CurrentLevel(TYPE type) => LadderOf(type) is { } ladder ? ladder.Levels.ElementAtOrDefault(ladder.Index) : null;

    /// <summary>Places the player by the codes of their next levels. A code that no level has means that all are claimed.</summary>
    public static void SetAchievement(short cardCode, short themeCode, int userBuff)
    {
        cards.Place(cardCode);
        themes.Place(themeCode);
        CardBookThemeBuffBonusScore = userBuff;
    }

    public static void SetNextLevel(TYPE type)
    {
        // The step comes first, so that the new-mark check and the redraw see the new level.
        LadderOf(type)?.Advance();
        CardBookControl.CheckCollectionNewMark();
        BusKeys.CardBookCollection.Notify(true);
    }

    /// <summary>
    /// Adds to the total that SetAchievement sets outright; a negative change lowers it.
    /// </summary>
    public static void AddThemeBuffBonusScore(int change) => CardBookThemeBuffBonusScore += change;

    /// <summary>
    /// Callers take null to mean an unknown type: CurrentLevel then returns null and SetNextLevel
    /// moves nothing.
    /// </summary>
    static Ladder? LadderOf(TYPE type) => type switch { TYPE.CARD => cards, TYPE.THEME => themes, _ => null };

    // A reload of the tables keeps the player where the sign-in placed them; only the all-clear flags start again.
    static void BuildLadders()
    {
        // Sorting before grouping leaves each ladder in rising level order, which Advance relies
        // on. A type without rows gives an empty ladder, not an error.
        var byType = Map.Values.OrderBy(level => level.Level).ToLookup(level => (TYPE)level.CollectionPointType);
        (cards, themes) = (new Ladder([.. byType[TYPE.CARD]], cards), new Ladder([.. byType[TYPE.THEME]], themes));
    }

    public sealed class Data(CollectionAchievementData model)
    {
        public short Code => model.code;
        public short CollectionPointType => model.collectionPointType;
        public short Level => model.level;
        public int PointValue => model.pointValue;
        public string MissionLocale => LocaleControl.GetString(model.missionLocale);
        /// <summary>
        /// Reward and score columns may be null in the table and then read as 0.
        /// </summary>
        public int RewardItem => model.rewardItem ?? 0;
        public int RewardQuantity => model.rewardQuantity ?? 0;
        public int ScoreQuantity => model.scoreQuantity ?? 0;
        public short RewardIcon => model.rewardIcon;
    }

    /// <summary>
    /// The previous ladder hands over its index and code but not its all-clear flag. The index is
    /// not fitted to the new list, so CurrentLevel looks it up in a way that gives null when it is
    /// out of range.
    /// </summary>
    sealed class Ladder(List<Data> levels, Ladder? previous = null)
    {
        public List<Data> Levels => levels;
        public int Index { get; private set; } = previous?.Index ?? 0;
        public short Code { get; private set; } = previous?.Code ?? 0;
        public bool IsAllClear { get; private set; }

        public void Place(short code)
        {
            // With level codes 10, 11 and 12, placing 11 gives index 1. Placing 99 finds nothing,
            // so the index stops at 2 with all-clear set. On an empty ladder the index becomes -1.
            var found = levels.FindIndex(level => level.Code == code);
            (Code, IsAllClear, Index) = (code, found < 0, found < 0 ? levels.Count - 1 : found);
        }

        public void Advance()
        {
            // On the last level the index and code stay where they are and only the all-clear flag
            // changes.
            if (Index + 1 < levels.Count)
                Code = levels[++Index].Code;
            else
                IsAllClear = true;
        }
    }
}
