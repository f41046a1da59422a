/*
 * Fills the reward table popup from a fixed set of rows that are made once and then reused. Start
 * prepares the data and opens the popup, handing it CreateItem to make the rows and binding the
 * tab clicks. From then on ChangeItem handles the first display and each change of tab: it
 * refreshes the rows needed, hides the rest and resizes the scroll content. The row count for the
 * place tabs comes from Prepare, so Prepare has to run before CreateItem. Closing the popup
 * reports the result and drops the rows and the instance.
 */
using System.Globalization;
using System.Numerics;
using Limelight.Ui.Popups;

namespace Limelight.Features.Leagues;

/// <summary>
/// Shows the weekly league's reward table: a total tab of every class, and a tab per tier with the rewards of each place.
/// </summary>
public sealed class LeagueRewardInfoAssist
{
    public delegate void CompleteCallback(bool isOk);

    /// <summary>
    /// The numbers carry meaning: they match the order of the tab names, and a tier tab's number
    /// gives its first class as 3 * tab - 3, so Silver, 2, covers classes 3 to 5.
    /// </summary>
    public enum TabType { Invalid = -1, Total = 0, Bronze = 1, Silver = 2, Gold = 3, Platinum = 4, Master = 5 }

    /// <summary>
    /// Classes are numbered in runs of three per tier, and the arithmetic from tab to class and
    /// from class to column depends on it.
    /// </summary>
    const int ClassesPerTier = 3;
    const string MissingRow = "데이터 확인해주세요. > {0} / {1} / {2}", MissingColumn = "데이터 확인해주세요. > {0} / {1} / {2} / {3}";

    public static LeagueRewardInfoAssist? Instance { get; private set; }

    CompleteCallback? completeCallback;
    /// <summary>
    /// The copied rows by kind, one list for the total tab and one shared by the tier tabs.
    /// </summary>
    readonly Dictionary<WeeklyRewardItems.ItemType, FastArray<WeeklyRewardItems>> itemList = [];
    /// <summary>
    /// Place rows by class index. They are used here to count places; the rewards themselves are
    /// looked up again when a row is filled.
    /// </summary>
    readonly Dictionary<short, List<LeagueWeeklyRewardControl.Data>> tableData = [];
    TabType currentTabType = TabType.Invalid;
    /// <summary>
    /// The highest number of places in any class seen by Prepare, and so the number of detail rows
    /// that CreateItem makes.
    /// </summary>
    int maxDetailItemCount;

    public static void Open(CompleteCallback? callback) => (Instance ??= new LeagueRewardInfoAssist()).Start(callback);

    /// <summary>For the openers that only wait for the table to close.</summary>
    public static void Open(Action? callback) => Open(_ => callback?.Invoke());

    public static void Close()
    {
        if (Instance is { } flow)
        {
            foreach (var rows in flow.itemList.Values)
                rows.Clear();
            flow.itemList.Clear();
        }
        Instance = null;
    }

    /// <summary>
    /// The callback is taken out of the field before it runs, so a second call reports nothing. The
    /// rows and the instance are released after the callback has returned.
    /// </summary>
    public void Complete(bool isOk)
    {
        var callback = completeCallback;
        completeCallback = null;
        callback?.Invoke(isOk);
        Close();
    }

    void Start(CompleteCallback? callback)
    {
        completeCallback = callback;
        ViewControl.OpenPopup<LeagueRewardInfoPopup>(Prepare(), (_, result) => Complete(result.isOk),
            popup => BindEvent((LeagueRewardInfoPopup)popup));
    }

    /// <summary>Gathers each class's place rows and starts on the total tab.</summary>
    internal LeagueRewardInfoPopup.Params Prepare()
    {
        // Five tiers would give classes 0 to 14. If Prepare runs again, TryAdd keeps the lists
        // already there and the maximum can only grow.
        for (var leagueClass = 0; leagueClass < ClassesPerTier * LeagueWeeklyRewardControl.GetTotalTierCount(); leagueClass++)
        {
            var rows = LeagueWeeklyRewardControl.GetLeagueData(leagueClass);
            tableData.TryAdd((short)leagueClass, rows);
            maxDetailItemCount = Math.Max(maxDetailItemCount, PlacesOf(rows));
        }
        currentTabType = TabType.Total;
        return GetPopupParams();
    }

