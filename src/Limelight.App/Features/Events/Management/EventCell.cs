using Limelight.Ui.Popups;

namespace Limelight.Features.Events;

/// <summary>
/// An event's cell in a list of the running events. The lobby's event list and the mission screen's event tab show their cells
/// alike, and a cell of either keeps to the event that it was made for.
/// </summary>
static class EventCell
{
    /// <summary>
    /// The cell's banner, texts, end and new mark for a running event. A buffer that showed a special event before loses its
    /// all-clear and unlimited state when it shows another kind.
    /// </summary>
    public static MissionEventItem.Param Fill(MissionEventItem.Param p, EventManagementControl.Data row, int index, Popup? parent)
    {
        (p.parent, p.index, p.title, p.bannerPath) = (parent, index, row.EventName, row.EventMainPath);
        p.remainedFormat = LocaleControl.GetString(LocaleCodes.MISSION_EVENT_REMAINED_TIME);
        p.endFormat = LocaleControl.GetString(LocaleCodes.PUBLIC_END_TIME_HOUR_FORMAT);
        p.endFormatWithoutHour = LocaleControl.GetString(LocaleCodes.PUBLIC_END_TIME_DAY_FORMAT);
        p.eventType = row.EventType;
        if (row.IsSpecialEventType)
        {
            p.isHide = EventManagementControl.SpecialTime.TryGetValue(row.EventCode, out var special) && special.allClear;
            p.isEndTimeOff = row.IsSpecialUnlimited;
            p.unlimitedTimeTxt = row.IsSpecialUnlimited ? LocaleControl.GetString(LocaleCodes.MISSION_EVENT_UNLIMITED_TIME) : "";
            p.endTime = row.IsSpecialUnlimited ? DateTime.MaxValue : row.SpecialPeriod.EndAt;
        }
        else
        {
            (p.isHide, p.isEndTimeOff, p.unlimitedTimeTxt) = (false, false, "");
            p.endTime = row.EndAt.MsToDateTime();
        }
        p.isNew = IsNew(row);
        return p;
    }

    /// <summary>The event has something for the player: an openable premium box, a claimable mission, a pass's new tier.</summary>
    public static bool IsNew(EventManagementControl.Data row) => row.EventType switch
    {
        EventManagementType.COLLECT => CollectEventControl.GetPremiumBoxOpenAvailable(),
        EventManagementType.MISSION => EventMissionControl.IsNew(MISSION_CATEGORY_TYPE.Event, row.EventCode, 0),
        EventManagementType.STARPASS => StarPassControl.IsTotalNewMark(row.EventCode),
        EventManagementType.NEWBIE => EventMissionControl.IsNew(MISSION_CATEGORY_TYPE.Newbie, row.EventCode, 0),
        EventManagementType.COMEBACK => EventMissionControl.IsNew(MISSION_CATEGORY_TYPE.Comeback, row.EventCode, 0),
        _ => false,
    };

    /// <summary>The event of a cell as the display list stands now, rebuilt first: nothing once that event no longer runs.</summary>
    public static EventManagementControl.Data? StillShown(EventManagementControl.Data row)
    {
        EventManagementControl.UpdateDisplayList();
        return EventManagementControl.DisplayList.Find(shown => shown.Code == row.Code);
    }
}
