using Limelight.Features.Cards;
using Limelight.Features.Wallet;
using DownloadPath = Limelight.Assets.WWWFile.DownloadPath;
using GoodsType = Limelight.Features.Stores.MyStoreControl.MYSTORE_GOODS_TYPE;

namespace Limelight.Features.Stores;

/// <summary>
/// The player's own store: for each dated window the server deals every player a short list of goods. It is renewed free at the next
/// midnight of the server's clock (or at the window's end, if that comes first), and on demand for a price.
/// </summary>
public static partial class MyStoreInfoControl
{
    /// <summary>The menu whose last visit is forgotten when the list is renewed, so that it counts as new.</summary>
    const string MenuVisitKey = nameof(StoreMenuControl.STORECODE.MyStore);

    public static bool IsOpened { get; private set; }
    public static Dictionary<short, Data>? Map { get; private set; }

    /// <summary>The window displayed now, or null.</summary>
    public static Data? DisplayData { get; private set; }

    /// <summary>When the list is next renewed for free.</summary>
    public static DateTime RefreshTime { get; private set; }

    /// <summary>A minute before <see cref="RefreshTime"/>: from then on a paid refresh is refused.</summary>
    public static DateTime UnableRefreshTime { get; private set; }

    /// <summary>The start of the window to be displayed next; the minimum date for none.</summary>
    public static DateTime NextEventRefreshTime { get; private set; }

    /// <summary>The new mark of the my-store menu and of its items.</summary>
    public static bool IsNew { get; set; } = true;

    /// <summary>A re-selection found no window while the player had a list in progress.</summary>
    public static bool IsSellTimeEndPopup { get; private set; }

    /// <summary>How far ahead <see cref="NextEventRefreshTime"/> lay when a selection chose it.</summary>
    static TimeSpan nextGap;

    public static void Open()
    {
        Close();
        IsOpened = true;
        Map = new Dictionary<short, Data>(Storage<short, MyStoreInfoData>.Count);
        (RefreshTime, UnableRefreshTime, NextEventRefreshTime, DisplayData) =
            (DateTime.MinValue, DateTime.MinValue, DateTime.MinValue, null);
        var (best, now) = (TimeSpan.MaxValue, TimeControl.CurrentTime);
        foreach (var row in Storage<short, MyStoreInfoData>.Values)
        {
            var window = new Data(row);
            Map.Add(window.Code, window);
            if (window.EndTime < now)
                continue;
            if (window.IsDisplayed(now))
                DisplayData = window;
            else if (window.DisplayTerm.StartAt - now <= best)
                (NextEventRefreshTime, best) = (window.DisplayTerm.StartAt, window.DisplayTerm.StartAt - now);
        }
    }

    public static void Close()
    {
        if (!IsOpened)
            return;
        IsOpened = false;
        (Map, DisplayData, RefreshTime) = (null, null, DateTime.MinValue);
    }

    public static Data? Find(int code) => IsOpened ? Map?.GetValueOrDefault((short)code) : null;

    /// <summary>Selects anew over every window; the highest code among those displayed wins.</summary>
    public static bool UpdateDisplayList()
    {
        ResetTimes();
        DisplayData = null;
        var now = TimeControl.CurrentTime;
        foreach (var window in Ascending())
        {
            if (window.IsDisplayed(now))
                DisplayData = window;
            else if (window.EndTime >= now)
                ConsiderNext(window, now);
        }
        return EndSelection();
    }

    /// <summary>
    /// Makes a window the displayed one. While it is displayed now, only windows that start later can come next: one that has
    /// already started would make the store reload at once, and again, for ever.
    /// </summary>
    public static bool SetDisplayData(Data? data)
    {
        ResetTimes();
        DisplayData = data;
        var now = TimeControl.CurrentTime;
        var shownNow = data?.IsDisplayed(now) == true;
        foreach (var window in Ascending())
        {
            if (window.Code == data?.Code || window.EndTime < now || (shownNow && window.DisplayTerm.StartAt <= now))
                continue;
            ConsiderNext(window, now);
        }
        return EndSelection();
    }

    public static void DisplayDataInit()
    {
        DisplayData = null;
        (RefreshTime, UnableRefreshTime) = (DateTime.MinValue, DateTime.MinValue);
    }

    /// <summary>Forgets the player's progress once they have been told that the window has closed.</summary>
    public static void SetSellTimeEnd()
    {
        IsSellTimeEndPopup = false;
        UserControl.ProgressMyStoreCode = -1;
        UserControl.MyStoreRefreshTime = DateTime.MinValue;
    }

