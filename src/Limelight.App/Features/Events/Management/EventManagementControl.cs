using static Limelight.Assets.AssetPathControl;
using static Limelight.Data.ConfigControl;
using static Limelight.Records.GameConfig;

namespace Limelight.Features.Events;

/// <summary>
/// The calendar of events: mission events, collect events, star passes and the newcomer and comeback events. It tells which of them
/// run now and in which order the event list shows them, and keeps the windows of the special events as the player's missions give
/// them.
/// </summary>
public static class EventManagementControl
{
    public const string CLASSNAME = "EventManagementControl";

    static readonly CodeTable<short, EventManagementData, Data> events =
        new(row => new Data(row, SkipsMedia(row, TimeControl.CurrentTime)));

    public static bool IsOpened => events.IsOpened;
    public static Dictionary<short, Data> Map => events.Map;

    /// <summary>The mission screen leads to the event list; a game setting can turn that off.</summary>
    public static bool IsMissionNavigator { get; set; } = true;

    /// <summary>The running events in display order; rebuilt by <see cref="UpdateDisplayList"/>.</summary>
    public static List<Data> DisplayList { get; private set; } = [];

    /// <summary>The ordinary events among <see cref="DisplayList"/>.</summary>
    public static int EventCount { get; private set; }

    public static EventManagementType specialEventType { get; private set; }
    public static int specialEventCount { get; private set; }

    /// <summary>The window and the all-clear state of each running special event, by event code, as the missions give them.</summary>
    public static Dictionary<int, SpecialTimeData> SpecialTime { get; } = [];

    static bool allClearDirty;

    public static void Open()
    {
        Close();
        events.Open();
    }

    public static void Close()
    {
        events.Close();
        DisplayList = [];
        EventCount = specialEventCount = 0;
        specialEventType = EventManagementType.NONE;
    }

    public static Data? Find(int code) => events.Find((short)code);

    public static Data? Find(EventManagementType type, int eventCode) =>
        Map.Values.FirstOrDefault(row => row.EventType == type && row.EventCode == eventCode);

    public static Data? FindMission(int eventCode) => Map.Values.FirstOrDefault(row =>
        row.EventType is EventManagementType.MISSION or EventManagementType.NEWBIE or EventManagementType.COMEBACK
            && row.EventCode == eventCode);

    /// <summary>The mission category that an event's missions carry.</summary>
    public static int GetCategoryType(EventManagementType type) => (int)(type switch
    {
        EventManagementType.MISSION => MISSION_CATEGORY_TYPE.Event,
        EventManagementType.NEWBIE => MISSION_CATEGORY_TYPE.Newbie,
        EventManagementType.COMEBACK => MISSION_CATEGORY_TYPE.Comeback,
        _ => MISSION_CATEGORY_TYPE.Max,
    });

    /// <summary>Some event runs and has something to show, or the event missions are due for a reload.</summary>
    public static bool IsEvent()
    {
        if (EventMissionAssist.IsChanged)
            return true;
        var now = TimeControl.CurrentTime;
        return Map.Values.Any(row => IsShown(row, now));
    }

    /// <summary>Rebuilds <see cref="DisplayList"/>: the events that run now and have their content, in display order.</summary>
    public static void UpdateDisplayList()
    {
        var now = TimeControl.CurrentTime;
        DisplayList = [.. Map.Values.Where(row => IsShown(row, now)).OrderBy(row => row.OrderIndex)];
        EventCount = DisplayList.Count(row => !row.IsSpecialEventType);
        var special = DisplayList.Where(row => row.IsSpecialEventType).ToList();
        specialEventCount = special.Count;
        specialEventType = special.Count > 0 ? special[0].EventType : EventManagementType.NONE;
    }

    /// <summary>
    /// True once for each special event whose window has passed since it was noticed: that event is then dropped, so that the lobby
    /// redraws its mission guide once and not every frame.
    /// </summary>
    public static bool IsRefreshSpecialTime
    {
        get
        {
            var now = TimeControl.CurrentTime;
            var ended = SpecialTime.Where(entry => entry.Value.timeTerm.IsOld(now)).Select(entry => entry.Key).ToList();
            foreach (var code in ended)
                SpecialTime.Remove(code);
            return ended.Count > 0;
        }
    }

    /// <summary>Takes the window of a special event from its missions, and marks its all-clear state for a recount.</summary>
    public static void SetSpecialTime(int eventCode, Term term)
    {
        SpecialTime[eventCode] =
            SpecialTime.TryGetValue(eventCode, out var known) ? known with { timeTerm = term } : new SpecialTimeData(term, false);
        allClearDirty = true;
    }

