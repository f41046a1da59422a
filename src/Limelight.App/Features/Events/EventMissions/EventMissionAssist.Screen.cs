/*
 * Runs the event mission screen from opening to result, with one static Instance for the flow.
 * Open makes sure the missions are loaded, then Start gathers the event's data, preloads its
 * pictures and opens the popup with this class's methods as callbacks. The popup knows only tabs
 * and row indexes; each index is looked up in Current, so the popup must be told through
 * RefreshItems whenever that list changes. Claims end in OnReset or OnRefresh, which fetch or
 * reread the list and redraw. Complete ends the flow: it reports the result and clears the static
 * state.
 */
using Limelight.PlatformServices;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;

namespace Limelight.Features.Events;

// The event mission screen: an event's missions by group, their Go and Claim, the groups that a welcome event keeps locked, and help.
public sealed partial class EventMissionAssist
{
    public delegate void CompleteCallback(bool isOk);

    CompleteCallback? completeCallback;
    /// <summary>
    /// missionListAll is the list that EventMissionControl itself holds, so it must not be edited
    /// here; missionList is this class's own copy, cut down to the chosen group.
    /// </summary>
    List<EventMissionControl.Data> missionListAll = [], missionList = [];
    EventManagementControl.Data? eventData;
    int eventCode;
    /// <summary>
    /// groupCode is the group now listed, 0 for all; openTapCode is the tab to be marked as chosen,
    /// which can run ahead of groupCode until RefreshItems has run.
    /// </summary>
    short groupCode, openTapCode, groupSize;

    public static EventMissionAssist? Instance { get; private set; }

    /// <summary>The link command's result callback, which a Go button hands on to the link that it runs.</summary>
    public static Action<UriExecuteControl.URI_RESULT>? Closecallback { get; private set; }

    /// <summary>
    /// Set once a Go has run a link; Complete reads it to tell leaving by a link from a plain
    /// close.
    /// </summary>
    static bool openUri;

    public static bool OpenUri => openUri;

    public MissionEventDetailPopup? Popup { get; private set; }

    public static void Open(int eventCode, Action<bool>? callback, Action<UriExecuteControl.URI_RESULT>? closecallback,
        Popup.OnLoadedCallback? loadedCallback, int groupCode)
    {
        var assist = Instance ??= new EventMissionAssist();
        Closecallback = closecallback;
        var done = callback is null ? null : new CompleteCallback(callback);
        // A null list means that nothing is loaded for the event, so it is fetched first. Start
        // runs whatever the answer and so checks the list again.
        if (EventMissionControl.GetDisplayList(eventCode) is not null)
            assist.Start(eventCode, done, loadedCallback, groupCode);
        else
            GetEventMissionList(() => assist.Start(eventCode, done, loadedCallback, groupCode));
    }

    /// <summary>
    /// Drops only the reference: an open popup stays up, and its callbacks still hold the assist
    /// that made them.
    /// </summary>
    public static void Close() => Instance = null;

