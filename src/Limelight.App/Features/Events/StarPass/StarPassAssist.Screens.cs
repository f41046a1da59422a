/*
 * Runs the star pass screens on one shared StarPassAssist: the popup of a single pass, and the
 * list of running passes from which such a popup can be opened. Open creates or reuses the
 * instance and goes to Start or StartBanner, which build the parameters from StarPassControl and
 * report back through a completion callback. A refresh builds the same parameters anew and hands
 * them to the popup already on screen. The pass popup ends in Complete and the list in
 * BannerComplete; the instance is dropped when the side that ends finds the other one no longer
 * waiting. The pass must be set in StarPassControl before parameters are built, since the builders
 * read the current pass from there.
 */
using System.Globalization;
using Limelight.Features.Accounts;
using Limelight.Features.Wallet;
using Limelight.PlatformServices;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;

namespace Limelight.Features.Events;

// The star pass screens: the popup of one pass with its tier rewards and missions, and the list of the running passes.
public sealed partial class StarPassAssist
{
    /// <summary>
    /// BANNER leads to the list and MISSION_VIEW to the mission tab; any other value, MAX included,
    /// gives the tier reward tab. OnRefresh passes MAX because it has no tab of its own to ask for.
    /// </summary>
    public enum OPEN_TYPE { TIER_REWARD_VIEW = 0, MISSION_VIEW = 1, BANNER = 3, MAX = 4 }

    /// <summary>
    /// EVENT_NULL reports an end that came from missing data and not from the player closing the
    /// popup.
    /// </summary>
    public enum POPUP_EVENT_TYPE { EVENT_NULL = 0, CLOSE = 1, ON_BTN_X = 2 }

    public delegate void CompleteCallback(POPUP_EVENT_TYPE type);

    /// <summary>
    /// Receives false when there was nothing to show; the completion callback then follows with
    /// EVENT_NULL.
    /// </summary>
    public delegate void OpenCallback(bool opened);

    StarPassPopup? popup;
    StarPassBannerPopup? bannerPopup;
    /// <summary>
    /// Each is taken out of its field before it is called, so one opening reports its end at most
    /// once. A set bannerCompleteCallback also tells Complete that the list still needs the
    /// instance.
    /// </summary>
    CompleteCallback? completeCallback, bannerCompleteCallback;
    /// <summary>
    /// Mission rows report just their index, so this key decides which tab's list that index is
    /// looked up in. It must follow the tab on screen.
    /// </summary>
    short selectMissionTabKey;
    /// <summary>
    /// Set when a mission's link has been opened, and read and reset by the next Complete, which
    /// then closes the event banners popup as well.
    /// </summary>
    static bool openUri;

    public static StarPassAssist? Instance { get; private set; }

    public StarPassPopup? Popup => popup;
    public StarPassBannerPopup? BannerPopup => bannerPopup;

    /// <summary>The my-lobby button's way in: the list of the running passes.</summary>
    public static void Open(Action? done) => Open(_ => done?.Invoke(), OPEN_TYPE.BANNER, null, -1);

    /// <summary>
    /// A pass opened from the list runs on the same instance, so the list's popup and callback stay
    /// in place beneath it.
    /// </summary>
    public static void Open(CompleteCallback? done, OPEN_TYPE type, OpenCallback? opened, int starpassID)
    {
        var assist = Instance ??= new StarPassAssist();
        if (type == OPEN_TYPE.BANNER)
            assist.StartBanner(done, opened);
        else
            assist.Start(done, type, opened, starpassID);
    }

    public static void Close() => Instance = null;

    /// <summary>The daily mission reset has come for the open pass, and the popup has not yet told of this one.</summary>
    public static bool IsMissionResetDue(DateTime now, ref DateTime seen)
    {
        // The weekday alone would also match one week early, so the date is compared too: with a
        // reset on Tuesday the 14th, Tuesday the 7th has the right weekday but lies before the
        // reset's date. From midnight of the 14th the test passes.
        if (!StarPassControl.IsMissionRefreshTime || StarPassControl.MissionRefreshTime.DayOfWeek != now.DayOfWeek
            || now < StarPassControl.MissionRefreshTime.Date || seen == StarPassControl.MissionRefreshTime)
            return false;
        // Storing the reset time in the caller's variable makes later calls return false until
        // MissionRefreshTime changes.
        seen = StarPassControl.MissionRefreshTime;
        return true;
    }

