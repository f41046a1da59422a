/*
 * Runs one opponent search from the opened popup to the battle's loading scene. Open prepares the
 * shared instance, OnLoaded picks the first state and starts StateTask, and from then on SetState
 * is the one place where the state changes. Server events and popup buttons call SetState, while
 * StateTask polls the current state every frame for whatever depends on time. The match server is
 * left before the battle server is joined. OnResultCallback ends the search: it stops the tasks,
 * removes the event handlers, drops the instance and reports whether a match was found.
 */
using System.Collections;
using Limelight.Ui.Popups;
using SCENE_TYPE = Limelight.Shell.SceneControl.SCENE_TYPE;

namespace Limelight.Features.Battle;

/// <summary>
/// The search for an opponent once the game server took it: connects to the match server (after a cool-down when the player searched
/// since the last battle), sends heartbeats while the gauge fills, joins the battle server when matched and opens the battle's
/// loading screen. The player may stop the search; a connection that is lost ends it with a notice.
/// </summary>
public sealed class MusicBattleMatchingAssist
{
    /// <summary>
    /// Paces both the moving dots and the heartbeats, so changing it alters how often the match
    /// server hears from the player.
    /// </summary>
    const float DotSeconds = 0.99f;

    public static MusicBattleMatchingAssist? Instance { get; private set; }

    string matchServerToken = "", matchServerURL = "";
    /// <summary>
    /// True until this search has called Connect. It lets ConnectServer be entered again without
    /// opening a second connection.
    /// </summary>
    bool matchCooltimeOn;
    Action? loadedCallback;
    Action<bool>? completeCallback;
    MusicBattleMatchingPopup? mainPopup;
    MusicBattleMatchingPopup.STATE currentState;
    Routine? popupTask, heartbeatTask;
    /// <summary>
    /// isMatchingDone is set when a match arrives and becomes the result given to completeCallback;
    /// isConnectedGameServer lets StateTask leave for the loading scene.
    /// </summary>
    bool isMatchingDone, isConnectedGameServer;

    public MusicBattleMatchingPopup.STATE CurrentState => currentState;

    /// <summary>
    /// A search that is still running is reused and reset, so its earlier callbacks are replaced
    /// without being called.
    /// </summary>
    public static void Open(string token, string serverURL, Action? loadedCallback, Action<bool>? completeCallback) =>
        (Instance ??= new MusicBattleMatchingAssist()).OpenPopup(token, serverURL, loadedCallback, completeCallback);

    void OpenPopup(string token, string serverURL, Action? loaded, Action<bool>? complete)
    {
        (matchServerToken, matchServerURL, matchCooltimeOn) = (token, serverURL, true);
        (loadedCallback, completeCallback) = (loaded, complete);
        if (mainPopup.IsAlive())
            mainPopup!.Hide();
        mainPopup = null;
        // Tasks of an earlier search must end here, or they would go on driving the new one
        // through the shared fields.
        StopTasks();
        (isMatchingDone, isConnectedGameServer, currentState) = (false, false, MusicBattleMatchingPopup.STATE.Invalid);
        var p = new MusicBattleMatchingPopup.Params
        {
            title = Text(LocaleCodes.MUSIC_BATTLE_MATCH_TITLE_TEXT),
            matchingStartText = Text(LocaleCodes.MUSIC_BATTLE_MATCH_START_TEXT),
            findingUserText = Text(LocaleCodes.MUSIC_BATTLE_MATCH_FINDING_USER_TEXT),
            findedUserText = Text(LocaleCodes.MUSIC_BATTLE_MATCH_FINDED_USER_TEXT),
            matchingDoneText = LocaleControl.Format(LocaleCodes.MUSIC_BATTLE_MATCH_USE_TICKET_TEXT, "-1"),
            matchingWaitText = Text(LocaleCodes.MUSIC_BATTLE_COOLTIME_FIND_SERVER),
            tipDisplayTerm = ViewControl.LoadingTipTerm,
            tipOnMessageCallback = ViewControl.GetMusicBattleLoadingTip,
            btnReadyToCancelText = Text(LocaleCodes.MUSIC_BATTLE_MATCH_CANCEL_OR_EXIT_TEXT),
            matchingCancelDescText = Text(LocaleCodes.MUSIC_BATTLE_MATCH_CANCEL_DESC_TEXT),
            btnBackToMatchingText = Text(LocaleCodes.MUSIC_BATTLE_MATCH_CANCEL_BACK_TO_MATCHING_TEXT),
            btnMatchingCancelText = Text(LocaleCodes.MUSIC_BATTLE_MATCH_CANCEL_BTN_TEXT),
            matchingFailDescText = Text(LocaleCodes.MUSIC_BATTLE_MATCH_FAIL_DESC_TEXT),
            btnMatchingFailText = Text(LocaleCodes.MUSIC_BATTLE_MATCH_FAIL_OK_BTN_TEXT),
            onReadyToCancel = OnReadyToCancel,
            onBackToMatching = OnBackToMatching,
            onMatchingCancel = OnMatchingCancel,
            onBack = OnBackButton,
            useBtnX = false,
        };
        // Done before the popup opens, so no server event is missed; OnResultCallback undoes it.
        Subscribe();
        // A popup that could not be opened ends the search at once, and completeCallback receives
        // false.
        if (ViewControl.OpenPopup<MusicBattleMatchingPopup>(p, (_, _) => OnResultCallback(), OnLoaded) is null)
            OnResultCallback();
    }

