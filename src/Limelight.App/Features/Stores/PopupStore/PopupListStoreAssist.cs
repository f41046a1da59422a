using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;

namespace Limelight.Features.Stores;

/// <summary>
/// The pop-up package store: at most two pages of offers, first those for new or returning players, then the event offers. It asks
/// the server which offers the player can still buy, keeps their countdowns, and reports once when the player has closed the last page.
/// </summary>
public sealed class PopupListStoreAssist
{
    public delegate void CompleteCallback(bool result);

    static bool isStorePopup, noticePopup;

    PopupListStorePopup? popup;
    CompleteCallback? completeCallback;
    DateTime lastOpenTime;
    bool isEndAttendance;
    AttendanceType type;

    public static PopupListStoreAssist? Instance { get; private set; }

    /// <summary>
    /// Shows the offers unless they were closed for today. The callback gets true when every offer is bought out (nothing is shown),
    /// and false otherwise.
    /// </summary>
    public static void Open(CompleteCallback? callback, bool notice, bool isConnect, bool isEndAttendance, AttendanceType type, bool isStore)
    {
        var closed = type != AttendanceType.NONE ? PopupListStoreControl.SameTodayNewAndComebackCheck() : PopupListStoreControl.SameTodayCheck();
        (noticePopup, isStorePopup) = (notice, isStore);
        if (!closed || !notice)
        {
            Instance ??= new PopupListStoreAssist();
            Instance.completeCallback = callback;
            Instance.Start(isEndAttendance, isConnect, type);
            return;
        }
        if (type is AttendanceType.NEWBIE or AttendanceType.COMEBACK && !isEndAttendance)
        {
            // The new-player page was closed for today; the event page may still be shown.
            Instance = null;
            PopupListStoreControl.GetDisplayList();
            PopupListStoreControl.OpenIndex++;
            LoadingIndicator.Active();
            StoreControl.IsAvailablePopupStore(PopupListStoreControl.OpenDataList, (_, _) =>
            {
                LoadingIndicator.Complete();
                Open(_ => callback?.Invoke(false), true, false, false, AttendanceType.NONE, false);
            });
            return;
        }
        callback?.Invoke(false);
    }

    public static void Close() => Instance = null;

    public void Start(bool endAttendance, bool isConnect, AttendanceType attendance)
    {
        (type, isEndAttendance) = (attendance, endAttendance);
        PopupListStoreControl.OpenPopupStoreType = attendance;
        AvailablePopupStore(isConnect, false);
    }

    public void AvailablePopupStore(bool isConnect, bool isUpdate)
    {
        if (!isConnect)
        {
            OpenPopupListStorePopup();
            return;
        }
        PopupListStoreControl.GetDisplayList();
        PopupListStoreControl.OpenIndex = 0;
        LoadingIndicator.Active();
        StoreControl.IsAvailablePopupStore(PopupListStoreControl.OpenDataList, (code, _) =>
        {
            LoadingIndicator.Complete();
            if (code != ResponseCode.OK)
                SoldOutCheck();
            else if (!isUpdate && !PopupListStoreControl.IsBuyCountCheck())
                Complete(true);
            else
                OpenPopupListStorePopup();
        });
    }

    public void OpenPopupListStorePopup()
    {
        var images = new List<WWWFile.DownloadPath?>();
        RefreshItemParam(out var cards, PopupListStoreControl.OpenIndex, images);
        if (cards.Count == 0)
        {
            SoldOutCheck();
            return;
        }
        var p = new PopupListStorePopup.Params
        {
            title = type switch
            {
                AttendanceType.NONE => LocaleControl.GetString(LocaleCodes.POPUP_POPUPSTORE_TITLE),
                AttendanceType.COMEBACK => LocaleControl.GetString(LocaleCodes.POPUP_STORE_COMEBACK_PACKAGE),
                AttendanceType.NEWBIE => LocaleControl.GetString(LocaleCodes.POPUP_STORE_WELCOME_PACKAGE),
                _ => null,
            },
            icon = LocaleControl.GetString(LocaleCodes.POPUP_POPUPSTORE_ICON),
            messageList = [LocaleControl.GetString(LocaleCodes.POPUP_LIST_STORE_MESSAGE)],
            ItemParam = cards,
            OnUpdateCallback = UpdatePopup,
            UpdateRemainItem = UpdateRemainTime,
            recycle = false,
        };
        LoadingIndicator.Active();
        AssetControl.PreloadTexture(images, () =>
        {
            LoadingIndicator.Complete();
            // Only the page on show leads on: one closed for a day's new counts is let go.
            popup = ViewControl.OpenPopup<PopupListStorePopup>(p, (closed, _) =>
            {
                if (closed == popup)
                    OnPageClosed();
            }) as PopupListStorePopup;
            lastOpenTime = TimeControl.CurrentTime;
        });
    }