    /// <summary>Reloads the pass missions when they are due, and goes on in either case.</summary>
    public static void GetMissionListThen(Action next)
    {
        // When nothing is due, next runs at once, before this method returns; otherwise it is
        // handed to GetMissionList as the continuation.
        if (!StarPassControl.IsMissionRefreshTime || StarPassControl.MissionRefreshTime.DayOfWeek != TimeControl.CurrentTime.DayOfWeek)
        {
            next();
            return;
        }
        GetMissionList(next);
    }

    void Start(CompleteCallback? done, OPEN_TYPE type, OpenCallback? opened, int starpassID)
    {
        // The reset comes before GetParams, which looks up the missions of this tab and marks it
        // as selected.
        selectMissionTabKey = 0;
        StarPassControl.SetStarPassID(starpassID);
        completeCallback = done;
        // Without data no popup is made: opened hears false first, then Complete gives the caller
        // EVENT_NULL and cleans up.
        if (GetParams(type) is not { } parameters)
        {
            opened?.Invoke(false);
            Complete(POPUP_EVENT_TYPE.EVENT_NULL);
            return;
        }
        var shown = ViewControl.OpenPopup<StarPassPopup>(parameters,
            (_, result) => Complete(result?.isX == true ? POPUP_EVENT_TYPE.ON_BTN_X : POPUP_EVENT_TYPE.CLOSE), _ =>
            {
                opened?.Invoke(true);
                StarPassRewardSetting();
            });
        popup = shown as StarPassPopup;
        popup?.RewardView.Initialize();
    }

    StarPassPopup.Params? GetParams(OPEN_TYPE type)
    {
        var pass = StarPassControl.StarPassID;
        // Null means the pass cannot be shown. An empty mission list is not null, so a pass whose
        // selected tab has no missions still opens.
        if (StarPassControl.GetMissionData(pass, selectMissionTabKey) is null || StarPassControl.DisplayData is not { } info)
            return null;
        var p = new StarPassPopup.Params
        {
            openTabType = type == OPEN_TYPE.MISSION_VIEW ? StarPassPopup.TAB_TYPE.MISSION_VIEW : StarPassPopup.TAB_TYPE.TIER_REWARD_VIEW,
            tierBuyBtnText = LocaleControl.GetString(LocaleCodes.STARPASS_TIER_BUY_BUTTON),
            title = EventManagementControl.Find(EventManagementType.STARPASS, pass)?.EventName,
            seasonEndTime = SeasonText(pass),
            tierLevel = info.CurrentStarPassTier,
            tierGauge = info.StarPassExperienceGaugeValue,
            pointTitle = LocaleControl.GetString(LocaleCodes.STARPASS_POINT_TITLE),
            pointText = LocaleControl.Format(LocaleCodes.STARPASS_POINT_TEXT, info.CurretnPoint, info.NextPoint),
            missionParams = GetStarPassMissionParams(),
            missionParamFunc = GetStarPassMissionParams,
            resetMissionCallback = popup => OnResetMission(popup),
        };
        // In both menu arrays, index 0 is the reward tab and index 1 the mission tab.
        p.menuTitle[0] = LocaleControl.GetString(LocaleCodes.STARPASS_TAB_REWARDS);
        p.menuTitle[1] = LocaleControl.GetString(LocaleCodes.STARPASS_TAB_MISSIONS);
        p.menuNewMark[0] = StarPassControl.StarPassRewardNewMark(pass);
        p.menuNewMark[1] = StarPassControl.IsTotalMissionNewCheck(pass);
        return p;
    }

    /// <summary>The season: its first day in the text's date pattern, then the end.</summary>
    static string SeasonText(int pass)
    {
        if (StarPassControl.Find(pass) is not { } data)
            return "";
        var term = data.displayPassEventTerm;
        // The date pattern is itself a localized text, so month and weekday names must come from
        // the matching culture: ko-KR for Korean, en-US for every other language.
        var culture = CultureInfo.GetCultureInfo(LocaleControl.LanguageBuiltInType == Language.koKR ? "ko-KR" : "en-US");
        var start = term.StartAt.ToString(LocaleControl.GetString(LocaleCodes.STARPASS_SEASON_DATE), culture);
        return $"{start} {TimeControl.EndTimeFormat(term.EndAt, false, true)}";
    }