    static string Text(int code) => LocaleControl.GetString(code);

    void OnLoaded(Popup popup)
    {
        mainPopup = (MusicBattleMatchingPopup)popup;
        // No search since the last battle: connect at once. Otherwise the match server is given its cool-down first.
        SetState(string.IsNullOrEmpty(PVPMatchServer.MatchServer)
            ? MusicBattleMatchingPopup.STATE.ConnectServer : MusicBattleMatchingPopup.STATE.WaitServer);
        popupTask = CoroutineTaskManager.AddTask(StateTask());
        var loaded = loadedCallback;
        // Cleared before the call so that it runs once per search.
        loadedCallback = null;
        loaded?.Invoke();
    }

    /// <summary>
    /// Setting the current state again does nothing. The loop is there for
    /// ReadyToCancel_BackToMatching, which is only a passage: its case replaces the target, and the
    /// next turn enters that one. With a live connection, for example, the first turn sets
    /// BackToMatching, the second sets Matching, and the loop ends.
    /// </summary>
    public void SetState(MusicBattleMatchingPopup.STATE state)
    {
        while (state != currentState)
        {
            currentState = state;
            mainPopup?.SetState(state);
            switch (state)
            {
                // The guard makes this a single connect per search. Coming back from the question
                // while the connection is still opening only shows the text again and waits for
                // OnConnected.
                case MusicBattleMatchingPopup.STATE.ConnectServer when matchCooltimeOn:
                    matchCooltimeOn = false;
                    PVPMatchServer.Connect(matchServerToken, matchServerURL);
                    break;
                case MusicBattleMatchingPopup.STATE.MatchingDone or MusicBattleMatchingPopup.STATE.ReadyToCancel_Cancel
                    or MusicBattleMatchingPopup.STATE.MatchingFail:
                    heartbeatTask?.Stop();
                    heartbeatTask = null;
                    // A connection that is still opening is closed too, or it would join the search with nobody listening.
                    PVPMatchServer.Disconnect();
                    break;
                case MusicBattleMatchingPopup.STATE.ReadyToCancel_BackToMatching:
                    // An active connection resumes the search. Without one, the flag tells whether
                    // Connect was never called, so the cool-down goes on, or was called and is
                    // still awaited.
                    state = PVPMatchServer.IsActive ? MusicBattleMatchingPopup.STATE.Matching
                        : matchCooltimeOn ? MusicBattleMatchingPopup.STATE.WaitServer
                        : MusicBattleMatchingPopup.STATE.ConnectServer;
                    break;
            }
        }
    }

