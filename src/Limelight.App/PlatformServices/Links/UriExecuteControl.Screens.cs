using Limelight.Features.Events;
using Limelight.Features.Lobby;
using Limelight.Features.Stores;
using Limelight.Features.Wallet;
using Limelight.Ui.Popups;

namespace Limelight.PlatformServices;

// The game links that open the screens of events, attendance and the store. Each reports once: Ok when its screen was shown and has
// closed, Cancel when there was nothing to show.
public static partial class UriExecuteControl
{
    /// <summary>
    /// The game link "event": without a query the mission screen on its events tab; "code" opens that mission event's own screen,
    /// on the mission group of "group" when given; "type" "collect" opens the running collect event.
    /// </summary>
    public static void OpenEvent(Dictionary<string, string> query, Action<URI_RESULT>? callback)
    {
        if (query.TryGetValue("type", out var type) && string.Equals(type, "collect", StringComparison.OrdinalIgnoreCase))
            OpenCollectEvent(query, callback);
        else
            OpenMissions(query, MissionPopup.TAP.Event, callback);
    }

    /// <summary>The game link "mission": the mission screen on today's missions, as the lobby's mission button opens it.</summary>
    public static void OpenMission(Dictionary<string, string> query, Action<URI_RESULT>? callback) =>
        OpenMissions([], MissionPopup.TAP.Daily, callback);

    static void OpenCollectEvent(Dictionary<string, string> query, Action<URI_RESULT>? callback)
    {
        if (!CollectEventControl.IsEvent)
        {
            Refuse(Link("event", query), callback);
            return;
        }
        CollectEventAssist.Open(_ =>
        {
            BusKeys.EventRefresh.Notify();
            callback?.Invoke(URI_RESULT.Ok);
        }, null);
    }

    /// <summary>The game link "specialevent": the mission screen on the player's newbie or comeback event, or, by "code", that event.</summary>
    public static void OpenSpecialEvent(Dictionary<string, string> query, Action<URI_RESULT>? callback) =>
        OpenMissions(query, MissionPopup.TAP.SpecialEvent, callback);

    static void OpenMissions(Dictionary<string, string> query, MissionPopup.TAP tab, Action<URI_RESULT>? callback)
    {
        if (query.Count == 0)
        {
            MissionAssist.Open(_ =>
            {
                BusKeys.EventRefresh.Notify();
                callback?.Invoke(URI_RESULT.Ok);
            }, tab);
            return;
        }
        if (Number(query, "code") is not { } code || EventManagementControl.FindMission(code) is null)
        {
            Refuse(Link(tab == MissionPopup.TAP.Event ? "event" : "specialevent", query), callback);
            return;
        }
        // The event screen tells the link how it ended: Cancel when the player closed it, or the result of a mission's own link.
        EventMissionAssist.Open(code, _ => BusKeys.EventRefresh.Notify(), result => callback?.Invoke(result), null,
            Number(query, "group") ?? 0);
    }

    /// <summary>The game link "starpass": the pass of "eventCode" on its reward tab, or on its missions for "type" "mission".</summary>
    public static void OpenStarPass(Dictionary<string, string> query, Action<URI_RESULT>? callback)
    {
        var pass = Number(query, "eventCode") ?? -1;
        var tab = query.TryGetValue("type", out var type) && string.Equals(type, "mission", StringComparison.OrdinalIgnoreCase)
            ? StarPassAssist.OPEN_TYPE.MISSION_VIEW
            : StarPassAssist.OPEN_TYPE.TIER_REWARD_VIEW;
        void Done()
        {
            MyLobbyAssist.MyLobbyRefresh();
            callback?.Invoke(URI_RESULT.Ok);
        }
        void Show() => StarPassAssist.Open(_ => Done(), tab, null, pass);
        if (StarPassAssist.IsOpenStarPass)
            Show();
        else if (!StarPassAssist.IsRefreshStarPassInfo)
            StarPassAssist.OpenPopup_StarPassPeriod(Done);
        else
            StarPassAssist.GetStarPassState(code =>
            {
                if (code == ResponseCode.OK && StarPassAssist.IsOpenStarPass)
                    Show();
                else
                    StarPassAssist.OpenPopup_StarPassPeriod(Done);
            });
    }

    /// <summary>The game link "attendance": the attendance board of "code", one that has days to claim.</summary>
    public static void OpenAttendance(Dictionary<string, string> query, Action<URI_RESULT>? callback)
    {
        if (Number(query, "code") is not { } code || AttendanceManagementControl.Find(code) is not { AttendanceGroup: not null })
        {
            Refuse(Link("attendance", query), callback);
            return;
        }
        AttendanceManagementControl.OpenIndex = code;
        EventAttendanceAssist.Open(code, true, isOk => callback?.Invoke(isOk ? URI_RESULT.Ok : URI_RESULT.Cancel));
    }

