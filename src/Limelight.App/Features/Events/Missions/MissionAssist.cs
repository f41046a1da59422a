/*
 * Drives the mission popup through one shared instance, which lives from Open to Close. Start
 * builds the popup's parameters with GetParams, preloads banner textures when events run, and
 * OpenPopup then shows the popup with this class's handlers attached. The handlers find a mission
 * row through the list that the current type selects, and an event banner through the events
 * recorded per cell, because both lists can change while the popup is up. After a tab change, a
 * claim or a reload, OnRefresh rebuilds the parameters from MissionControl and
 * EventManagementControl. A missing mission list ends the session through Complete(false).
 */
using Limelight.Features.Lobby;
using Limelight.Features.Songs;
using Limelight.Features.Stage;
using Limelight.PlatformServices;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;

namespace Limelight.Features.Events;

/// <summary>
/// The mission screen: the daily and weekly missions with their Go and Claim buttons, and the running events as banners that lead
/// to each event's own screen. It claims rewards, sends Go to where a mission is played, and tells the lobby whether a reward waits.
/// </summary>
public sealed class MissionAssist
{
    // The difficulty word of a mission's description, by the chart's difficulty.
    static readonly int[] DifficultyTexts = [LocaleCodes.MISSION_DIFFICULT_EASY, LocaleCodes.MISSION_DIFFICULT_NORMAL,
        LocaleCodes.MISSION_DIFFICULT_HARD];

    public delegate void CompleteCallback(bool isOk);

    /// <summary>
    /// Taken out and set to null before it is called, so that Complete followed by the popup's own
    /// closing answers the caller once.
    /// </summary>
    CompleteCallback? completeCallback;
    /// <summary>
    /// The mission list that rows, clicks and GetParams refer to. It can differ from the selected
    /// tab: a tab that shows event banners leaves it at the list shown before.
    /// </summary>
    MissionControl.EVENT_TYPE type = MissionControl.EVENT_TYPE.Daily;
    /// <summary>
    /// Null until LoadedComplete has run, so code that can run earlier has to allow for that.
    /// </summary>
    MissionPopup? popup;
    /// <summary>
    /// Keeps OnClickedMenu silent until the popup has loaded, so that a tab selected during loading
    /// makes no select sound.
    /// </summary>
    bool isLoaded;

    // The event that each cell was made for: the display list is rebuilt while the popup is open, so its indexes move.
    readonly List<EventManagementControl.Data> cellEvents = [];

    public static MissionAssist? Instance { get; private set; }

    /// <summary>A mission reward is waiting: the lobby's mission button shows its new mark.</summary>
    public static bool IsNewMark { get; set; }

    public MissionPopup? Popup => popup;

    public static void Open(CompleteCallback? callback, MissionPopup.TAP tab) => (Instance ??= new MissionAssist()).Start(callback, (int)tab);

    /// <summary>
    /// Ends the session, not the popup window: it drops the instance and its bus handler. With no
    /// instance left, a further call changes nothing.
    /// </summary>
    public static void Close()
    {
        // The handler belongs to the instance, so it has to come off the bus while Instance still
        // refers to it.
        if (Instance is { } assist)
            BusKeys.EventNewMarkRefresh.Remove(assist.OnRefreshEventItemNewMark);
        Instance = null;
    }

    /// <summary>Reloads the missions behind the spinner; <paramref name="done"/> follows whatever the answer.</summary>
    public static void GetMissionList(Action? done)
    {
        LoadingIndicator.Active();
        MissionControl.GetMissionList(code =>
        {
            LoadingIndicator.Complete();
            // On a failed answer the mission lists stay as they were, so the mark is reckoned anew
            // here only for OK.
            if (code == ResponseCode.OK)
                IsNewMark = MissionControl.IsNew();
            done?.Invoke();
        });
    }

