using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;

namespace Limelight.Features.Events;

/// <summary>
/// The event list of the lobby's Events button: a banner for each running event that leads to its own screen (the collect event, the
/// star pass or the event's missions), and each event's help. The caller hears whether any event was listed.
/// </summary>
public sealed class EventManagementAssist
{
    public delegate void CompleteCallback(bool countZero);

    CompleteCallback? completeCallback;
    MissionEventPopup? popup;

    // The event of each cell: the display list is rebuilt while the list is open, so a cell keeps to the event that it shows.
    List<EventManagementControl.Data> cellEvents = [];

    public static EventManagementAssist? Instance { get; private set; }

    public MissionEventPopup? Popup => popup;

    public static void Open(Action<bool>? callback, bool notice)
    {
        var assist = Instance ??= new EventManagementAssist();
        assist.completeCallback = callback is null ? null : new CompleteCallback(callback);
        assist.OpenMissionEventPopup();
    }

    public void Start() => OpenMissionEventPopup();

    /// <summary>Re-reads the cells of the open list; the event mission screen asks for it when it closes.</summary>
    public static void RefreshPopup()
    {
        if (Instance?.popup is { IsOpened: true } shown)
            shown.Refresh();
    }

    public static void Close()
    {
        if (Instance is { } assist)
            assist.popup = null;
        Instance = null;
    }

    void OpenMissionEventPopup()
    {
        EventManagementControl.UpdateDisplayList();
        var parameters = new MissionEventPopup.Params
        {
            icon = LocaleControl.GetString(PopupCodes.MISSION_EVENT_LIST, LocaleType.Icon),
            title = LocaleControl.GetString(PopupCodes.MISSION_EVENT_LIST, LocaleType.Title),
            callbackGetParams = OnGetItemParams,
        };
        LoadingIndicator.Active();
        AssetControl.PreloadTexture(EventManagementControl.DisplayList.Select(row => row.EventMainPath).Where(path => path is not null), () =>
        {
            LoadingIndicator.Complete();
            popup = ViewControl.OpenPopup<MissionEventPopup>(parameters, (_, _) =>
                Complete(EventManagementControl.DisplayList.Count > 0), loaded =>
            {
                if (loaded is not MissionEventPopup list)
                    return;
                list.SlotView.BindEvent(MissionEventItem.EVENT.Item, (_, index) => OnClickedItem(list, (int)index!));
                list.SlotView.BindEvent(MissionEventItem.EVENT.Detail, (_, index) => OnClickedDetail(list, (int)index!));
                list.SlotView.BindEvent(MissionEventItem.EVENT.Refresh, (_, index) => OnRefreshItems(list, (int)index!));
            }) as MissionEventPopup;
        });
    }

    public List<MissionEventItem.Param> OnGetItemParams()
    {
        EventManagementControl.UpdateDisplayList();
        cellEvents = [.. EventManagementControl.DisplayList];
        return [.. cellEvents.Select((row, index) => CellParam(row, index))];
    }

    MissionEventItem.Param CellParam(EventManagementControl.Data row, int index) =>
        EventCell.Fill(new MissionEventItem.Param(), row, index, popup);

    // The event that a cell shows, as long as it is still running.
    EventManagementControl.Data? CellEvent(int index) =>
        index >= 0 && index < cellEvents.Count ? EventCell.StillShown(cellEvents[index]) : null;

    public void OnClickedItem(MissionEventPopup list, int index)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        if (CellEvent(index) is not { } row)
            return;
        switch (row.EventType)
        {
            case EventManagementType.COLLECT when !CollectEventControl.IsEvent:
                list.Refresh();
                break;
            case EventManagementType.COLLECT:
                list.Hide();
                CollectEventAssist.Open(isOk =>
                {
                    list.Show();
                    list.Refresh();
                    if (!isOk)
                        list.OnX();
                }, null);
                break;
            case EventManagementType.STARPASS:
                StarPassCheck(list, index, row.EventCode);
                break;
            case EventManagementType.MISSION or EventManagementType.NEWBIE or EventManagementType.COMEBACK:
                OpenEventDetailPopup(list, row);
                break;
        }
    }

    public void OnClickedDetail(MissionEventPopup list, int index)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        if (CellEvent(index) is not { } row)
            return;
        list.Hide();
        ViewControl.OpenLocalePopup(PopupCodes.MISSION_EVENT_DESC, row.HelpDesc, _ => list.Show());
    }

    public void OnRefreshItems(MissionEventPopup list, int index) => list.Refresh();

    public void StarPassCheck(MissionEventPopup list, int index, int starpassID) => StarPassFromList.Open(list, starpassID);

    public void OpenStarPassPopup(MissionEventPopup list, int index, int starpassID) => StarPassFromList.OpenPass(list, starpassID);

    public void OpenStarPassPopup_Period(MissionEventPopup list, int index) => StarPassFromList.TellPeriodOver(list);

    /// <summary>An event's own mission screen, its head and tail pictures loaded first, in place of the list that opened it.</summary>
    public static void OpenEventDetailPopup(Popup list, EventManagementControl.Data row)
    {
        LoadingIndicator.Active();
        AssetControl.PreloadTexture(new[] { row.EventHeadPath, row.EventTailPath }.Where(path => path is not null), () =>
        {
            LoadingIndicator.Complete();
            list.Hide();
            EventMissionAssist.Open(row.EventCode, isOk =>
            {
                list.Show();
                if (!isOk)
                    list.OnX();
            }, null, null, 0);
        });
    }

    public void Complete(bool countZero)
    {
        var done = completeCallback;
        completeCallback = null;
        done?.Invoke(countZero);
        Close();
    }
}