    /// <summary>Fills the open pass popup's tier list.</summary>
    public static void StarPassRewardSetting()
    {
        // Works on the instance's popup field, so nothing is filled while that is null or its
        // popup is not open.
        if (Instance?.popup is not { IsOpened: true } shown || StarPassControl.DisplayData is not { } info)
            return;
        var view = shown.RewardView;
        // This method can run again for a popup already filled, so the click handlers of an
        // earlier run are taken off before new ones are bound.
        view.RemoveEvent(StarPassTierRewardView.RewardType.PremiumClick);
        view.RemoveEvent(StarPassTierRewardView.RewardType.FreeClick);
        view.SetSlot(info.PassMaxTier, TierRow, TierSlot);
        view.BindEvent(StarPassTierRewardView.RewardType.PremiumClick, (_, tier) => shown.GetTierReward((short)tier!, true));
        view.BindEvent(StarPassTierRewardView.RewardType.FreeClick, (_, tier) => shown.GetTierReward((short)tier!, false));
    }

    /// <summary>
    /// Rows count from 0 and tiers from 1: index 0 is labelled tier 1.
    /// </summary>
    static StarPassTierRewardCellView.Param TierRow(StarPassTierRewardCellView cell, int index)
    {
        var p = cell.GetParam();
        p.tierTitle = LocaleControl.GetString(LocaleCodes.STARPASS_TIER_TITLE);
        p.tierNumber = (index + 1).ToString(CultureInfo.InvariantCulture);
        return p;
    }

    /// <summary>
    /// Builds one slot of a tier row. A tier without a reward row gets no icon and a quantity of 0.
    /// </summary>
    static StarPassTierRewardItemView.Params TierSlot(StarPassTierRewardItemView item, int index, bool premium)
    {
        var p = item.GetParam();
        var tier = index + 1;
        var pass = StarPassControl.StarPassID;
        var owned = StarPassControl.StarPassPremiumState(pass);
        (p.rewardIndex, p.premiumPass) = (tier, owned);
        var reward = StarPassControl.GetTierOfReward(pass, tier);
        if (premium)
        {
            p.rewardType = StarPassTierRewardItemView.REWARD_TYPE.PREMIUM;
            p.rewardPath = reward?.premiumData?.PremiumPassitemIcon;
            // Without the premium pass the slot is locked whatever tier the player has reached;
            // the reward's own state counts only for an owner.
            p.slotType = owned ? GetStarPassRewardState(true, tier) : StarPassTierRewardItemView.SLOT_TYPE.LOCK;
            p.isOpen = true;
            p.rewardText = (reward?.premiumData?.PremiumPassQuantity ?? 0).ToCommaSeparatedStringI();
            p.toastMessage = LocaleControl.GetString(LocaleCodes.STARPASS_PREMIUM_LOCKED);
        }
        else
        {
            p.rewardType = StarPassTierRewardItemView.REWARD_TYPE.FREE;
            p.rewardPath = reward?.freeData?.FreePassitemIcon;
            // A free reward without a quantity means the tier has none, so the slot is empty and
            // its state is not asked for.
            p.slotType = reward?.freeData?.FreePassRewardQuantity is not null ? GetStarPassRewardState(false, tier)
                : StarPassTierRewardItemView.SLOT_TYPE.EMPTY;
            // With a current tier of 5, tiers 1 to 5 are open and tier 6 is not. Without display
            // data the player counts as being on tier 1.
            p.isOpen = (StarPassControl.DisplayData?.CurrentStarPassTier ?? 1) >= tier;
            p.rewardText = (reward?.freeData?.FreePassRewardQuantity ?? 0).ToCommaSeparatedStringI();
        }
        return p;
    }

    /// <summary>
    /// Missing display data gives null, which falls to the last case and shows as an empty slot,
    /// just as the Empty state does.
    /// </summary>
    public static StarPassTierRewardItemView.SLOT_TYPE GetStarPassRewardState(bool premium, int tier) =>
        StarPassControl.DisplayData?.GetRewardState(premium, tier) switch
        {
            STARPASS_REWARD_STATE_TYPE.Lock => StarPassTierRewardItemView.SLOT_TYPE.LOCK,
            STARPASS_REWARD_STATE_TYPE.Complete => StarPassTierRewardItemView.SLOT_TYPE.CLREAR,
            STARPASS_REWARD_STATE_TYPE.ActiveReward => StarPassTierRewardItemView.SLOT_TYPE.NEW,
            _ => StarPassTierRewardItemView.SLOT_TYPE.EMPTY,
        };