    void Start(CompleteCallback? callback, int tab)
    {
        completeCallback = callback;
        // An instance that is still there is reused and may hold another tab's type. GetParams
        // reads this field just below, so it is set back first.
        type = MissionControl.EVENT_TYPE.Daily;
        EventManagementControl.RefreshSpecialEventAllClear();
        // Null means that the daily list is absent, as it is before the first fetch or after
        // MissionControl.Close. An empty list still opens the popup.
        if (GetParams() is not { } parameters)
        {
            Complete(false);
            return;
        }
        isLoaded = false;
        // The special tab gives way when it has nothing to show: a request for SpecialEvent with a
        // specialEventCount of 0 opens on Event.
        if (tab == (int)MissionPopup.TAP.SpecialEvent && EventManagementControl.specialEventCount == 0)
            tab = (int)MissionPopup.TAP.Event;
        parameters.toggleIndex = tab;
        // Without a running event there are no banner textures to wait for, so the popup opens at
        // once.
        if (!EventManagementControl.IsEvent())
        {
            OpenPopup(parameters);
            return;
        }
        EventManagementControl.UpdateDisplayList();
        LoadingIndicator.Active();
        // The popup opens from the callback, once the preload has answered. Rows without a texture
        // path are left out of the request.
        AssetControl.PreloadTexture(EventManagementControl.DisplayList.Select(row => row.EventMainPath).Where(path => path is not null), () =>
        {
            LoadingIndicator.Complete();
            OpenPopup(parameters);
        });
    }

    void OpenPopup(MissionPopup.Params parameters)
    {
        ViewControl.OpenPopup<MissionPopup>(parameters, (_, result) =>
        {
            // A popup closed without a result counts as not ok. If Complete has already answered
            // the caller, the field is null here and nothing is called again.
            var done = completeCallback;
            completeCallback = null;
            done?.Invoke(result?.isOk ?? false);
            Close();
        }, LoadedComplete);
        // Paired with the Remove in Close; both must name the same method of the same instance.
        BusKeys.EventNewMarkRefresh.Add(OnRefreshEventItemNewMark);
    }

    public void Complete(bool isOk)
    {
        var done = completeCallback;
        completeCallback = null;
        done?.Invoke(isOk);
        Close();
    }

    /// <summary>
    /// Takes a snapshot for the current type. It gives null only when that type's list is absent,
    /// and callers treat that as the end of the session.
    /// </summary>
    public MissionPopup.Params? GetParams()
    {
        if (MissionControl.GetDisplayList((int)type) is not { } missions)
            return null;
        // Must come before the counts and marks below, which are read from the event lists.
        EventManagementControl.UpdateDisplayList();
        var isEvent = EventManagementControl.IsEvent();
        var (eventMark, specialMark) = isEvent ? EventTabMarks() : (false, false);
        // The two special event values can disagree: isSpecialEvent looks at specialEventCount
        // alone, while speventItemCount is also 0 whenever SpecialTime has no entries.
        var p = new MissionPopup.Params
        {
            icon = LocaleControl.GetString(PopupCodes.MISSION, LocaleType.Icon),
            title = LocaleControl.GetString(PopupCodes.MISSION, LocaleType.Title),
            isSpecialEvent = EventManagementControl.specialEventCount > 0,
            itemCount = missions.Count,
            totalEventCount = EventManagementControl.DisplayList.Count,
            eventCount = EventManagementControl.EventCount,
            speventItemCount = EventManagementControl.SpecialTime.Count > 0 ? EventManagementControl.specialEventCount : 0,
            endTime = MissionControl.GetEndTime((int)type),
            emptyEventString = LocaleControl.GetString(LocaleCodes.MISSION_ISNOT_EVENT),
            isHelpActive = HelpControl.IsEnableHelp,
            callbackGetEventItemParams = OnGetEventItemParams,
            createItemCallback = OnCreateItem,
            resetCallback = OnReset,
            clickedMenuCallback = OnClickedMenu,
            createEventItemCallback = OnCreateEventItem,
        };
        // Titles and marks share the tab order of MissionControl.EVENT_TYPE: 0 daily, 1 weekly, 2
        // event, 3 special event.
        p.menuTitle[0] = LocaleControl.GetString(LocaleCodes.MISSION_MENU_DAILY);
        p.menuTitle[1] = LocaleControl.GetString(LocaleCodes.MISSION_MENU_WEEKLY);
        p.menuTitle[2] = LocaleControl.GetString(LocaleCodes.MISSION_MENU_EVENT);
        p.menuTitle[3] = EventManagementControl.specialEventType switch
        {
            EventManagementType.NEWBIE => LocaleControl.GetString(LocaleCodes.MISSION_NEWBIE_TAP_NAME),
            EventManagementType.COMEBACK => LocaleControl.GetString(LocaleCodes.MISSION_COMEBACK_TAP_NAME),
            _ => "",
        };
        // Despite its name, IsCompleted is asked here for rewards that wait to be claimed. It
        // skips the missions that count the others, so when only the DAILY_MISSION_CLEAR reward
        // waits, this tab has no mark although IsNewMark, set from IsNew, is true.
        p.isNewMark[0] = MissionControl.IsCompleted((int)MissionControl.EVENT_TYPE.Daily, (int)MISSION_RESULT_TPYE.ActiveReward);
        p.isNewMark[1] = MissionControl.IsCompleted((int)MissionControl.EVENT_TYPE.Weekly, (int)MISSION_RESULT_TPYE.ActiveReward);
        (p.isNewMark[2], p.isNewMark[3]) = (eventMark, specialMark);
        return p;
    }