    /// <summary>
    /// Runs once per frame from the moment the popup has loaded. waitTime measures the cool-down
    /// first and, after ConnectServer has reset it, the time spent searching.
    /// </summary>
    IEnumerator StateTask()
    {
        var (waitOneSecond, waitTime) = (0f, 0f);
        while (true)
        {
            waitOneSecond += Clock.DeltaTime;
            // Counted before the switch, so time spent on the question whether to stop also counts
            // towards the cool-down and the gauge.
            waitTime += Clock.DeltaTime;
            var tick = waitOneSecond > DotSeconds;
            if (tick)
                waitOneSecond = 0;
            switch (currentState)
            {
                case MusicBattleMatchingPopup.STATE.WaitServer:
                    if (tick)
                        mainPopup?.UpdateMatchingWaitText();
                    // Checked only in WaitServer: a cool-down that runs out during the question
                    // leads to a connection when the player goes back.
                    if (matchCooltimeOn && waitTime >= MusicBattleCommonControl.GetValue(MusicBattleCommonCodes.MATCHING_COOLTIME, 0))
                        SetState(MusicBattleMatchingPopup.STATE.ConnectServer);
                    break;
                case MusicBattleMatchingPopup.STATE.ConnectServer:
                    if (tick)
                        mainPopup?.UpdateMatchingStartText();
                    // Held at zero until the server answers, so the gauge starts with the search
                    // and not with the cool-down.
                    waitTime = 0;
                    break;
                case MusicBattleMatchingPopup.STATE.Matching:
                    if (tick)
                        mainPopup?.UpdateFindingUserText();
                    // The gauge only shows the wait: the search ends with the match server's answer, never by itself.
                    float most = MusicBattleCommonControl.GetValue(MusicBattleCommonCodes.MATCHING_MAX_WAIT_TIME, 0);
                    waitTime = Math.Min(waitTime, most);
                    // With a maximum of 30 and 12 seconds waited the gauge stands at 0.4. A
                    // maximum of 0 shows it full, which also avoids dividing by zero.
                    mainPopup?.SetProgressBar(most > 0 ? waitTime / most : 1);
                    break;
                case MusicBattleMatchingPopup.STATE.MatchingDone:
                    // Both must be over, in whichever order: the clip that shows the found line,
                    // and the connection to the battle server.
                    if (mainPopup is { } popup && !popup.IsPlayingMatchingDone() && isConnectedGameServer)
                    {
                        // Forgotten before the popup closes, so StopTasks does not stop this
                        // routine from inside its own run; yield break ends it.
                        popupTask = null;
                        SceneControl.OpenScene(SCENE_TYPE.MusicBattleLoading);
                        popup.Close();
                        yield break;
                    }
                    break;
                // Nothing to update, but the routine must stay alive for the player's return to
                // the search.
                case MusicBattleMatchingPopup.STATE.ReadyToCancel or MusicBattleMatchingPopup.STATE.ReadyToCancel_BackToMatching:
                    break;
                // A stopped or failed search does not resume, so the routine ends.
                default:
                    popupTask = null;
                    yield break;
            }
            yield return null;
        }
    }

    IEnumerator HeartbeatTask()
    {
        var elapsed = 0f;
        while (true)
        {
            // Waiting comes first, so the first heartbeat goes out about a second after the
            // connection and not at once.
            yield return null;
            elapsed += Clock.DeltaTime;
            if (elapsed <= DotSeconds)
                continue;
            elapsed = 0;
            PVPMatchServer.HeartBeat();
        }
    }

    void Subscribe()
    {
        // Removing first keeps a handler from being added twice when Open reuses a running
        // instance.
        Unsubscribe();
        BusKeys.PvpMatchServerConnected.Add(OnConnected);
        BusKeys.PvpMatchServerMatched.Add(OnMatched);
        BusKeys.PvpMatchServerReject.Add(OnReject);
        BusKeys.PvpGameServerConnected.Add(OnConnected_GameServer);
        BusKeys.PvpGameServerReject.Add(OnReject_GameServer);
    }