    /// <summary>
    /// The tab names are the total followed by five tiers, each named through its first class: 0,
    /// 3, 6, 9 and 12. Their order has to stay that of TabType, because tab numbers are cast to it.
    /// </summary>
    public LeagueRewardInfoPopup.Params GetPopupParams() => new()
    {
        icon = LocaleControl.GetString(LocaleCodes.LEAGUE_REWARDINFO_ICON),
        title = LocaleControl.GetString(LocaleCodes.LEAGUE_REWARDINFO_TITLE),
        useBtnX = true,
        tabNames = [LocaleControl.GetString(LocaleCodes.NAME_OF_LEAGUEINFO),
            .. Enumerable.Range(0, 5).Select(tier => LeagueWeeklyRewardControl.GetTierName(tier * ClassesPerTier))],
        innerHeader1 = LocaleControl.GetString(LocaleCodes.LEAGUE_REWARDINFO_LEAGUE),
        innerHeader2 = LocaleControl.GetString(LocaleCodes.LEAGUE_REWARDINFO_AVERAGE),
        innerHeader3 = LocaleControl.GetString(LocaleCodes.LEAGUE_REWARDINFO_BONUS),
        totalTierCount = LeagueWeeklyRewardControl.GetTotalTierCount(),
        initType = currentTabType,
        createItemCallback = CreateItem,
    };

    /// <summary>Makes the rows once: one for each class on the total tab, and as many place rows as the longest class has.</summary>
    public void CreateItem(LeagueRewardInfoPopup popup, WeeklyRewardItems[] origins)
    {
        for (var t = 0; t < origins.Length; t++)
        {
            // The first template is for the total tab, any other for the places.
            var kind = t == 0 ? WeeklyRewardItems.ItemType.Total : WeeklyRewardItems.ItemType.Detail;
            var count = t == 0 ? ClassesPerTier * LeagueWeeklyRewardControl.GetTotalTierCount() : maxDetailItemCount;
            var rows = itemList.TryGetValue(kind, out var list) ? list : itemList[kind] = new FastArray<WeeklyRewardItems>(count);
            var origin = origins[t];
            for (var j = 0; j < count; j++)
            {
                // Copies go under the template's own parent with their index as position, so row j
                // in the list is also row j on screen.
                var copy = SceneObject.Instantiate(origin, origin.Transform.Parent);
                copy.Name = j.ToString(CultureInfo.InvariantCulture);
                copy.Transform.LocalScale = Vector3.One;
                copy.Transform.SiblingIndex = j;
                // Set explicitly so that the copy is shown whatever state the template was in; the
                // template itself is hidden once its copies are made.
                copy.SceneObject.SetActive(true);
                rows.Add(copy);
            }
            origin.SceneObject.SetActive(false);
        }
        // The rows are still blank here, so the current tab is filled at once. It comes last
        // because it needs the rows of the list it shows.
        ChangeItem(popup, (int)currentTabType);
    }

    /// <summary>
    /// Switches the table to a tab: picks the pane, fills its rows, sets the column headings, fits
    /// the content height and resets the scroll position.
    /// </summary>
    public void ChangeItem(LeagueRewardInfoPopup popup, int tabType)
    {
        if (tabType == (int)TabType.Invalid)
            return;
        currentTabType = (TabType)tabType;
        // Gold, 3, gives 6, so its columns are classes 6, 7 and 8. The total tab gives -3, which
        // is not used to look up a class.
        var first = ClassesPerTier * tabType - ClassesPerTier;
        // The five tier tabs share pane 1 and its rows; only the total has a pane to itself.
        var pane = tabType == (int)TabType.Total ? 0 : 1;
        var shown = tabType == (int)TabType.Total ? ShowTotal() : ShowPlaces(first);
        popup.SetHeader(pane, first, tabType == (int)TabType.Total ? ["", "", ""]
            : [LeagueWeeklyRewardControl.GetClassName(first), LeagueWeeklyRewardControl.GetClassName(first + 1),
                LeagueWeeklyRewardControl.GetClassName(first + 2)]);
        var content = popup.GetScrollContent(pane);
        // One gap fewer than there are rows: 10 rows of 52 with a spacing of 8 make 520 + 72 =
        // 592. With no rows there is no first row to measure, and the height stays as it was.
        if (shown.Count > 0)
            content.Height = shown[0].GetHeight * shown.Count + popup.GetGrid(pane).Spacing * (shown.Count - 1);
        popup.GetScroller(pane).VerticalNormalizedPosition = 1;
    }

    List<WeeklyRewardItems> ShowPlaces(int first)
    {
        // The class with the most places sets the number of rows. If the three have 10, 10 and 8,
        // ten rows are shown and the third column is blank in the last two.
        var places = Enumerable.Range(first, ClassesPerTier).Max(leagueClass => PlacesOf(tableData.GetValueOrDefault((short)leagueClass)));
        return Show(WeeklyRewardItems.ItemType.Detail, places,
            (row, j) => row.Refresh(GetItemParams((int)WeeklyRewardItems.ItemType.Detail, first, j)));
    }

    static int PlacesOf(List<LeagueWeeklyRewardControl.Data>? rows) => rows?.Count ?? 0;

