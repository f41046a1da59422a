/*
 * Answers the lobby's buttons and keeps its marks current. BindViewEvents ties the view's events
 * to the handlers, Subscribe adds or removes the bus listeners that redraw parts of the view, and
 * OnUpdate looks each frame for marks to light and data to fetch again. Ways out of the scene go
 * through MyLobbyCloseSetting and then SetStateOpenScene. HideLobbyMenu and ShowLobbyMenu share
 * hideUI, hideGrade and hideUIOriginPos, which hold how far the menus are hidden and where they
 * belong. Callbacks can outlive the scene, so those that draw test the view or IsGone first.
 */
using System.Globalization;
using Limelight.Features.ArtistContent;
using Limelight.Features.Events;
using Limelight.Features.Leagues;
using Limelight.Features.Stage;
using Limelight.Features.Stores;
using Limelight.Features.Wallet;
using Limelight.PlatformServices;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;
using SCENE_TYPE = Limelight.Shell.SceneControl.SCENE_TYPE;

namespace Limelight.Features.Lobby;

// What the hub does once the chain has shown it: its buttons, the bus keys that redraw it, its marks and the hiding of its menus.
public sealed partial class LobbyScene
{
    /// <summary>
    /// Anchored positions that the hidden menus end at, not distances to move by.
    /// </summary>
    const float HiddenMenuY = -100, HiddenRightX = 100, HiddenNewsX = -230, HiddenMissionX = -430;
    // Codes of an arena entry that the table of codes does not name.
    const int ArenaAlreadyEntered = -14005, ArenaConditionUnmet = -14009, ArenaClassConditionUnmet = -14014;
    // Where the arena's reports say an entry refused by the client's own checks came from.
    const string ClientCheck = "클라검증 중 에러";

    (BusKey Key, Action Listener)[]? busKeys;

    (BusKey Key, Action Listener)[] BusKeyList => busKeys ??=
    [
        (BusKeys.NewsUpdate, OnUpdateNews),
        (BusKeys.AccountUserNickname, RefreshViewWhenActive),
        (BusKeys.AccountUserProfile, RefreshViewWhenActive),
        (BusKeys.EventRefresh, OnRefreshEventButton),
        (BusKeys.EventAttendanceNewMarkRefresh, () => sceneView.MyLobbyView.SetEventAttendanceNewMark()),
        (BusKeys.AccountUserMembership, () => sceneView.MyLobbyView.MemebershipRefresh(UserControl.GetMembershipRewardCount() > 0)),
        (BusKeys.LiveThemeCardRefresh, () => sceneView.MyLobbyView.MyLobbyInfoView.Refresh()),
        (BusKeys.StoreFreeRefresh, () => WhenView(view => view.OnRefreshStoreFreeButton(ADControl.IsFreeCardPacks))),
        (BusKeys.StoreNewMarkRefresh, () => WhenView(view => view.SetStoreNewMark(StoreNewMarkRule()))),
        (BusKeys.EventRefresh, () => WhenView(view => view.OnRefreshMissionEventButton(EventManagementControl.IsEvent()))),
        (BusKeys.AutographLobbyRefresh, () => WhenView(_ => SetReadyBtn())),
        (BusKeys.LobbyShowLobby, () => sceneView.MyLobbyView.Show()),
        (BusKeys.LobbyMissionNewMark, () => WhenView(view => view.SetMissionNewMark(MissionNewMarkRule()))),
    ];

    /// <summary>
    /// Plays the ready voice if one is in use and the plain click otherwise. The league mode
    /// decides which song selection opens.
    /// </summary>
    public void OnReady()
    {
        if (VoiceControl.IsVoiceUse(VoiceControl.VoiceType.Lobby_Ready))
            VoiceControl.PlayVoice(VoiceControl.VoiceType.Lobby_Ready);
        else
            SoundFx.Play(AssetControl.SOUND_SELECT);
        LoadingIndicator.Active();
        MyLobbyCloseSetting();
        SetStateOpenScene(GameControl.IsLimelightLeague ? SCENE_TYPE.SelectMusicStar : SCENE_TYPE.SelectMusic);
    }

    public void OnInventory() => Leave(SCENE_TYPE.Inventory);
    public void OnHelp() => Leave(SCENE_TYPE.Help);