    void Unsubscribe()
    {
        BusKeys.PvpMatchServerConnected.Remove(OnConnected);
        BusKeys.PvpMatchServerMatched.Remove(OnMatched);
        BusKeys.PvpMatchServerReject.Remove(OnReject);
        BusKeys.PvpGameServerConnected.Remove(OnConnected_GameServer);
        BusKeys.PvpGameServerReject.Remove(OnReject_GameServer);
    }

    void OnConnected(object? _)
    {
        SetState(MusicBattleMatchingPopup.STATE.Matching);
        // A repeated connect event replaces the routine, so two never send heartbeats side by
        // side.
        heartbeatTask?.Stop();
        heartbeatTask = CoroutineTaskManager.AddTask(HeartbeatTask());
    }

    // A match is taken whatever the popup shows, the question whether to stop included.
    void OnMatched(string address)
    {
        // Comes first because entering MatchingDone stops the heartbeats and leaves the match
        // server before the battle server is contacted.
        SetState(MusicBattleMatchingPopup.STATE.MatchingDone);
        isMatchingDone = true;
        MusicBattleControl.IncreaseMusicBattlePlayCount();
        PVPGameServer.Connect(address);
    }

    void OnConnected_GameServer(object? _) => isConnectedGameServer = true;

    void OnReject(Dictionary<string, object?> record)
    {
        // Only a record whose "disconnect" is true ends the search; other rejections, and events
        // after the popup has gone, are ignored.
        if (!IsDisconnect(record) || !mainPopup.IsAlive())
            return;
        mainPopup!.SetMatchingErrorDesc("");
        SetState(MusicBattleMatchingPopup.STATE.MatchingFail);
    }

    /// <summary>The battle server is let go too, so that the next battle connects afresh to its own address.</summary>
    void OnReject_GameServer(Dictionary<string, object?> record)
    {
        if (!IsDisconnect(record) || !mainPopup.IsAlive())
            return;
        mainPopup!.SetMatchingErrorDesc("");
        SetState(MusicBattleMatchingPopup.STATE.MatchingFail);
        PVPGameServer.Disconnect();
    }

    /// <summary>
    /// A missing or unreadable entry counts as no disconnect.
    /// </summary>
    static bool IsDisconnect(Dictionary<string, object?> record) => PVPPayload.TryReadBool(record, "disconnect", out var lost) && lost;

    void OnReadyToCancel() => WithSound(MusicBattleMatchingPopup.STATE.ReadyToCancel);
    void OnBackToMatching() => WithSound(MusicBattleMatchingPopup.STATE.ReadyToCancel_BackToMatching);
    void OnMatchingCancel() => WithSound(MusicBattleMatchingPopup.STATE.ReadyToCancel_Cancel);

    void WithSound(MusicBattleMatchingPopup.STATE state)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        SetState(state);
    }

    /// <summary>
    /// Back stands for the button that fits the state: it asks whether to stop, returns from that
    /// question, or closes the failure notice. In other states, such as MatchingDone, it does
    /// nothing.
    /// </summary>
    void OnBackButton()
    {
        switch (currentState)
        {
            case MusicBattleMatchingPopup.STATE.WaitServer or MusicBattleMatchingPopup.STATE.ConnectServer
                or MusicBattleMatchingPopup.STATE.Matching:
                OnReadyToCancel();
                break;
            case MusicBattleMatchingPopup.STATE.ReadyToCancel:
                OnBackToMatching();
                break;
            case MusicBattleMatchingPopup.STATE.MatchingFail:
                mainPopup?.OnX();
                break;
        }
    }

    /// <summary>
    /// The callback is taken aside and invoked last, when the tasks, handlers and Instance are
    /// gone. It may therefore call Open again and get a fresh search.
    /// </summary>
    void OnResultCallback()
    {
        var complete = completeCallback;
        completeCallback = null;
        StopTasks();
        Unsubscribe();
        mainPopup = null;
        if (Instance == this)
            Instance = null;
        complete?.Invoke(isMatchingDone);
    }

    void StopTasks()
    {
        popupTask?.Stop();
        heartbeatTask?.Stop();
        (popupTask, heartbeatTask) = (null, null);
    }
}