    void Start(int code, CompleteCallback? callback, Popup.OnLoadedCallback? loadedCallback, int openGroupCode)
    {
        completeCallback = callback;
        eventCode = code;
        eventData = EventManagementControl.FindMission(code);
        missionListAll = EventMissionControl.GetDisplayList(code) ?? [];
        // An event that still has no missions after the reload has nothing to list: the flow ends as if closed.
        if (eventData is null || missionListAll.Count == 0)
        {
            Complete(true);
            return;
        }
        // Copied because RefreshItems clears missionList, which would otherwise empty the
        // control's own list.
        missionList = [.. missionListAll];
        // The number of groups also serves as the highest group code, so codes are taken to run
        // from 1 without gaps. With groups 1, 2 and 3 the size is 3, and a request for group 5
        // falls back to 0, the tab of all missions.
        groupSize = (short)missionListAll.Select(mission => mission.assetData.GroupCode).Distinct().Count();
        groupCode = 0;
        openTapCode = (short)(openGroupCode > groupSize ? 0 : openGroupCode);
        var p = new MissionEventDetailPopup.Params
        {
            icon = LocaleControl.GetString(PopupCodes.MISSION_EVENT_DETAIL, LocaleType.Icon),
            title = LocaleControl.GetString(PopupCodes.MISSION_EVENT_DETAIL, LocaleType.Title),
            backBtnIsOk = true,
            groupSize = groupSize,
            eventMissionType = eventData.EventType,
            missionprogressGroupCodeListFunc = () => EventMissionControl.GetMissionGroupProgress(code),
            itemSize = missionListAll.Count,
            headerPath = eventData.EventHeadPath,
            footerPath = eventData.EventTailPath,
            footerBgPath = eventData.EventTailBgPath,
            remainedFormat = LocaleControl.GetString(LocaleCodes.MISSION_EVENT_REMAINED_TIME),
            createItemCallback = CallbackCreateItem,
            checkGroupCallback = CallbackCheckGroup,
            createGroupCallback = CallbackCreateGroup,
            createMenuCallback = CallbackCreateMenu,
            clickedMenuCallback = CallbackClickedMenu,
            clickedRefreshCallback = CallbackRefreshMenu,
            clickedDetailCallback = OnDetail,
        };
        // A special event runs for the player's own period, which EventMissionControl sets from
        // the missions' start and end times, or without end; other events share the end time of
        // their event data, given in milliseconds.
        if (eventData.IsSpecialEventType)
        {
            p.isEndTimeOff = eventData.IsSpecialUnlimited;
            p.unlimitedTimeTxt = eventData.IsSpecialUnlimited ? LocaleControl.GetString(LocaleCodes.MISSION_EVENT_UNLIMITED_TIME) : "";
            p.endTime = eventData.IsSpecialUnlimited ? DateTime.MaxValue : eventData.SpecialPeriod.EndAt;
        }
        else
        {
            p.endTime = eventData.EndAt.MsToDateTime();
        }
        // Events and missions may lack a picture, so null paths are dropped before the preload.
        var pictures = new[] { eventData.EventHeadPath, eventData.EventTailPath }
            .Concat(missionListAll.Select(mission => mission.assetData.BackgroundPath)).Where(path => path is not null);
        LoadingIndicator.Active();
        AssetControl.PreloadTexture(pictures, () =>
        {
            LoadingIndicator.Complete();
            ViewControl.OpenPopup<MissionEventDetailPopup>(p, (_, result) =>
            {
                // Runs when the popup closes; a close without a result counts as not ok.
                BusKeys.EventRefresh.Notify();
                Complete(result?.isOk ?? false);
            }, loaded =>
            {
                Popup = loaded as MissionEventDetailPopup;
                if (Popup is null)
                    return;
                // The popup opens on the full list, as groupCode is 0, so only another tab needs
                // choosing, and that has to wait until the popup exists.
                if (openTapCode != 0)
                    CallbackClickedMenu(Popup, openTapCode);
                loadedCallback?.Invoke(loaded);
                Popup.BindEvent(MissionEventDetailPopup.EVENT.Close, EventManagementAssist.RefreshPopup);
            });
        });
    }

    /// <summary>
    /// The list that the popup's row indexes refer to: everything for tab 0, for which missionList
    /// stays empty, otherwise the chosen group.
    /// </summary>
    List<EventMissionControl.Data> Current => groupCode < 1 ? missionListAll : missionList;

    int Category => EventManagementControl.GetCategoryType(eventData?.EventType ?? EventManagementType.MISSION);

    public void CallbackCreateMenu(MissionEventDetailPopup popup, int tab, SceneObject tabObject)
    {
        var title = tab == 0 ? LocaleControl.GetString(LocaleCodes.MISSION_EVENT_ALL_BUTTON)
            : EventMissionDataControl.FindGroupData(eventCode, tab)?.TabTitle ?? "";
        foreach (var label in tabObject.GetComponentsInChildren<Label>(includeInactive: true))
            label.Text = title;
        EventParts.Child(tabObject, "LineL")?.SetActive(tab == 0);
        // Tab 0 passes group 0, which IsNew reads as any group, so the first tab's badge shows
        // when any of the event's missions has a reward waiting.
        EventParts.Child(tabObject, "Badge")?.SetActive(EventMissionControl.IsNew((MISSION_CATEGORY_TYPE)Category, eventCode, tab));
        if (tabObject.GetComponent<Toggle>() is { } toggle)
        {
            // The toggle is set without its change event, so that building a tab does not count as
            // a tap; the on and off boxes therefore have to be set by hand.
            toggle.SetIsOnWithoutNotify(tab == openTapCode);
            EventParts.Child(tabObject, "BoxOn")?.SetActive(toggle.IsOn);
            EventParts.Child(tabObject, "BoxOff")?.SetActive(!toggle.IsOn);
        }
        tabObject.SetActive(true);
    }