    /// <summary>Recounts which special events have every mission claimed, when their missions have changed.</summary>
    public static void RefreshSpecialEventAllClear()
    {
        if (!allClearDirty)
            return;
        allClearDirty = false;
        foreach (var code in SpecialTime.Keys.ToList())
        {
            var missions = EventMissionControl.GetDisplayList(code);
            SpecialTime[code] = SpecialTime[code] with
            {
                allClear = missions is { Count: > 0 }
                    && missions.TrueForAll(mission => mission.info.status == (int)MISSION_RESULT_TPYE.Complete),
            };
        }
    }

    public static void MarkSpecialEventChanged() => allClearDirty = true;

    static bool IsShown(Data row, DateTime now) => row.displayPeriodTerm.Contains(now) && row.EventType switch
    {
        EventManagementType.COLLECT => CollectEventDataControl.Find(row.EventCode) is not null,
        EventManagementType.STARPASS => StarPassControl.GetDisplayData(row.EventCode)?.IsRunning(now) == true,
        EventManagementType.MISSION => EventMissionControl.GetDisplayList(row.EventCode) is { Count: > 0 },
        EventManagementType.NEWBIE or EventManagementType.COMEBACK => EventMissionControl.GetDisplayList(row.EventCode) is { Count: > 0 }
            && !(SpecialTime.TryGetValue(row.EventCode, out var special) && (special.allClear || special.timeTerm.IsOld(now))),
        _ => false,
    };

    /// <summary>An event long over, whose items cannot be used any more either, needs none of its pictures.</summary>
    static bool SkipsMedia(EventManagementData row, DateTime now) =>
        row.timeEndAt is { } end && now > end.MsToDateTime() && now > (row.eventItemEndAt ?? 0).MsToDateTime();

    /// <summary>The window of a special event and whether every one of its missions is claimed.</summary>
    public sealed record SpecialTimeData(Term timeTerm, bool allClear);

    public sealed class Data(EventManagementData model, bool skipMedia)
    {
        public readonly EventManagementData model = model;
        public readonly Term displayPeriodTerm = new(model.timeStartAt, model.timeEndAt);

        public short Code => model.code;
        public EventManagementType EventType => model.eventType;
        public int EventCode => model.eventCode;
        public short OrderIndex => model.index;
        public string EventName => LocaleControl.GetString((int)model.eventNameLocale);
        public string HelpDesc => LocaleControl.GetString((int)model.helpDescLocale);
        public bool IsSpecialEventType => EventType is EventManagementType.NEWBIE or EventManagementType.COMEBACK;

        /// <summary>An event without an end.</summary>
        public bool isUnlimited => model.timeEndAt is null;

        /// <summary>
        /// A special event runs for each player in their own window, which their missions give; without it, in the calendar's.
        /// </summary>
        public Term SpecialPeriod => SpecialTime.TryGetValue(EventCode, out var special) ? special.timeTerm : displayPeriodTerm;

        /// <summary>A special event shown without an end: neither the player's window nor the calendar gives one.</summary>
        public bool IsSpecialUnlimited => !SpecialTime.ContainsKey(EventCode) && isUnlimited;

        public long EndAt => model.timeEndAt ?? 0;

        /// <summary>The end of the time in which the event's items are collected and used; the event's end when unset.</summary>
        public DateTime ItemEndTime => model.eventItemEndAt is { } end ? end.MsToDateTime() : displayPeriodTerm.EndAt;

        /// <summary>Whether the event's pictures are still worth fetching.</summary>
        public bool IsSkipMedia => skipMedia;

        public WWWFile.DownloadPath? EventMainPath => PathOf(model.eventImageMain, "main");
        public WWWFile.DownloadPath? EventHeadPath => PathOf(model.eventImageHead, "head");
        public WWWFile.DownloadPath? EventTailPath => PathOf(model.eventImageTail, "tail");
        public WWWFile.DownloadPath? EventTailBgPath => PathOf(model.eventImageTailbg, "tailbg");

        readonly Dictionary<(string, Language), WWWFile.DownloadPath?> paths = [];

        /// <summary>
        /// The picture in the player's language, since its words are drawn into it: Korean and English keep their own variants, and
        /// every other language has a copy of its own beside them. Each is made once a language and kept apart from the others.
        /// </summary>
        WWWFile.DownloadPath? PathOf(string? url, string part)
        {
            if (string.IsNullOrEmpty(url))
                return null;
            var language = LocaleControl.LanguageBuiltInType;
            if (paths.TryGetValue((part, language), out var known))
                return known;
            var (tag, suffix) = language switch
            {
                Language.koKR => ("koKR", "_ko"),
                Language.enUS => ("enUS", "_en"),
                _ => (language.ToString(), "_" + language),
            };
            return paths[(part, language)] = ToLocaleImagePath(url, tag, PATH_FOLDER_IMAGE_EVENT_MANAGEMENT, $"{Code}{part}", suffix);
        }
    }

    [GameConfigTuning(ENABLE_MISSION_NAVIGATOR)]
    static void ReadTuning() => IsMissionNavigator = GetSafe(IsMissionNavigator, ENABLE_MISSION_NAVIGATOR);
}