    /// <summary>
    /// False means that the list was absent and the session has been ended, so the caller should
    /// not go on with this popup's data.
    /// </summary>
    public bool OnRefresh(MissionPopup popup)
    {
        if (GetParams() is not { } p)
        {
            Complete(false);
            return false;
        }
        popup.Refresh(p);
        return true;
    }

    public void LoadedComplete(Popup? loaded)
    {
        popup = loaded as MissionPopup;
        isLoaded = true;
        // Reads the weekly list whatever tab is open. The voice can play at each opening while the
        // weekly clear reward stays unclaimed; MissionControl.ChangeMissionInfo plays the same
        // voice when that state is pushed.
        var weekly = MissionControl.GetDisplayList((int)MissionControl.EVENT_TYPE.Weekly) ?? [];
        if (weekly.Exists(mission => mission.assetData.detailData?.Type == MissionType.WEEKLY_MISSION_CLEAR
                && mission.info.status == (int)MISSION_RESULT_TPYE.ActiveReward)
            && VoiceControl.IsVoiceUse(VoiceControl.VoiceType.WeeklyMissionClear))
            VoiceControl.PlayVoice(VoiceControl.VoiceType.WeeklyMissionClear);
    }

    public void OnCreateItem(MissionPopup popup, int index, SceneObject row)
    {
        // The popup may ask for a row that a reloaded, shorter list no longer has; such a row is
        // left untouched.
        if (MissionControl.GetDisplayList((int)type) is not { } missions || index >= missions.Count
            || row.GetComponent<MissionItem>() is not { } item)
            return;
        var mission = missions[index];
        var data = mission.assetData;
        var p = item.GetParam();
        (p.parent, p.index, p.title, p.detail) = (popup, index, data.Name, GetCheckRandomDescription(mission));
        (p.progress, p.max, p.iconPath, p.itemName, p.itemValue) =
            (mission.info.progress, data.CompleteCount, data.ItemIconPath, data.ItemName, data.RewardQuantity);
        (p.status, p.clickedCallback) = (mission.info.status, OnClickedItem);
        item.Refresh(p);
    }