    // A locked group's tab still opens: its missions show why they are locked.
    public void CallbackRefreshMenu(bool isLock, SceneObject tabObject) => EventParts.Child(tabObject, "Locked")?.SetActive(isLock);

    /// <summary>
    /// Jumps to the top only when the list has changed; tapping the tab already shown keeps the
    /// scroll position.
    /// </summary>
    public void CallbackClickedMenu(MissionEventDetailPopup popup, int tab)
    {
        openTapCode = (short)tab;
        if (RefreshItems(popup, tab, false))
            popup.JumpToTop();
    }

    public void RefreshTabs(MissionEventDetailPopup popup) => popup.RefreshTabs(EventMissionControl.GetMissionGroupProgress(eventCode));

    /// <summary>
    /// Lists the missions of a tab and tells whether it did so. Pass force when the missions
    /// themselves may have changed, since the same tab is otherwise skipped.
    /// </summary>
    public bool RefreshItems(MissionEventDetailPopup popup, int tab, bool force)
    {
        if (!force && tab == groupCode)
            return false;
        groupCode = (short)tab;
        missionList.Clear();
        WWWFile.DownloadPath? footer = null;
        if (groupCode >= 1 && groupCode <= groupSize)
        {
            // Takes one unbroken run, which is the whole group only because EventMissionControl
            // sorts by group code. For groups 1, 1, 2, 2, 3 and tab 2 it skips two missions, takes
            // two and stops at the 3.
            missionList.AddRange(missionListAll.SkipWhile(mission => mission.assetData.GroupCode != groupCode)
                .TakeWhile(mission => mission.assetData.GroupCode == groupCode));
            footer = EventMissionDataControl.FindGroupData(eventCode, groupCode)?.BackgroundPath;
        }
        popup.RefreshItems(groupCode, Current.Count, footer);
        return true;
    }

    /// <summary>
    /// An index past the end gives 0, which stands for no single group.
    /// </summary>
    public int CallbackCheckGroup(int index) => index < Current.Count ? Current[index].assetData.GroupCode : 0;

    /// <summary>
    /// The index is that of a mission, not of a group; the block's picture and texts come from the
    /// group which that mission belongs to.
    /// </summary>
    public void CallbackCreateGroup(MissionEventDetailPopup popup, int index, SceneObject block)
    {
        if (index >= Current.Count)
            return;
        var group = EventMissionDataControl.FindGroupData(eventCode, Current[index].assetData.GroupCode);
        if (EventParts.Part<RawImage>(block, "Image") is { } picture)
            URLsControl.SetCdnTexture(picture, group?.BackgroundPath, autoSize: false);
        if (EventParts.Part<Label>(block, "TitleArea/Title") is { } title)
            title.Text = group?.TabTitle;
        if (EventParts.Part<Label>(block, "TitleArea/Detail") is { } detail)
            detail.Text = group?.MissionDesc;
        block.SetActive(true);
    }

    public void CallbackCreateItem(MissionEventDetailPopup popup, int index, SceneObject row)
    {
        if (index >= Current.Count || row.GetComponent<MissionItem>() is not { } item)
            return;
        var mission = Current[index];
        var data = mission.assetData;
        // The index stored here comes back through OnClickedItem and is looked up in Current
        // again, so it holds only while the list stays as it was drawn.
        var p = item.GetParam();
        (p.parent, p.index, p.title, p.detail) = (popup, index, data.Title, GetDescription(data));
        (p.progress, p.max, p.iconPath, p.itemName, p.itemValue) =
            (mission.info.progress, data.CompleteCount, data.ItemIconPath, data.ItemName, data.RewardQuantity);
        (p.status, p.clickedCallback) = (mission.info.status, OnClickedItem);
        // Only special events show locks. The lock text is filled in for each of their missions,
        // and lockActive tells which ones are locked.
        if (eventData?.IsSpecialEventType == true)
        {
            p.lockActive = mission.info.status == (int)MISSION_RESULT_TPYE.Lock;
            p.lockText = LocaleControl.Format(LocaleCodes.MISSION_LOCK_TEXT, data.Index);
        }
        item.Refresh(p);
        row.SetActive(true);
    }

