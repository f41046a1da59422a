/*
 * Keeps the record of the best grade a player has registered for each card, and pays the rewards
 * it earns. Registering copies owned cards into the player's CardCollection; theme points and the
 * next reward are worked out from that state and the tables on each call, so neither is stored.
 * GetReward climbs each reward ladder one level at a time by adding to the claimed codes.
 */
namespace Limelight.LocalServer;

public static partial class CardBookCommands
{
    /// <summary>
    /// The ladders are values of collectionPointType in the tables; AllClaimed replaces a reward
    /// code once a ladder has no unclaimed level.
    /// </summary>
    const short CardLadder = 0, ThemeLadder = 1, AllClaimed = -1;
    const int MostFavourites = 5;

    public static CardBookInfo GetList(Call call, long targetUserObjectID)
    {
        call.Require(call.UserExists(targetUserObjectID), ResponseCode.NOT_EXIST_USER);
        var book = call.StateOf<CardCollection>(targetUserObjectID);
        return new CardBookInfo
        {
            cardList = [.. book.Cards.Values],
            themePointList = ThemePoints(call, book),
            cardRewardCode = NextLevel(call, book, CardLadder)?.code ?? AllClaimed,
            themeRewardCode = NextLevel(call, book, ThemeLadder)?.code ?? AllClaimed,
        };
    }

    public static List<CardBookThemePointData> Regist(Call call, List<long> cardObjectIDList)
    {
        var book = call.State<CardCollection>();
        foreach (var card in cardObjectIDList.Select(id => CardRules.Own(call, id)))
        {
            // Only a higher grade replaces an entry, so registering a lower copy keeps the better
            // grade and its date.
            if (!book.Cards.TryGetValue(card.cardID, out var known) || known.grade < card.grade)
                book.Cards[card.cardID] = new CardBookCardData { cardID = card.cardID, grade = card.grade, createdAt = call.NowMs };
        }

        return ThemePoints(call, book);
    }

    public static List<RecentProvide> GetReward(Call call, long achievementCode, short achievementType)
    {
        var book = call.State<CardCollection>();
        var level = NextLevel(call, book, achievementType);
        var points = achievementType == CardLadder ? book.Cards.Count : ThemePoints(call, book).Where(Counts).Sum(theme => theme.themePoint);
        // With no level left the code comparison is already false, so level is not null past this
        // line. Only the lowest unclaimed level passes, so none can be skipped.
        call.Require(level?.code == achievementCode && points >= level.pointValue, ResponseCode.LOW_POINT_ACHIEVEMENT);

        book.Claimed.Add(level.code);
        return level.rewardItem is { } item ? Grants.Give(call, item, level.rewardQuantity ?? 0, "collectionReward") : [];

        // Limited themes add to the claimable total only while the config row is on, though
        // GetList shows their points either way.
        bool Counts(CardBookThemePointData theme) => call.Tables.Find<ThemeData>(theme.themeID)?.limitedType != 1
            || call.Tables.Find<GameConfigData>((int)GameConfig.CARDBOOK_ADD_LIMITED_THEMEPOINT_ON)?.booleanValue == true;
    }

    public static List<int> GetFavoriteGroup(Call call) => call.State<CardCollection>().FavouriteGroups;

    public static void SetFavoriteGroup(Call call, List<int> groups)
    {
        // The length is checked before repeats are dropped, so six entries are refused even if two
        // are equal. An empty list clears the favourites.
        call.Require(groups.Count <= MostFavourites && groups.All(group => call.Tables.Find<GroupData>(group) is not null),
            ResponseCode.EXCEPT);
        call.State<CardCollection>().FavouriteGroups = [.. groups.Distinct()];
    }

    static CollectionAchievementData? NextLevel(Call call, CardCollection book, short ladder) =>
        call.Tables.Rows<CollectionAchievementData>()
        .Where(level => level.collectionPointType == ladder && !book.Claimed.Contains(level.code))
        .MinBy(level => level.level);

    /// <summary>A theme earns the points of every grade that all of its cards have reached.</summary>
    static List<CardBookThemePointData> ThemePoints(Call call, CardCollection book) =>
    [
        .. from card in call.Tables.Rows<CardData>()
           where card.material == 0
           group card by (card.@group, card.theme) into theme
           let reached = theme.Min(card => book.Cards.GetValueOrDefault(card.code32)?.grade ?? CardGrade.EMPTY)
           where reached != CardGrade.EMPTY
           select new CardBookThemePointData
           {
               // Points add up over the grades: with rows of 10, 20 and 30 points for grade values
               // 0, 1 and 2, a theme that reached 1 earns 30. A row without a grade counts as 0.
               groupID = theme.Key.@group,
               themeID = theme.Key.theme,
               themePoint = call.Tables.Rows<CollectionPointData>()
                   .Where(row => row.collectionPointType == ThemeLadder && (row.cardGrade ?? 0) <= (int)reached)
                   .Sum(row => row.pointValue),
           },
    ];
}