    /// <summary>The mission's text, its places filled from the conditions by the kind of mission; a missing condition reads as -1.</summary>
    public static string GetCheckRandomDescription(MissionControl.Data mission)
    {
        var data = mission.assetData;
        var detail = data.detailData;
        int Condition(string name) => detail?.GetCondition(name) ?? -1;
        string GroupName(int group) => GroupControl.Find(group)?.Name ?? "";
        string SongName(int music) => MusicControl.GetData(music)?.MusicName ?? "";
        // A MUSIC_CLEAR mission names only its song, so the group's name is looked up through the
        // song's GroupCode. An unknown song gives the empty text.
        string SongGroup(int music) => MusicControl.GetData(music) is { } song ? GroupName(song.GroupCode) : "";
        // Level 1 gives the word for normal; a missing condition, -1, or a level of 3 falls
        // outside the three words and gives the empty text.
        string Difficulty(int level) => level >= 0 && level < DifficultyTexts.Length ? LocaleControl.GetString(DifficultyTexts[level]) : "";
        // The order of the arguments is the order in which the places are filled: group, song,
        // difficulty for MUSIC_CLEAR. Other kinds, and rows without detailData, get the number to
        // complete instead.
        return detail?.Type switch
        {
            MissionType.ARTIST_CLEAR => EventTimeText.Fill(data.Description, GroupName(Condition("group")), Difficulty(Condition("difficult"))),
            MissionType.MUSIC_CLEAR => EventTimeText.Fill(data.Description, SongGroup(Condition("music")), SongName(Condition("music")),
                Difficulty(Condition("difficult"))),
            MissionType.ARTIST_CLEAR_NONE_DIFFICULT => EventTimeText.Fill(data.Description, GroupName(Condition("group"))),
            MissionType.MUSIC_CLEAR_NONE_DIFFICULT => EventTimeText.Fill(data.Description, SongGroup(Condition("music")),
                SongName(Condition("music"))),
            _ => EventTimeText.Fill(data.Description, data.CompleteCount),
        };
    }

    public void OnClickedMenu(MissionPopup popup, int index)
    {
        if (isLoaded)
            SoundFx.Play(AssetControl.SOUND_SELECT);
        // Kept because type is changed before it is known whether the tab shows missions or
        // banners.
        var previous = type;
        type = (MissionControl.EVENT_TYPE)index;
        switch (index)
        {
            case 0 or 1:
                popup.SetContents(MissionPopup.TYPE.Mission, index);
                OnRefresh(popup);
                break;
            // An event tab that has missions of its own shows them as rows, just like the daily
            // and weekly tabs.
            case 2 or 3 when MissionControl.GetDisplayList(index) is { Count: > 0 }:
                popup.SetContents(MissionPopup.TYPE.Mission, index);
                OnRefresh(popup);
                break;
            // Banners have no mission list behind them, so type goes back. Going from daily to an
            // event tab without missions leaves it at Daily, and later refreshes keep using that
            // list.
            case 2 or 3:
                popup.SetContents(MissionPopup.TYPE.Event, index);
                type = previous;
                break;
        }
    }

    /// <summary>
    /// Neither action is chosen here: MissionRewards.Press receives the status together with the
    /// claim and Go methods.
    /// </summary>
    public void OnClickedItem(Popup? sender, int index, MissionItem.STATUS status) =>
        MissionRewards.Press<MissionPopup>(sender, index, status, GetMissionReward, GoMission, popup => popup.Close());

    /// <summary>Runs the mission's link, or tells what a mission that counts other missions asks. True when a link ran.</summary>
    public bool GoMission(MissionPopup popup, int index)
    {
        if (MissionControl.GetDisplayList((int)type) is not { } missions || index >= missions.Count)
            return false;
        var data = missions[index].assetData;
        int Condition(string name) => data.detailData?.GetCondition(name) ?? -1;
        // Links are filled with the condition codes themselves, where the description uses names:
        // music 12 with difficulty 2 passes 12 and 2. The kinds that have no link to run explain
        // themselves and give false.
        switch (data.detailData?.Type)
        {
            case MissionType.ARTIST_CLEAR:
                UriExecuteControl.OpenUri(EventTimeText.Fill(data.UriString, Condition("group"), Condition("difficult")), false);
                return true;
            case MissionType.MUSIC_CLEAR:
                UriExecuteControl.OpenUri(EventTimeText.Fill(data.UriString, Condition("music"), Condition("difficult")), false);
                return true;
            case MissionType.ARTIST_CLEAR_NONE_DIFFICULT:
                UriExecuteControl.OpenUri(EventTimeText.Fill(data.UriString, Condition("group")), false);
                return true;
            case MissionType.MUSIC_CLEAR_NONE_DIFFICULT:
                UriExecuteControl.OpenUri(EventTimeText.Fill(data.UriString, Condition("music")), false);
                return true;
            case MissionType.DAILY_MISSION_CLEAR:
                return Explain(popup, PopupCodes.MISSION_DAILY_CLEAR, data);
            case MissionType.DAILY_MISSION_CLEAR_FOR_WEEKLY:
                return Explain(popup, PopupCodes.MISSION_WEEKLY_DAILY_CLEAR, data);
            case MissionType.AD_WATCH:
                return Explain(popup, PopupCodes.MISSION_WEEKLY_AD, data);
            case MissionType.WEEKLY_MISSION_CLEAR:
                return Explain(popup, PopupCodes.MISSION_WEEKLY_CLEAR, data);
        }
        // Kinds not handled above use their link unfilled; without a link nothing opens.
        if (string.IsNullOrEmpty(data.UriString))
            return false;
        UriExecuteControl.OpenUri(data.UriString, false, null, UriExecuteControl.HideWhileNoticeOpen(() => popup));
        return true;
    }