    /// <summary>The next free renewal is at the coming midnight, or at the window's end if that is sooner.</summary>
    public static void SetTime()
    {
        RefreshTime = TimeControl.CurrentTime.Date.AddDays(1);
        if (DisplayData is { } shown && shown.EndTime < RefreshTime)
            RefreshTime = shown.EndTime;
        UnableRefreshTime = RefreshTime.AddMinutes(-1);
    }

    public static void RefreshMyStoreNewMark()
    {
        if (Preferences.HasKey(MenuVisitKey))
            Preferences.DeleteKey(MenuVisitKey);
    }

    public static bool IsSellNextEvent() => NextEventRefreshTime != DateTime.MinValue && NextEventRefreshTime <= TimeControl.CurrentTime;

    public static bool IsItemRefreshTime(DateTime time) => DisplayData is not null && RefreshTime < time;

    public static bool IsSellEndTime() => DisplayData is { } shown && !shown.IsDisplayed(TimeControl.CurrentTime);

    public static bool IsSellEndTimeNewCheck() => DisplayData is not { } shown || !shown.IsDisplayed(TimeControl.CurrentTime);

    /// <summary>
    /// The time left to the free renewal, as the zero date plus it: its day - 1, hour, minute and second. Once the time has passed, or
    /// while it is unset, nothing is left, rather than a date before the zero date, which cannot exist.
    /// </summary>
    public static DateTime GetItemRefreshRemainTime()
    {
        var left = RefreshTime - TimeControl.CurrentTime;
        return SystemExtension.DateNone + (left > TimeSpan.Zero ? left : TimeSpan.Zero);
    }

    /// <summary>Everything that the my-store tab will show; entries may be null.</summary>
    public static List<DownloadPath?>? GetPathList()
    {
        if (DisplayData?.GetInfo() is not { } info)
            return null;
        List<DownloadPath?> paths = [];
        for (var refresh = 0; refresh < DisplayData.Resetlimited; refresh++)
            paths.Add(DisplayData.GetResetPagePrice(refresh).ResetIcon);
        foreach (var item in info.storeList ?? [])
        {
            if (MyStoreControl.Find(item.myStoreDataCode) is not { } goods)
                continue;
            paths.Add(goods.ProductBgImage);
            if (goods.GoodsType == GoodsType.FixCard)
                paths.AddRange(CardPaths(item.cardID ?? 0, goods.Grade));
            else if (goods.GoodsType is GoodsType.ProvidableItem or GoodsType.RandomBox)
                paths.AddRange([goods.PriceIcon, goods.ProductIcon]);
        }
        return paths;
    }

    static IEnumerable<DownloadPath?> CardPaths(int cardCode, short grade)
    {
        if (CardControl.Find(cardCode) is not { } card || InventoryControl.FindToGroupItem(card.GroupCode) is null)
            return [];
        return
        [
            card.LargeImagePath,
            ThemeTypeControl.Find(card.Theme?.ThemeTypeCode ?? 0)?.GetGradeImagePath((CardGrade)grade, ThemeTypeControl.TYPE.Large),
            card.Group?.EmblemImagePath,
            card.Theme?.SmallNameImagePath,
            card.Artist?.ArtistNameImagePath,
            ThemeTypeControl.Find(card.Theme?.ThemeTypeCode ?? 0)?.BackgroundImagePath,
        ];
    }

    static IEnumerable<Data> Ascending() => (Map?.Values ?? Enumerable.Empty<Data>()).OrderBy(window => window.Code);

    static void ResetTimes() =>
        (RefreshTime, UnableRefreshTime, NextEventRefreshTime) = (DateTime.MinValue, DateTime.MinValue, DateTime.MinValue);

    /// <summary>The window that starts soonest comes next; of two at the same moment, the later one.</summary>
    static void ConsiderNext(Data window, DateTime now)
    {
        var gap = window.DisplayTerm.StartAt - now;
        if (NextEventRefreshTime == DateTime.MinValue || gap <= nextGap)
            (NextEventRefreshTime, nextGap) = (window.DisplayTerm.StartAt, gap);
    }

    static bool EndSelection()
    {
        if (DisplayData is not null)
            return true;
        if (UserControl.ProgressMyStoreCode != -1)
            IsSellTimeEndPopup = true;
        return false;
    }
}