    List<WeeklyRewardItems> ShowTotal()
    {
        // The row's position is not its class: row j shows classes[j], in the reversed order. The
        // place is passed as -1, since a class row has none.
        var classes = LeagueWeeklyRewardControl.GetAllClassIndex(isReverse: true);
        return Show(WeeklyRewardItems.ItemType.Total, classes.Length,
            (row, j) => row.Refresh(GetItemParams((int)WeeklyRewardItems.ItemType.Total, classes[j], -1)));
    }

    /// <summary>
    /// Fills the first count rows of a kind, hides the others and returns those shown, which
    /// ChangeItem measures. A count above the rows made shows just those made, and a kind without
    /// rows gives an empty list.
    /// </summary>
    List<WeeklyRewardItems> Show(WeeklyRewardItems.ItemType kind, int count, Action<WeeklyRewardItems, int> refresh)
    {
        List<WeeklyRewardItems> shown = [];
        if (!itemList.TryGetValue(kind, out var rows))
            return shown;
        for (var j = 0; j < rows.Count; j++)
        {
            rows[j].SceneObject.SetActive(j < count);
            if (j >= count)
                continue;
            refresh(rows[j], j);
            shown.Add(rows[j]);
        }
        return shown;
    }

    /// <summary>
    /// Builds what a row shows. A place row needs a place of 0 or more and a class row needs an
    /// entry for its class; failing that, the error is logged and the result holds neither kind of
    /// data, which Refresh refuses to draw.
    /// </summary>
    public static WeeklyRewardItems.Params GetItemParams(int itemType, int leagueClass, int grade)
    {
        var kind = (WeeklyRewardItems.ItemType)itemType;
        if (kind == WeeklyRewardItems.ItemType.Detail && grade >= 0)
            return new() { infoType = kind, detailInfo = Places(leagueClass, grade) };
        if (kind == WeeklyRewardItems.ItemType.Total && LeagueWeeklyRewardControl.FindClass(leagueClass) is { } row)
        {
            return new()
            {
                infoType = kind,
                totalInfo = new()
                {
                    leagueClass = (short)leagueClass,
                    leagueName = LeagueWeeklyRewardControl.GetClassName(leagueClass),
                    averageScore = LeagueControl.GetLastLeagueAverage(leagueClass),
                    rewardQuantity = row.SumQuantity,
                    bonusText = row.BonusReward,
                    selected = leagueClass == (int)LeagueControl.LeagueClass,
                },
            };
        }
        DebugX.LogError(string.Format(CultureInfo.InvariantCulture, MissingRow, kind, leagueClass, grade));
        return new() { infoType = kind };
    }

    // The columns are the tier's three classes; the player's own place in their class is marked.
    static WeeklyRewardItems.Params.Detail Places(int leagueClass, int grade)
    {
        var detail = new WeeklyRewardItems.Params.Detail(WeeklyRewardItems.Columns) { grade = grade };
        // Integer division rounds down to the tier's first class: 7 / 3 * 3 = 6. Any class of the
        // tier therefore gives the same three columns.
        var tierFirst = leagueClass / ClassesPerTier * ClassesPerTier;
        for (var i = 0; i < WeeklyRewardItems.Columns; i++)
        {
            var column = tierFirst + i;
            // A class without this place is logged and skipped, leaving its column at the starting
            // values of no reward and quantity 0, while the other columns are still filled.
            if (LeagueWeeklyRewardControl.FindDetailInfo(column, grade) is not { } row)
            {
                DebugX.LogError(string.Format(CultureInfo.InvariantCulture, MissingColumn,
                    WeeklyRewardItems.ItemType.Detail, leagueClass, grade, column));
                continue;
            }
            (detail.reward1TypeIndex[i], detail.reward1Quantity[i]) = (row.PaymentCategory1, row.Quantity1);
            (detail.reward2TypeIndex[i], detail.reward2Quantity[i]) = ((PaymentCategory)row.PaymentCategory2, row.Quantity2);
            (detail.reward3TypeIndex[i], detail.reward3Quantity[i]) = ((PaymentCategory)row.PaymentCategory3, row.Quantity3);
            // Class and place both have to match, so at most one column of the row is marked.
            // Places and ranks both count from 0 here.
            detail.selected[i] = LeagueControl.MyRanking is { } mine && column == (int)LeagueControl.LeagueClass && grade == mine.Rank;
        }
        return detail;
    }

    void BindEvent(LeagueRewardInfoPopup popup) => popup.BindEvent(LeagueRewardInfoPopup.EVENT.TabClick, (_, tab) =>
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        // The sound answers a click on the current tab too, but refilling is skipped, which also
        // keeps the scroll position.
        if ((int)tab! != (int)currentTabType)
            ChangeItem(popup, (int)tab);
    });
}