    /// <summary>The premium reward of tier <paramref name="currentLevel"/> + <paramref name="index"/> + 1, for the tier-buy preview.</summary>
    public static StarPassTierCellView.Param GetStarPassTierCellViewParam(StarPassTierCellView cell, int index, int currentLevel)
    {
        var p = cell.GetParam();
        // At level 4 the first cell, index 0, previews tier 5. Past the last tier no row is found
        // and the cell's parameters go back as they came.
        return PremiumPassRewardControl.Find(StarPassControl.StarPassID, currentLevel + index + 1) is { } row
            ? WithTierReward(p, row.PremiumPassitemIcon, row.PremiumPassQuantity, row.PassTier)
            : p;
    }

    static StarPassTierCellView.Param WithTierReward(StarPassTierCellView.Param p, WWWFile.DownloadPath? icon, int? quantity, short tier)
    {
        p.itemPath = icon;
        p.itemQuantity = (quantity ?? 0).ToCommaSeparatedStringI();
        p.itemTier = tier.ToString(CultureInfo.InvariantCulture);
        p.itemTierText = LocaleControl.GetString(LocaleCodes.STARPASS_BUY_TIER_CAPTION);
        return p;
    }

    /// <summary>
    /// Also handed to the popup as missionParamFunc, so it reads the current pass and selected tab
    /// at each call and keeps nothing from an earlier one.
    /// </summary>
    StarPassMissionView.Params GetStarPassMissionParams()
    {
        var pass = StarPassControl.StarPassID;
        var tabs = StarPassControl.DisplayData?.MissionTabCount ?? 0;
        var p = new StarPassMissionView.Params
        {
            selectToggle = selectMissionTabKey,
            tabCount = tabs,
            tabParams = new StarPassMissionView.TabParam?[tabs],
            SetItemCallback = OnSetMissionItem,
            ClickWeeklyCallBack = OnClickedMissionMenu,
        };
        // Key 0 is the daily tab and key n week n, so a tab count of 5 gives the daily tab and
        // weeks 1 to 4.
        for (short key = 0; key < tabs; key++)
        {
            var missions = StarPassControl.GetMissionData(pass, key) ?? [];
            // A week without missions shows as locked and gets no new mark; the daily tab stays
            // unlocked even when empty.
            var locked = key >= 1 && missions.Count == 0;
            p.tabParams[key] = new StarPassMissionView.TabParam
            {
                menuTitle = key == 0 ? LocaleControl.GetString(LocaleCodes.STARPASS_TAB_DAILY)
                    : LocaleControl.Format(LocaleCodes.STARPASS_TAB_WEEK, key),
                isLockWeekly = locked,
                itemCount = missions.Count,
                isMissionNew = !locked && missions.Exists(mission => mission.GetInfoData()?.status == (int)MISSION_RESULT_TPYE.ActiveReward),
            };
        }
        return p;
    }

    void OnClickedMissionMenu(short key) => selectMissionTabKey = key;

    /// <summary>
    /// The tab comes from the view's key and not from selectMissionTabKey. If the row, its mission
    /// or its table data is missing, the row is left as it is.
    /// </summary>
    void OnSetMissionItem(StarPassMissionView view, short key, int index, SceneObject row)
    {
        if (row.GetComponent<MissionItem>() is not { } item
            || StarPassControl.GetMissionData(StarPassControl.StarPassID, key) is not { } missions || index >= missions.Count
            || missions[index] is not { } mission || mission.GetInfoData() is not { } info || mission.GetData() is not { } data)
            return;
        // The goal is a long in the table and is narrowed to int for the row, so it has to stay
        // within int range.
        var p = item.GetParam();
        (p.parent, p.index, p.progress, p.status) = (popup, index, info.progress, info.status);
        (p.title, p.detail, p.max, p.iconPath) = (data.Name, data.Description, (int)data.ClearValue, data.ItemIcon);
        (p.itemName, p.itemValue, p.clickedCallback) = (data.ItemName, data.RewardQuantity, OnClickedMissionItem);
        item.Refresh(p);
    }