    /// <summary>
    /// The popup is hidden while the message shows and returns when that closes. The result is
    /// constantly false so that GoMission can pass it on as "no link ran".
    /// </summary>
    static bool Explain(MissionPopup popup, int code, MissionDataControl.Data data)
    {
        popup.Hide();
        var message = EventTimeText.Fill(LocaleControl.GetString(code, LocaleType.Message), data.CompleteCount);
        ViewControl.OpenLocalePopup(code, message, _ => popup.Show());
        return false;
    }

    public void GetMissionReward(MissionPopup popup, int index)
    {
        if (MissionControl.GetDisplayList((int)type) is not { } missions || index >= missions.Count)
            return;
        // Held by reference rather than by index, because the list may be sorted or rebuilt before
        // the answer comes.
        var mission = missions[index];
        MissionRewards.Claim(popup, MissionControl.GetMissionReward, mission.info.progressId, list =>
        {
            // The tracking name follows the selected tab; the event tabs, 2 and 3, send nothing.
            switch (popup.CurrentToggleIndex())
            {
                case 1:
                    TrackingBusinessControl.SendProvideList(list, "weekly_mission");
                    TrackingControl.TrackEventWeeklyMission(mission.info.code);
                    break;
                case 0:
                    TrackingBusinessControl.SendProvideList(list, "daily_mission");
                    TrackingControl.TrackEventDailyMission(mission.info.code);
                    break;
            }
        }, () => OnReset(popup), () =>
        {
            // A pushed change replaces a mission's info in place without sorting. Sort therefore
            // has to run before the redraw, to move a claimed mission behind the unclaimed ones:
            // its order becomes 1000 in place of its table index.
            IsNewMark = MissionControl.IsNew();
            MissionControl.Sort();
            OnRefresh(popup);
        });
    }

    /// <summary>
    /// Builds new parameters for all events without recording them in cellEvents; that happens when
    /// a cell is made.
    /// </summary>
    public List<MissionEventItem.Param> OnGetEventItemParams()
    {
        EventManagementControl.UpdateDisplayList();
        return [.. EventManagementControl.DisplayList.Select((row, index) => EventItemParam(new MissionEventItem.Param(), row, index, popup))];
    }

    public void OnCreateEventItem(MissionPopup popup, int index, SceneObject cell)
    {
        if (index >= EventManagementControl.DisplayList.Count || cell.GetComponent<MissionEventItem>() is not { } item)
            return;
        var row = EventManagementControl.DisplayList[index];
        // Cells may be made out of order. With an empty list and index 2, the row is added three
        // times, and entries 0 and 1 hold it until their own cells are made.
        while (cellEvents.Count <= index)
            cellEvents.Add(row);
        cellEvents[index] = row;
        item.Refresh(EventItemParam(item.GetDisposeParam(), row, index, popup));
    }

    /// <summary>
    /// Shared by both ways of building a banner, so the click handlers are the same. The index
    /// given here is what they later pass to CellEvent.
    /// </summary>
    MissionEventItem.Param EventItemParam(MissionEventItem.Param p, EventManagementControl.Data row, int index, Popup? parent)
    {
        EventCell.Fill(p, row, index, parent);
        (p.clickedEventCallback, p.clickedEventDetailCallback) = (OnClickedEventItem, OnClickedEventDetailPopup);
        return p;
    }