    public void OnMission()
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        // Closing the missions works the mark out again, since the player may have collected what
        // lit it.
        MissionAssist.Open(_ => sceneView.SetMissionNewMark(MissionNewMarkRule()), MissionPopup.TAP.Daily);
    }

    public void OnStore()
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        StoreAssist.Open(StorePopup.TYPE.NewBanner, null, null, PaymentCategory.MAX, -1);
    }

    public void OnMessage()
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        // The top bar's mark is the post box's too: it hears that the box has closed, as it does when its own button opened it.
        MessageAssist.Open((_, _) =>
        {
            MessageControl.IsNewMark = false;
            BusKeys.AccountUserMessage.Notify();
            BusKeys.EventRefresh.Notify();
        });
    }

    public void OnMissionEvent()
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        // The event may have ended since the button was drawn; the button is then refreshed
        // instead of opening an empty window.
        if (!EventManagementControl.IsEvent())
            OnRefreshEventButton();
        else
            EventManagementAssist.Open(_ => OnRefreshEventButton(), false);
    }

    public void OnStarLeagueInfo()
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        // Hidden while the notice is open; the notice's callback is what brings the view back.
        sceneView.Hide();
        ViewControl.OpenNoticePopup(ViewControl.MakeParams(LocaleCodes.STARLEAGUE_ICON,
            LocaleCodes.STARLEAGUE_TITLE, LocaleCodes.STARLEAGUE_INFO_MSG,
            LocaleCodes.STARLEAGUE_INFO_OK), _ => sceneView.Show());
    }

    public void OnStarRewardInfo() => WithViewHidden(done => StarLeagueRewardAssist.Open(_ => done()));
    public void OnWeeklyRewardInfo() => WithViewHidden(LeagueRewardInfoAssist.Open);
    public void OnArenaRewardInfo() => WithViewHidden(done => ArenaRewardInfoAssist.Open(() => done()));

    public void OnMyCollection()
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        ViewControl.OpenMyCollectionPopupOrCardBookScene(() => { }, MyLobbyCloseSetting);
    }

    public void OnEventBanner()
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        EventBannersAssist.Open(null);
    }

    public void OnAttendance()
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        AttendanceAssist.Open(true, null);
    }

    public void OnUpdateNotice()
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        UpdateNoticeAssist.Open(true, null);
    }

    /// <summary>
    /// Joining from the button ends in OnArenaJoinResult, which explains refusals that the entry
    /// chain passes over.
    /// </summary>
    public void OnArenaToggleJoin() => ArenaJoinAssist.Open(OnArenaJoinResult);

    public LobbyMonthlyAchievementView.Params GetMonthlyAchievementViewData() => new()
    {
        achievementMusicCount = LocaleControl.Format(LocaleCodes.RECORD_MONTHLY_ACHIEVEMENT_FORM,
            RecordControl.AchievementMusicCount.ToCommaSeparatedStringI()),
    };

    /// <summary>
    /// One free pack of either kind is enough.
    /// </summary>
    public bool IsFreeMark() => ADControl.IsEnabled(ADType.NormalCardPack) || ADControl.IsEnabled(ADType.PremiumCardPack);

    /// <summary>
    /// A pack is handed over only when the lettering setting is 0 and a pack is on; otherwise the
    /// view gets null.
    /// </summary>
    public void SetReadyBtn() => sceneView.SetReadyBtn(
        Setting.ArtistLettering == 0 && ArtistPackDataControl.IsOnArtistPack ? ArtistPackDataControl.CurrentUsingArtistPack : null);

    /// <summary>The ranking rows of the lobby show nothing further; a tap on a player's row only clicks.</summary>
    public void OnRankingItem(SceneObject? row)
    {
        // The row's name is its index in the ranking. Only plain digits pass: "3" is read as 3,
        // while "-1" and " 3" are refused. An index past the end gives null and no sound.
        if (!GameControl.IsLimelightLeague && row is not null && int.TryParse(row.Name, NumberStyles.None,
                CultureInfo.InvariantCulture, out var index) && LeagueControl.RankingList?.ElementAtOrDefault(index) is not null)
            SoundFx.Play(AssetControl.SOUND_SELECT);
    }

    public void OnShowInfoPopup(SceneObject? row) { }
    public void OnFirstRankingItem(SceneObject? row) { }
    public void OpenInfoAssist(long userObjectID) { }

    public void OnNewsItem(SceneObject? cell)
    {
        if (IsLocked || cell is null)
            return;
        // The cell's name is taken as an index into the display list. A null list, a name that is
        // no number or an index out of range throws, and the catch logs it, so a bad cell costs
        // the player nothing but the tap.
        try
        {
            SoundFx.Play(AssetControl.SOUND_SELECT);
            var row = NewsControl.LobbyDisplayList![int.Parse(cell.Name, CultureInfo.InvariantCulture)];
            if (row.DisplayTerm.Contains(TimeControl.CurrentTime))
            {
                // ExtraUri goes before Uri when a row has both. The callback shows the lobby again
                // on CLOSE and hides it for any other answer.
                UriExecuteControl.OpenUri((row.ExtraUri ?? row.Uri).ToString(), row.External, null, type =>
                {
                    if (type == UriExecuteControl.URI_NETWORK_ERROR_POPUP_CALLBACK_TYPE.CLOSE)
                        sceneView.Show();
                    else
                        sceneView.Hide();
                });
                return;
            }
            // The banner's window has passed: fetch again at once rather than run a stale link.
            LoadingIndicator.Active();
            // The last fetch is dated a day back, so that GetNewsData does not take the list at
            // hand for a recent one.
            NewsControl.LastTime = NewsControl.LastTime.AddDays(-1);
            NewsControl.GetNewsData(_ =>
            {
                LoadingIndicator.Complete();
                OnUpdateNews();
            });
        }
        catch (Exception failure)
        {
            DebugX.LogError(failure.ToString());
        }
    }

    public void OnUpdateNews()
    {
        if (IsGone)
            return;
        // Has to come before LobbyDisplayList is read, which would otherwise still hold the
        // previous choice of banners.
        NewsControl.UpdateDisplayList();
        var news = sceneView.NewsView;
        List<WWWFile.DownloadPath> paths = [];
        var rows = NewsControl.LobbyDisplayList ?? [];
        for (var i = 0; i < rows.Count; i++)
        {
            // Missing rows and those with BannerLocate 0 get no page.
            if (rows[i] is not { BannerLocate: not 0 } row)
                continue;
            paths.Add(row.ImagePath);
            if (!row.IsMusicBanner && row.IsBannerPopup)
            {
                // The previous popup banner is released before its place is taken, so of several
                // the last one stays. newsIndex counts in the display list, not in the pages: if
                // row 0 is left out, row 1 is the first page but keeps index 1.
                news.bannerParam.Dispose();
                (news.bannerParam.newsIndex, news.bannerParam.productPath, news.bannerParam.pointColor) = (i, row.ImagePath, row.TextColor);
            }
        }
        // Written only on a change, so a refresh with the same outcome does not touch the
        // component's state.
        if (news.Enabled != (paths.Count > 0))
            news.Enabled = paths.Count > 0;
        news.SetNews(paths, NewsControl.RefreshTime);
        if (paths.Count > 0)
            news.PageJumpComplete = _ => SoundFx.Play(AssetControl.SOUND_SLIDEGROUPLIST);
    }

    public void OnRefreshEventButton()
    {
        // With nothing changed the data at hand is redrawn at once. Otherwise the missions are
        // fetched first, and the redraw waits for them.
        if (!CollectEventControl.CheckEventData && !EventMissionAssist.IsChanged)
        {
            EventManagementControl.UpdateDisplayList();
            sceneView.Refresh();
            return;
        }
        EventMissionAssist.GetEventMissionList(() =>
        {
            EventManagementControl.UpdateDisplayList();
            // The display list is updated even if the scene has been left, as it does not belong
            // to the view; only the drawing needs a living one.
            if (!IsGone)
                sceneView.Refresh();
        });
    }

    /// <summary>The store's menus that have something new; the pop-up store never counts, my store only while it shows something.</summary>
    public static bool StoreNewMarkRule() => StoreMenuControl.CurrentOpenMap.Values.Any(code =>
        code != (short)StoreMenuControl.STORECODE.PopupStore
            && !(code == (short)StoreMenuControl.STORECODE.MyStore && MyStoreInfoControl.IsSellEndTimeNewCheck())
        && StoreMenuControl.GetItemCount(code) && StoreMenuControl.CheckNewMark(code, true));

    public static bool MissionNewMarkRule()
    {
        // Ordinary missions settle it alone. Only without them are the events looked at, and then
        // the list is updated first, so that ended events do not light the mark. Each kind of
        // event has its own test.
        if (MissionAssist.IsNewMark)
            return true;
        if (!EventManagementControl.IsEvent())
            return false;
        EventManagementControl.UpdateDisplayList();
        return EventManagementControl.DisplayList.Any(row => row.EventType switch
        {
            EventManagementType.COLLECT => CollectEventControl.GetPremiumBoxOpenAvailable(),
            EventManagementType.STARPASS => StarPassControl.IsTotalNewMark(row.EventCode),
            _ => EventMissionControl.IsNew(MISSION_CATEGORY_TYPE.Max, row.EventCode, 0),
        });
    }

    protected override void OnUpdate()
    {
        if (!sceneView.IsAlive())
            return;
        // Only lights the mark, and only while it is off; this method never puts it out.
        if (!sceneView.CardBookNewMark.SceneObject.ActiveSelf && CardBookNewMark)
            sceneView.SetCardBookNewMark(true);
        if (MissionAssist.IsNewMark)
            sceneView.SetMissionNewMark(true);
        // Fetches wait while something is loading or a popup is open, so they do not cut in on the
        // player. No popup root counts as no popup.
        var free = !LoadingIndicator.IsActive && PopupRoot.Instance?.IsPopup != true;
        // The missions' period has ended, so the next list is fetched.
        if (free && TimeControl.CurrentTime >= MissionControl.GetEndTime(0))
            MissionAssist.GetMissionList(null);
        if (free && !EventMissionControl.IsAllCompleteRefresh && EventManagementControl.IsRefreshSpecialTime)
        {
            BusKeys.LobbyMissionNaviRefresh.Notify();
            sceneView.SetMissionNewMark(MissionNewMarkRule());
        }
        // A pass that needs its whole state again goes first. The mission list is fetched only in
        // a frame without that need, so the two requests do not start together.
        if (free && StarPassAssist.IsRefreshStarPassInfo)
            ResetStarPass();
        else if (free && StarPassAssist.IsMissionChanged(TimeControl.CurrentTime))
            StarPassAssist.GetMissionList(null);
        if (free && (MyStoreInfoControl.IsSellNextEvent()
            || (MyStoreInfoControl.IsItemRefreshTime(TimeControl.CurrentTime) && !MyStoreInfoControl.IsSellEndTime())))
            sceneView.SetStoreNewMark(true);
        // MinValue stands for no end time, and the attendance button is then left as it is.
        if (EventAttendanceControl.NewAndComebackEndTime != DateTime.MinValue)
            sceneView.MyLobbyView.SetActiveEventAttendance(EventAttendanceControl.IsUpdateNewAndComebackAttendanceButton);
    }

    static void ResetStarPass()
    {
        LoadingIndicator.Active();
        StarPassAssist.GetStarPassState(_ =>
        {
            // The indicator is cleared whatever the answer was, and the panel is redrawn from the
            // state now held.
            LoadingIndicator.Complete();
            MyLobbyAssist.MyLobbyRefresh();
        });
    }

    void BindViewEvents()
    {
        var view = sceneView;
        view.BindEvent(LobbyView.EVENT.Ready, OnReady);
        view.BindEvent(LobbyView.EVENT.Inventory, OnInventory);
        view.BindEvent(LobbyView.EVENT.Mission, OnMission);
        view.BindEvent(LobbyView.EVENT.Store, OnStore);
        view.BindEvent(LobbyView.EVENT.Message, OnMessage);
        view.BindEvent(LobbyView.EVENT.MissionEvent, OnMissionEvent);
        view.BindEvent(LobbyView.EVENT.StarLeagueInfo, OnStarLeagueInfo);
        view.BindEvent(LobbyView.EVENT.StarRewardInfo, OnStarRewardInfo);
        view.BindEvent(LobbyView.EVENT.WeeklyRewardInfo, OnWeeklyRewardInfo);
        view.BindEvent(LobbyView.EVENT.ArenaInfo, OnArenaRewardInfo);
        view.BindEvent(LobbyView.EVENT.MyLobbyBgStoreOpen, MyLobbyBgStore);
        view.BindEvent(LobbyView.EVENT.MyCollection, OnMyCollection);
        view.helpControl = OnHelp;
        view.BindEvent(LobbyView.EVENT.HideUI, () =>
        {
            SoundFx.Play(AssetControl.SOUND_SELECT);
            HideLobbyMenu();
        });
        // A tap on the background counts only while menus are hidden; it then takes the next step
        // of the view mode, just as the button does.
        view.BindEvent(LobbyView.EVENT.Background, () =>
        {
            if (hideUI)
                HideLobbyMenu();
        });
        view.NewsView.BindEvent(LobbyNewsView.EVENT.Item, (_, cell) => OnNewsItem(cell as SceneObject));
        view.MyLobbyView.BindEvent(LobbyMyLobbyView.EVENT.Event, OnEventBanner);
    }

    void UnbindViewEvents()
    {
        if (!sceneView.IsAlive())
            return;
        // Runs over the enum's values, so an event added before Ready or after MyLobbyEffect would
        // not be removed here.
        for (var evt = LobbyView.EVENT.Ready; evt <= LobbyView.EVENT.MyLobbyEffect; evt++)
            sceneView.RemoveEvent(evt);
        sceneView.helpControl = null;
        sceneView.NewsView.RemoveEvent(LobbyNewsView.EVENT.Item);
    }

    /// <summary>
    /// Adds and removes through the same cached list, so Remove is given the very delegates that
    /// Add was. The two keys below stand apart because their listeners take an argument.
    /// </summary>
    void Subscribe(bool on)
    {
        foreach (var (key, listener) in BusKeyList)
            if (on)
                key.Add(listener);
            else
                key.Remove(listener);
        if (on)
        {
            BusKeys.LobbyMyLobby.Add(OnMyLobbyRequest);
            BusKeys.LeagueRankRefresh.Add(OnLeagueRankRefresh);
        }
        else
        {
            BusKeys.LobbyMyLobby.Remove(OnMyLobbyRequest);
            BusKeys.LeagueRankRefresh.Remove(OnLeagueRankRefresh);
        }
    }

    static void OnLeagueRankRefresh(int rank) { }

    void RefreshViewWhenActive()
    {
        // A hidden view is not redrawn for a new name or picture.
        if (sceneView.IsAlive() && sceneView.SceneObject.ActiveSelf)
            sceneView.Refresh();
    }

    void WhenView(Action<LobbyView> draw)
    {
        if (sceneView.IsAlive())
            draw(sceneView);
    }

    /// <summary>
    /// The panel is closed before the scene changes, because closing it records whether it was
    /// open.
    /// </summary>
    void Leave(SCENE_TYPE scene)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        LoadingIndicator.Active();
        MyLobbyCloseSetting();
        SetStateOpenScene(scene);
    }

    /// <summary>
    /// Hands open the action that shows the view again. The opened popup has to call it when it
    /// closes, or the lobby stays hidden.
    /// </summary>
    void WithViewHidden(Action<Action> open)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        sceneView.Hide();
        open(() => sceneView.Show());
    }

    void RefreshLeagueDisplay()
    {
        if (!IsGone)
            sceneView.MyLobbyView.Refresh();
    }

    void OnArenaJoinResult(bool isOk, int code, ArenaWeeklyClass? arenaClass)
    {
        switch (code)
        {
            // The order of the cases matters: OK with a class is taken here, so the next case sees
            // OK only without one, and that ends quietly like EXCEPT.
            case ResponseCode.OK when arenaClass is { } joined:
                ConfirmArenaEntry(joined, RefreshLeagueDisplay);
                break;
            case ResponseCode.OK or ResponseCode.EXCEPT:
                break;
            case ResponseCode.ARENA_IS_NOT_PROGRESS:
                // Tells the player when the entry class can next be played.
                var next = TimeControl.TimeFormat(ArenaInfoControl.FindNextArenaTime((int)ArenaEntryClass));
                ViewControl.OpenArenaIsNotProgress(string.Format(CultureInfo.InvariantCulture,
                    LocaleControl.GetString(PopupCodes.ARENA_IS_NOT_PROGRESS, LocaleType.Message, 0), next), null);
                break;
            case ArenaConditionUnmet or ArenaClassConditionUnmet:
                ViewControl.OpenFailedEntryArenaConditionPopup(ArenaWeeklyClass.CLASS_M, null);
                break;
            case ResponseCode.ARENA_CAN_NOT_ENTER_TIME:
                // The same code has two messages, and isOk chooses between them.
                if (isOk)
                    ViewControl.OpenArenaCanNotEnterTime(null);
                else
                    ViewControl.OpenNotEnteredArenaTimePopup(null);
                break;
            case ArenaAlreadyEntered:
                DebugX.LogError("{0} : 이미 아레나 진입 상태", ClientCheck);
                break;
            default:
                // Codes without a case of their own end in a system reset once the popup is
                // answered.
                ViewControl.OpenNetworkIrreducibleFailedPopup(code, (_, _) => SystemControl.Reset(),
                    string.Format(CultureInfo.InvariantCulture, "{0} : 테이블 확인필요", ClientCheck));
                break;
        }
    }

    // One step of the view mode per call: the menus go, then the top bar too, and the third brings everything back.
    void HideLobbyMenu()
    {
        // Switches on the grade before it is raised: the first call sees 0, the second 1, and the
        // third 2, which lands in the default and has ShowLobbyMenu set it back to 0.
        switch (hideGrade++)
        {
            case 0:
                var tweens = new (Transform? Rect, float X, float Y)[]
                {
                    (sceneView.ButtonRect, 0, HiddenMenuY), (sceneView.BtnReady.Transform, 0, HiddenMenuY),
                    (sceneView.RightMenuRect, HiddenRightX, 0), (sceneView.NewsRect, HiddenNewsX, 0),
                    (sceneView.MissionRect, HiddenMissionX, 0),
                };
                foreach (var (rect, x, y) in tweens)
                {
                    if (rect is null)
                        continue;
                    // Keeps the first position ever seen. Hiding again while a menu is still
                    // sliding back would otherwise record a point on the way as its home.
                    hideUIOriginPos.TryAdd(rect, rect.AnchoredPosition);
                    var position = rect.AnchoredPosition;
                    // An X of 0 marks a vertical move. (0, -100) sends Y to -100 and keeps X;
                    // (100, 0) sends X to 100 and keeps Y.
                    var target = x == 0 ? position with { Y = y } : position with { X = x };
                    var tween = rect.TweenPosition(target, HIDE_TIME).Eased(Ease.InSine);
                    // The bubble goes only once the mission menu has slid out, and comes back only
                    // after it has returned.
                    if (rect == sceneView.MissionRect)
                        tween.OnComplete(() => sceneView.LeagueBubble.SetActive(false));
                }
                sceneView.MyLobbyView.MyLobbyInfoView.FadeAlpha(0, HIDE_TIME);
                hideUI = true;
                break;
            case 1:
                TopViewControl.Instance?.TweenMoveView(false, HIDE_TIME);
                hideUI = true;
                break;
            default:
                ShowLobbyMenu();
                break;
        }
    }

    void ShowLobbyMenu()
    {
        // Does nothing unless menus are hidden, so it may be called at any time. A button row that
        // is no longer alive also stops it.
        if (!hideUI || !sceneView.ButtonRect.IsAlive())
            return;
        (hideUI, hideGrade) = (false, 0);
        // The recorded places are kept afterwards, so the next hiding finds them and does not
        // measure again.
        foreach (var (rect, origin) in hideUIOriginPos)
        {
            var tween = rect.TweenPosition(origin, HIDE_TIME).Eased(Ease.OutSine);
            if (rect == sceneView.MissionRect)
                tween.OnComplete(() => sceneView.LeagueBubble.SetActive(true));
        }
        TopViewControl.Instance?.TweenMoveView(true, HIDE_TIME);
        sceneView.MyLobbyView.MyLobbyInfoView.FadeAlpha(1, HIDE_TIME);
    }

    void OnMyLobbyView(Action? done = null)
    {
        if (IsGone)
            return;
        // Activated before the assist opens on it. The result matters only for Show: the view type
        // becomes 1 and done is run after a failure too.
        sceneView.MyLobbyObj.SetActive(true);
        MyLobbyAssist.Open(sceneView.MyLobbyView, GameControl.MyLobbyNewMark, result =>
        {
            GameControl.MyLobbyViewType = 1;
            if (result == MyLobbyAssist.RESULT.SUCCESS)
                sceneView.MyLobbyView.Show();
            done?.Invoke();
        });
    }

    void OnMyLobbyRequest(Action? done)
    {
        // A view type of 1 means that the panel has been opened, and it is not opened a second
        // time.
        if (GameControl.MyLobbyViewType != 1)
            OnMyLobbyView(done);
    }

    /// <summary>The background store leads back here: the panel opens unless it is up.</summary>
    public void MyLobbyBgStore()
    {
        if (!sceneView.MyLobbyObj.ActiveSelf)
            OnMyLobbyView();
    }

    /// <summary>
    /// A switch: it closes the panel if it is up and opens it if not.
    /// </summary>
    public void OnMyLobby()
    {
        if (sceneView.MyLobbyObj.ActiveSelf)
            MyLobbyAssist.Close();
        else
            OnMyLobbyView();
    }

    public void StartViewMylobbyCheck() => OnMyLobbyView();

    void MyLobbyCloseSetting()
    {
        // Read before Close, which may take the panel down: 1 is kept for an open panel, 0 for a
        // closed one or a view that is gone.
        GameControl.MyLobbyViewType = sceneView.IsAlive() && sceneView.MyLobbyObj.ActiveSelf ? 1 : 0;
        MyLobbyAssist.Close();
    }
}