    void OnClickedMissionItem(Popup? sender, int index, MissionItem.STATUS status)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        switch (status)
        {
            case MissionItem.STATUS.Receipt:
                GetMissionReward(index);
                break;
            // The guard does the work: GoMission opens the link, and the popup closes only if
            // there was one to open. Any status other than these two just plays the sound.
            case MissionItem.STATUS.Go when GoMission(index):
                popup?.Close();
                break;
        }
    }

    bool GoMission(int index)
    {
        if (StarPassControl.GetMissionData(StarPassControl.StarPassID, selectMissionTabKey) is not { } missions || index >= missions.Count
            || missions[index].GetData() is not { } data || string.IsNullOrEmpty(data.UriString))
            return false;
        // The callback leaves its field before the popup closes, so the Complete that follows
        // finds none to call. The caller instead hears CLOSE from the link's own callback.
        var done = completeCallback;
        completeCallback = null;
        // Complete sets the popup field to null, so the lambda below needs its own reference to
        // the popup.
        var shown = popup;
        UriExecuteControl.OpenUri(data.UriString, false, _ => done?.Invoke(POPUP_EVENT_TYPE.CLOSE), UriExecuteControl.HideWhileNoticeOpen(() => shown));
        openUri = true;
        return true;
    }

    void GetMissionReward(int index)
    {
        // The key is kept because the player may switch tabs before the server answers; the
        // sorting afterwards must apply to the tab the reward was claimed from.
        var key = selectMissionTabKey;
        if (popup is not { } shown || StarPassControl.GetMissionData(StarPassControl.StarPassID, key) is not { } missions
            || index >= missions.Count || missions[index].GetInfoData() is not { } info)
            return;
        LoadingIndicator.Active();
        StarPassControl.GetMissionReward(info.progressId, (code, grants) =>
        {
            // Comes before the switch so that the indicator started above ends for every response
            // code.
            LoadingIndicator.Complete();
            switch (code)
            {
                case ResponseCode.OK:
                    var list = ProvideControl.CreateList(grants);
                    // Sorting and refresh wait for the reward display's callback, in that order,
                    // so the refreshed list already has its new order.
                    MissionRewards.ShowGranted(shown, list, () =>
                    {
                        StarPassControl.DisplayData?.MissionListSorting(key);
                        OnRefresh(shown);
                    });
                    break;
                case ResponseCode.NOT_STARPASS_PERIOD:
                    // The pass popup is hidden behind the notice and closed by the notice's
                    // callback; that close leads to Complete.
                    shown.Hide();
                    OpenPopup_StarPassPeriod(shown.Close);
                    break;
                default:
                    shown.Hide();
                    ApiExceptControl.Except(code);
                    break;
            }
        });
    }

    bool OnResetMission(Popup popup) => OnRefresh(popup);

    bool OnResetBannerMission(Popup list) => OnBannerRefresh(list);

    public bool OnRefresh(Popup shown)
    {
        // When the pass can no longer be shown, the caller is told EVENT_NULL and false is
        // returned. The popup is not closed here.
        if (GetParams(OPEN_TYPE.MAX) is not { } p || shown is not StarPassPopup passPopup)
        {
            Complete(POPUP_EVENT_TYPE.EVENT_NULL);
            return false;
        }
        p.missionParams!.selectToggle = selectMissionTabKey;
        passPopup.Refresh(p);
        return true;
    }

    void Complete(POPUP_EVENT_TYPE type)
    {
        // Clearing the fields before the call means that a second Complete, such as one from
        // closing the popup after a failed refresh, finds no callback and reports nothing.
        var done = completeCallback;
        completeCallback = null;
        popup = null;
        done?.Invoke(type);
        if (openUri)
            PopupRoot.Instance?.ClosePopupForce_Target<EventBannersPopup>();
        openUri = false;
        // While the list still waits for its own end, the instance must stay, since the list's
        // handlers and callback live on it.
        if (bannerCompleteCallback is null)
            Instance = null;
    }

    void StartBanner(CompleteCallback? done, OpenCallback? opened)
    {
        bannerCompleteCallback = done;
        if (GetBannerParams() is not { } parameters)
        {
            // With no pass to list, a notice is shown first, and both callbacks run only from the
            // notice's callback.
            OpenPopup_StarPassPeriod(() =>
            {
                opened?.Invoke(false);
                BannerComplete(POPUP_EVENT_TYPE.EVENT_NULL);
            });
            return;
        }
        bannerPopup = ViewControl.OpenPopup<StarPassBannerPopup>(parameters, (_, result) =>
        {
            // Missions may have been claimed while the list was up, so the lobby's new mark is
            // notified before the caller hears of the end.
            BusKeys.LobbyMissionNewMark.Notify();
            BannerComplete(result?.isX == true ? POPUP_EVENT_TYPE.ON_BTN_X : POPUP_EVENT_TYPE.CLOSE);
        }, _ => opened?.Invoke(true)) as StarPassBannerPopup;
    }

    /// <summary>
    /// Null when there are no passes to list, whether the ids are null or empty; both callers take
    /// that as the end of the list.
    /// </summary>
    StarPassBannerPopup.Params? GetBannerParams() => StarPassControl.GetAllDisplayIDs() is { Count: > 0 }
        ? new StarPassBannerPopup.Params
        {
            title = LocaleControl.GetString(LocaleCodes.STARPASS_BANNER_TITLE),
            getItemParam = GetStarPassBannerItemParam,
            resetMissionCallback = list => OnResetBannerMission(list),
            isHelpActive = false,
        }
        : null;

    StarPassBannerItem.Param? GetStarPassBannerItemParam(int starpassID)
    {
        // A pass without display data gets no item. One that has display data but no event or pass
        // row still gets an item, without title or banner and with DateNone as its end.
        if (StarPassControl.GetDisplayData(starpassID) is null)
            return null;
        var row = EventManagementControl.Find(EventManagementType.STARPASS, starpassID);
        return new StarPassBannerItem.Param
        {
            starpassID = starpassID,
            title = row?.EventName,
            isNew = StarPassControl.IsTotalNewMark(starpassID),
            bannerPath = row?.EventMainPath,
            endTime = SeasonText(starpassID),
            endAt = StarPassControl.Find(starpassID)?.displayPassEventTerm.EndAt ?? SystemExtension.DateNone,
            clickedEventCallback = OnClickedBannerItem,
            clickedEventDetailCallback = OnClickedBannerItemDetail,
        };
    }

    void OnClickedBannerItem(Popup? sender, int starpassID) => WhileRunning(sender, starpassID, list =>
        Open(type =>
        {
            // The list closes along with the pass on CLOSE, and on EVENT_NULL while IsOpenStarPass
            // holds. The X button, or EVENT_NULL without an open star pass, brings the player back
            // to a refreshed list.
            if (type != POPUP_EVENT_TYPE.ON_BTN_X && (type == POPUP_EVENT_TYPE.CLOSE || IsOpenStarPass))
            {
                list.Close();
                return;
            }
            list.Show();
            OnBannerRefresh(list);
        }, OPEN_TYPE.TIER_REWARD_VIEW, null, starpassID));

    void OnClickedBannerItemDetail(Popup? sender, int starpassID) => WhileRunning(sender, starpassID, list =>
    {
        var help = ViewControl.MakeParams(0, LocaleCodes.STARPASS_HELP_TITLE, 0, LocaleCodes.SETTING_POPUP_OK_TEXT);
        help.message = EventManagementControl.Find(EventManagementType.STARPASS, starpassID)?.HelpDesc;
        ViewControl.OpenNoticePopup(help, _ => list.Show());
    });

    // Both buttons of a banner hide the list and first ask whether the pass is still on: one that has run out leaves the list.
    void WhileRunning(Popup? sender, int starpassID, Action<StarPassBannerPopup> then)
    {
        if (sender is not StarPassBannerPopup list)
            return;
        // The list stays hidden during the check, so both outcomes have to show or close it again.
        list.Hide();
        CheckTimeOver(starpassID, isOver =>
        {
            if (isOver)
                AfterOver(list);
            else
                then(list);
        }, null);
    }

    void AfterOver(StarPassBannerPopup list)
    {
        // The refresh drops passes that have run out; the list returns only if items remain and it
        // is still open. Closing it leads to BannerComplete through the popup's close callback.
        if (OnBannerRefresh(list) && list.IsOpened)
            list.Show();
        else
            list.Close();
    }

    bool OnBannerRefresh(Popup list)
    {
        if (GetBannerParams() is not { } p || list is not StarPassBannerPopup banners)
        {
            // Ends the pass side only; the list's own callback stays pending until the list
            // closes.
            Complete(POPUP_EVENT_TYPE.EVENT_NULL);
            return false;
        }
        banners.Refresh(p);
        return banners.Items.Count > 0;
    }

    public void BannerComplete(POPUP_EVENT_TYPE type)
    {
        // Mirrors Complete: the fields are cleared before the call, and the instance goes only
        // when no pass popup or pass callback is left.
        var done = bannerCompleteCallback;
        bannerCompleteCallback = null;
        bannerPopup = null;
        done?.Invoke(type);
        if (completeCallback is null && popup is null)
            Instance = null;
    }
}