    /// <summary>The marks of the event tab and of the special event tab, over the running events in order.</summary>
    public static (bool Event, bool Special) EventTabMarks()
    {
        var (eventMark, specialMark) = (false, false);
        foreach (var row in EventManagementControl.DisplayList)
        {
            if (eventMark && specialMark)
                break;
            // Special events count for their own tab alone. Of the rest, only collect, star pass
            // and mission events can light the event tab, and once a mark is lit IsNew is not
            // asked again for it.
            if (row.IsSpecialEventType)
                specialMark = specialMark || EventCell.IsNew(row);
            else if (row.EventType is EventManagementType.COLLECT or EventManagementType.STARPASS or EventManagementType.MISSION)
                eventMark = eventMark || EventCell.IsNew(row);
        }
        return (eventMark, specialMark);
    }

    public void OnRefreshEventItemNewMark()
    {
        if (popup is not { IsOpened: true } shown)
            return;
        // Stops at the shorter of the two lists, since a cell may exist whose event has not been
        // recorded yet.
        for (var i = 0; i < shown.EventItems.Count && i < cellEvents.Count; i++)
        {
            // A cell whose event is no longer shown keeps the mark it has.
            if (EventCell.StillShown(cellEvents[i]) is not { } row)
                continue;
            if (row.EventType is EventManagementType.COLLECT or EventManagementType.STARPASS or EventManagementType.MISSION
                or EventManagementType.NEWBIE or EventManagementType.COMEBACK)
                shown.EventItems[i].OnRefreshNewMark(EventCell.IsNew(row));
        }
        // The tab marks come from the rebuilt list rather than from the cells, so they also cover
        // events that have no cell yet.
        EventManagementControl.UpdateDisplayList();
        var (eventMark, specialMark) = EventTabMarks();
        shown.EventNewMark.SetActive(eventMark);
        shown.SpecialEventNewMark.SetActive(specialMark);
    }

    /// <summary>
    /// Null for an index without a recorded cell and for an event no longer shown; the click
    /// handlers then do nothing more.
    /// </summary>
    EventManagementControl.Data? CellEvent(int index) =>
        index >= 0 && index < cellEvents.Count ? EventCell.StillShown(cellEvents[index]) : null;

    public void OnClickedEventItem(Popup? sender, int index)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        if (sender is not MissionPopup popup || CellEvent(index) is not { } row)
            return;
        switch (row.EventType)
        {
            // The collect event ended while its banner was still up: the popup is refreshed and
            // stays open.
            case EventManagementType.COLLECT when !CollectEventControl.IsEvent:
                popup.Refresh();
                break;
            case EventManagementType.COLLECT:
                popup.Hide();
                CollectEventAssist.Open(_ =>
                {
                    popup.Show();
                    // When event missions have changed, they are fetched first and the refresh
                    // follows as the callback; otherwise it runs at once.
                    if (EventMissionAssist.IsChanged)
                        EventMissionAssist.GetEventMissionList(popup.Refresh);
                    else
                        popup.Refresh();
                }, null);
                break;
            case EventManagementType.STARPASS:
                // StarPassFromList hides the popup and brings it back or closes it, so it is not
                // hidden here.
                StarPassFromList.Open(popup, row.EventCode);
                break;
            case EventManagementType.MISSION or EventManagementType.NEWBIE or EventManagementType.COMEBACK:
                EventManagementAssist.OpenEventDetailPopup(popup, row);
                break;
        }
    }

    public void OnClickedEventDetailPopup(Popup? sender, int index)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        if (sender is not MissionPopup popup || CellEvent(index) is not { } row)
            return;
        popup.Hide();
        ViewControl.OpenLocalePopup(PopupCodes.MISSION_EVENT_DESC, row.HelpDesc, _ => popup.Show());
    }

    /// <summary>
    /// The redraw follows a failed fetch too, and then uses the lists as they were. It serves both
    /// the popup's reset callback and the claim's reload.
    /// </summary>
    public void OnReset(MissionPopup popup) => GetMissionList(() => OnRefresh(popup));
}