    /// <summary>The offers of a page that the player can still buy and that have not ended.</summary>
    public void RefreshItemParam(out List<PopupListStoreItem.Param> cards, int index, List<WWWFile.DownloadPath?>? images = null)
    {
        cards = [];
        var list = index != 0 ? PopupListStoreControl.EventPopupStoreList : PopupListStoreControl.NewAndComebackPopupStoreList;
        if (isEndAttendance)
        {
            list = type switch
            {
                AttendanceType.NONE => PopupListStoreControl.EventPopupStoreList,
                AttendanceType.NEWBIE or AttendanceType.COMEBACK => PopupListStoreControl.NewAndComebackPopupStoreList,
                _ => list,
            };
            PopupListStoreControl.OpenIndex++;
        }
        if (list is null || (!isEndAttendance && index == 0 && list.Count == 0))
            return;
        var now = TimeControl.CurrentTime;
        foreach (var row in list)
        {
            var end = type != AttendanceType.NONE ? row.EndTime : row.DisplayTerm.EndAt;
            if (!row.IsAvailable || end < now)
                continue;
            // The offer writes its price as the store writes every price of real money.
            var (symbol, price) = StoreControl.GetLocalizedPriceString(row.Sku, row.Price);
            cards.Add(new PopupListStoreItem.Param
            {
                title = row.Subject,
                message = row.Description,
                productPath = row.ProductImagePath,
                price = price,
                priceSymbol = symbol,
                buyCount = row.BuyCount,
                BuyClickCallback = OnBuyClicked,
                DetailClickCallback = OnDetailClicked(row),
                endTime = end,
                isPeriod = row.IsPeriod,
            });
            images?.Add(row.ProductImagePath);
        }
    }

    /// <summary>A page without offers, or a failed check: on to the event page, or the end.</summary>
    public void SoldOutCheck()
    {
        if (PopupListStoreControl.OpenIndex != 0)
        {
            Complete(false);
            return;
        }
        PopupListStoreControl.OpenIndex = 1;
        if (1 < PopupListStoreControl.EndIndex && !isEndAttendance)
            Open(completeCallback, noticePopup, false, false, AttendanceType.NONE, isStorePopup);
        else
            Complete(false);
    }

    public Action OnDetailClicked(PopupListStoreControl.Data row) => () => OnDetailPopup(popup, row);

    public void OnDetailPopup(PopupListStorePopup? list, PopupListStoreControl.Data row)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        list?.Hide();
        ViewControl.OpenPopupStoreDetailPopup(row.DetailDescription, () => list?.Show());
    }

    public void SoldOutPopup(bool _) => Complete(false);

    public void Complete(bool result)
    {
        var open = popup;
        popup = null;
        if (open is not null && open.IsAlive())
            open.Close();
        // The callback is taken off before it runs, so that a flow opened from it keeps its own, and the instance that it took.
        var callback = completeCallback;
        completeCallback = null;
        callback?.Invoke(result);
        if (completeCallback is null)
            Instance = null;
    }

    /// <summary>A new day starts the once-a-day offers again: the counts are asked for anew.</summary>
    public void UpdatePopup()
    {
        if (!PopupListStoreControl.OneDaySellAvailable)
            return;
        var now = TimeControl.CurrentTime;
        if (now.Day == lastOpenTime.Day)
            return;
        lastOpenTime = now;
        var old = popup;
        popup = null;
        old?.Close();
        AvailablePopupStore(true, true);
    }

    public void UpdateRemainTime(List<PopupListStoreItem.Param>? cards)
    {
        if (popup is null || cards is not { Count: > 0 })
            return;
        var now = TimeControl.CurrentTime;
        foreach (var card in cards)
            card.reminaTime = !card.isPeriod ? "" : card.endTime > now ? GetTimeString(card.endTime - now) : GetTimeString(TimeSpan.Zero);
        popup.RefreshListStoreSlotItem();
    }

    /// <summary>Days and hours, hours and minutes, or minutes and seconds; zero once less than a second is left.</summary>
    public static string GetTimeString(TimeSpan span) => span switch
    {
        { TotalDays: >= 1 } => LocaleControl.Format(LocaleCodes.STORE_POP_TEXT_RECOMMEND_TIME_LIMIT_DAY, span.Days, span.Hours),
        { TotalHours: >= 1 } => LocaleControl.Format(LocaleCodes.STORE_POP_TEXT_RECOMMEND_TIME_LIMIT_HOUR, span.Hours, span.Minutes),
        { TotalSeconds: >= 1 } => LocaleControl.Format(LocaleCodes.STORE_POP_TEXT_RECOMMEND_TIME_LIMIT_MINUTE, span.Minutes, span.Seconds),
        _ => LocaleControl.Format(LocaleCodes.STORE_POP_TEXT_RECOMMEND_TIME_LIMIT_MINUTE, 0, 0),
    };

    void OnPageClosed()
    {
        popup = null;
        PopupListStoreControl.OpenIndex++;
        if (PopupListStoreControl.OpenIndex >= PopupListStoreControl.EndIndex || isEndAttendance)
        {
            Complete(false);
            BusKeys.EventAttendanceNewMarkRefresh.Notify();
            return;
        }
        Open(completeCallback, noticePopup, false, false, AttendanceType.NONE, isStorePopup);
    }

    // The packages are sold for real money, which this game cannot take: the player is told so and the list stays.
    void OnBuyClicked(PopupListStoreItem.Param card)
    {
        popup?.Hide();
        ViewControl.OpenNoticePopup(new Popup.Params
        {
            title = card.title,
            message = LocaleControl.GetString(LocaleCodes.STORE_REAL_MONEY_UNAVAILABLE),
            btnOkText = LocaleControl.GetString(LocaleCodes.STORE_BUY_FAILED_POP_BTN1),
        }, _ => popup?.Show());
    }
}