    /// <summary>The game link "playtime": today's play-time board.</summary>
    public static void OpenPlaytime(Dictionary<string, string> query, Action<URI_RESULT>? callback) =>
        PlaytimeAttendanceAssist.Open(() => callback?.Invoke(URI_RESULT.Ok));

    /// <summary>The game link "popupbanner": the event banner board.</summary>
    public static void OpenEventBanners(Dictionary<string, string> query, Action<URI_RESULT>? callback) =>
        EventBannersAssist.Open(() => callback?.Invoke(URI_RESULT.Ok));

    /// <summary>The game link "eventlist": the list of the running events.</summary>
    public static void OpenEventList(Dictionary<string, string> query, Action<URI_RESULT>? callback) =>
        EventManagementAssist.Open(_ => callback?.Invoke(URI_RESULT.Ok), false);

    /// <summary>The game link "popupstore": the pop-up packages offered to the player now, even those put away for today.</summary>
    public static void OpenPopupStore(Dictionary<string, string> query, Action<URI_RESULT>? callback)
    {
        var type = UserControl.UserType is (int)AttendanceType.NEWBIE or (int)AttendanceType.COMEBACK
            ? (AttendanceType)UserControl.UserType
            : AttendanceType.NONE;
        PopupListStoreAssist.Open(_ => callback?.Invoke(URI_RESULT.Ok), false, true, false, type, false);
    }

    /// <summary>The game link "store": the store on the menu of "menu" (a store menu code), or on its first page.</summary>
    public static void OpenStore(Dictionary<string, string> query, Action<URI_RESULT>? callback)
    {
        var code = Number(query, "menu") ?? -1;
        var type = code >= 0 && StoreMenuControl.Find(code) is { } menu ? (StorePopup.TYPE)menu.StoreType : StorePopup.TYPE.NewBanner;
        if (code >= 0 && StoreMenuControl.IsOpened && StoreMenuControl.Find(code) is null)
        {
            Refuse(Link("store", query), callback);
            return;
        }
        // Buy counts and memberships change what the picks show, so they are sorted again first.
        if (RecommendStoreControl.IsOpened)
            RecommendStoreControl.UpdateDisplayList();
        StoreAssist.Open(type, () => callback?.Invoke(URI_RESULT.Ok), null, PaymentCategory.MAX, (short)code);
    }

    /// <summary>The game link "eventselectcard": the event card choice that the player holds, group first; without one, nothing.</summary>
    public static void OpenEventSelectCard(Dictionary<string, string> query, Action<URI_RESULT>? callback)
    {
        if (EventSelectCardControl.eventCardSelector is null)
        {
            callback?.Invoke(URI_RESULT.Cancel);
            return;
        }
        StoreAssist.OpenEventSelectCard(false, () => callback?.Invoke(URI_RESULT.Ok));
    }

    /// <summary>The game link "offerwall": the offerwall, which reports Cancel where there is none to show.</summary>
    public static void OpenOfferwall(Dictionary<string, string> query, Action<URI_RESULT>? callback) =>
        ADAssist.Open(ADType.Offerwall, ADAssist.BasicOfferwallType, shown => callback?.Invoke(shown ? URI_RESULT.Ok : URI_RESULT.Cancel));

    /// <summary>The game link "cardbook": the player's own card book, its groups in the book's order.</summary>
    public static void OpenCardBook(Dictionary<string, string> query, Action<URI_RESULT>? callback)
    {
        ViewControl.OpenCardBook()();
        callback?.Invoke(URI_RESULT.Ok);
    }

    /// <summary>The game link "postbox": the post box, fetched anew; the link is done once the player closes it.</summary>
    public static void OpenPostBox(Dictionary<string, string> query, Action<URI_RESULT>? callback) =>
        MessageAssist.Open((_, _) => callback?.Invoke(URI_RESULT.Ok));

    static int? Number(Dictionary<string, string> query, string key) =>
        query.TryGetValue(key, out var text) && int.TryParse(text, System.Globalization.NumberStyles.Integer,
            System.Globalization.CultureInfo.InvariantCulture, out var value) ? value : null;

    static string Link(string command, Dictionary<string, string> query) =>
        $"{GameScheme}://{command}?{string.Join('&', query.Select(pair => $"{pair.Key}={pair.Value}"))}";
}
