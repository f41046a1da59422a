using Limelight.Features.Stage;
using Limelight.Network;
using Limelight.Ui.Overlays;
using static Limelight.Data.ConfigControl;
using static Limelight.Records.GameConfig;

namespace Limelight.Features.Events;

/// <summary>
/// The running collect event and the player's state in it: tickets gathered in play, and the premium box, which opens for free at the
/// first opening of a day and again each time its cool-down has run out, up to a number of openings a day.
/// </summary>
public static class CollectEventControl
{
    public const string CLASSNAME = "CollectEventControl";

    /// <summary>Collect notes per difficulty; the game settings fill them.</summary>
    public static int[] NoteCount { get; } = new int[3];

    static CollectEventInfo? info;
    static long infoEventCode;

    /// <summary>When the state was last fetched.</summary>
    public static DateTime LastRequestTime { get; private set; } = SystemExtension.DateNone;

    public static EventManagementControl.Data? GetOpenEventRow()
    {
        var now = TimeControl.CurrentTime;
        return EventManagementControl.Map.Values.FirstOrDefault(row =>
            row.EventType == EventManagementType.COLLECT && row.displayPeriodTerm.Contains(now)
                && CollectEventDataControl.Find(row.EventCode) is not null);
    }

    public static CollectEventDataControl.Data? GetOpenCollectEventData() =>
        GetOpenEventRow() is { } row ? CollectEventDataControl.Find(row.EventCode) : null;

    public static bool IsEvent => GetOpenEventRow() is not null;

    /// <summary>Notes of the event are collected in this play: the event runs, and the play is no rehearsal.</summary>
    public static bool IsItemCollectTime() => IsEvent && !GameControl.RehearsalModeState;

    /// <summary>
    /// The running event's state is still to be fetched: it is of another event, of an earlier day, or there is an event and no state.
    /// The stale state is dropped.
    /// </summary>
    public static bool CheckEventData
    {
        get
        {
            var open = GetOpenEventRow();
            var stale = open is null ? info is not null
                : info is null || infoEventCode != open.EventCode || LastRequestTime.Date != TimeControl.CurrentTime.Date;
            if (stale)
                info = null;
            return stale;
        }
    }

    public static WWWFile.DownloadPath? IconPath => GetOpenCollectEventData()?.EventItemImagePath;

    public static int TicketCount
    {
        get => info?.ticketCount ?? 0;
        set
        {
            if (GetOpenEventRow() is not { } open)
                return;
            if (info is null || infoEventCode != open.EventCode)
                (info, infoEventCode) = (new CollectEventInfo(), open.EventCode);
            info.ticketCount = value;
        }
    }

    /// <summary>Premium boxes opened today.</summary>
    public static int PremiumBoxOpenCount =>
        PremiumLastOpenTime is { } last && last.Date == TimeControl.CurrentTime.Date ? info!.premiumBoxOpenCount : 0;

    static DateTime? PremiumLastOpenTime => info?.premiumBoxLastOpenTime is { } ms ? ms.MsToDateTime() : null;

    public static bool CheckExceedBoxOpenCount() =>
        GetOpenCollectEventData() is { } data && PremiumBoxOpenCount >= data.PremiunBoxOpenMaxCount;

    /// <summary>
    /// The premium box opens for free: the first time on a day, or once its cool-down is over and today's openings allow.
    /// </summary>
    public static bool GetPremiumBoxOpenAvailable()
    {
        if (info is null || GetOpenCollectEventData() is null)
            return false;
        if (PremiumLastOpenTime is not { } last || last.Date != TimeControl.CurrentTime.Date)
            return true;
        return !CheckExceedBoxOpenCount() && TimeControl.CurrentTime >= GetPremiumBoxNextOpenTime();
    }

    public static DateTime GetPremiumBoxNextOpenTime() => PremiumLastOpenTime is { } last && GetOpenCollectEventData() is { } data
        ? last.AddHours(data.PremiumBoxCoolTimeHours) : SystemExtension.DateNone;

    public static DateTime GetEndTime() => GetOpenEventRow()?.displayPeriodTerm.EndAt ?? SystemExtension.DateNone;

    /// <summary>Until when the event's items are gathered and spent.</summary>
    public static DateTime GetItemEndTime() => GetOpenEventRow()?.ItemEndTime ?? SystemExtension.DateNone;

    /// <summary>Fetches the running event's state; OK at once when none runs.</summary>
    public static void GetCollectEventInfo(Action<int>? callback)
    {
        if (GetOpenEventRow() is not { } open)
        {
            info = null;
            callback?.Invoke(ResponseCode.OK);
            return;
        }
        Promotion.getCollectEventInfo((handle, state) =>
        {
            if (!handle.isSucceed || state is null)
            {
                callback?.Invoke(handle.isSucceed ? ResponseCode.EXCEPT : handle.code);
                return;
            }
            (info, infoEventCode, LastRequestTime) = (state, open.EventCode, TimeControl.CurrentTime);
            callback?.Invoke(ResponseCode.OK);
        }, open.EventCode);
    }

    /// <summary>Opens a box. A premium opening of any kind counts towards today's and restarts the cool-down.</summary>
    public static void PlayGotcha(int code, CollectEventBoxOpenType kind, Action<int, List<RecentProvide>?>? callback)
    {
        LoadingIndicator.Active();
        Promotion.playGotcha((handle, reply) =>
        {
            LoadingIndicator.Complete();
            if (!handle.isSucceed || reply is null)
            {
                callback?.Invoke(handle.isSucceed ? ResponseCode.EXCEPT : handle.code, null);
                return;
            }
            if (kind != CollectEventBoxOpenType.GeneralBox)
            {
                var count = PremiumBoxOpenCount + 1;
                TicketCount = reply.ticketCount;
                (info!.premiumBoxOpenCount, info.premiumBoxLastOpenTime) = (count, TimeControl.CurrentTime.DateTimeToUnixTimeMs());
            }
            TicketCount = reply.ticketCount;
            callback?.Invoke(ResponseCode.OK, reply.receiveItem);
        }, code, (int)kind);
    }

    [GameConfigTuning(COLLECT_EVENT_EASY)]
    static void ReadTuning()
    {
        for (var difficulty = 0; difficulty < NoteCount.Length; difficulty++)
            NoteCount[difficulty] = GetSafe(NoteCount[difficulty], COLLECT_EVENT_EASY + difficulty);
    }
}