    /// <summary>The mission's text as the table words it.</summary>
    public static string GetDescription(EventMissionDataControl.Data row) => row.Desc;

    public void OnClickedItem(Popup? sender, int index, MissionItem.STATUS status) =>
        MissionRewards.Press<MissionEventDetailPopup>(sender, index, status, GetMissionReward, GoMission, popup => popup.OnX());

    /// <summary>
    /// Gives false, with nothing opened, for an index past the list or a mission without a link.
    /// </summary>
    public bool GoMission(MissionEventDetailPopup popup, int index)
    {
        if (index >= Current.Count || string.IsNullOrEmpty(Current[index].assetData.Uri))
            return false;
        UriExecuteControl.OpenUri(Current[index].assetData.Uri, false, Closecallback, UriExecuteControl.HideWhileNoticeOpen(() => popup));
        openUri = true;
        return true;
    }

    public void GetMissionReward(MissionEventDetailPopup popup, int index)
    {
        if (index >= Current.Count)
            return;
        // The mission is kept from before the claim, so the tracking below uses the one that was
        // pressed even if the list has changed by the time the answer comes.
        var mission = Current[index];
        MissionRewards.Claim(popup, MissionControl.GetMissionReward, mission.info.progressId, list =>
        {
            BusKeys.EventNewMarkRefresh.Notify();
            BusKeys.LobbyMissionNaviRefresh.Notify();
            TrackingBusinessControl.SendProvideList(list,
                EventManagementControl.Find(mission.assetData.EventCode)?.EventType == EventManagementType.MISSION ? "mission" : "event_mission");
        }, () => OnReset(popup), () => OnRefresh(popup));
    }

    /// <summary>
    /// The popup is hidden, not closed, while the help is up, so the flow goes on and the same tab
    /// returns afterwards.
    /// </summary>
    void OnDetail(MissionEventDetailPopup popup)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        popup.Hide();
        ViewControl.OpenLocalePopup(PopupCodes.MISSION_EVENT_DESC, eventData?.HelpDesc, _ => popup.Show());
    }

    /// <summary>
    /// Fetches from the server. A successful load builds new lists in EventMissionControl, so
    /// missionListAll must be taken again before anything is redrawn; an event that has gone leaves
    /// an empty list.
    /// </summary>
    public void OnReset(MissionEventDetailPopup popup) => GetEventMissionList(() =>
    {
        missionListAll = EventMissionControl.GetDisplayList(eventCode) ?? [];
        RefreshTabs(popup);
        RefreshItems(popup, groupCode, force: true);
    });

    /// <summary>
    /// Rereads what EventMissionControl already holds, without a call to the server, and keeps the
    /// present list if the event is no longer there. The redraw is forced because the tab stays the
    /// same.
    /// </summary>
    public void OnRefresh(MissionEventDetailPopup popup)
    {
        missionListAll = EventMissionControl.GetDisplayList(eventCode) ?? missionListAll;
        RefreshTabs(popup);
        RefreshItems(popup, groupCode, force: true);
    }

    public static void OnCloseDetailPopup(Popup popup) => EventManagementAssist.RefreshPopup();

    void Complete(bool isOk)
    {
        var done = completeCallback;
        // Cleared before the call, so the result is reported once even if the callback leads back
        // here.
        completeCallback = null;
        done?.Invoke(isOk);
        // After a Go the link already holds Closecallback, so no Cancel is sent and the banners
        // popup is closed as well. Without a Go the link command that opened this screen is told
        // Cancel.
        if (openUri)
        {
            PopupRoot.Instance?.ClosePopupForce_Target<EventBannersPopup>();
        }
        else if (Closecallback is { } closing)
        {
            closing(UriExecuteControl.URI_RESULT.Cancel);
            // Read again because the callback just run may have led to a Go.
            if (openUri)
                PopupRoot.Instance?.ClosePopupForce_Target<EventBannersPopup>();
        }
        // Reset last, so the callbacks above still see this flow's state, and the next Open starts
        // with no link marked as run.
        openUri = false;
        Closecallback = null;
        Popup = null;
        Instance = null;
    }
}
