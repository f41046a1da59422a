using System.Collections;
using Limelight.Features.Wallet;
using Limelight.Network;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;
using static Limelight.Data.ConfigControl;
using static Limelight.Records.GameConfig;
using SCENE_TYPE = Limelight.Shell.SceneControl.SCENE_TYPE;

namespace Limelight.Features.Accounts;

// The network start: the manifest, a maintenance that testers may pass, the server's status with the first clock sync, the
// permissions, and a limit of thirty seconds for all of it.
public static partial class NetworkControl
{
    public enum SERVER_STATE
    {
        Unknwon,
        Online,
        Maintenance,
        TimeOut,
        Updated,
        Error,
        Failed,
    }

    public const float OpenWaitTime = 30;

    const string TapjoyTutorialKey = "tapjoyfirstlogin";
    const string RegionKey = "flwjswjdqh";
    const string ManifestNotFound = "vc not found";
    const float SideCallWaitSeconds = 15;

    static Routine? openTask;

    public static bool IsOpened { get; private set; }

    /// <summary>The sequence reached its normal end: the server's status is known.</summary>
    public static bool IsDone { get; private set; }

    /// <summary>The sequence has decided: the maintenance page, an update of the app, or the server's status.</summary>
    public static bool IsMaintenanceChecked { get; private set; }

    public static bool IsValid => State == STATE.Complete;
    public static SERVER_STATE ServerState { get; private set; }
    public static int ServerStateErrCode { get; private set; }
    public static string? ServerStateErrHttpStatus { get; private set; }

    /// <summary>A clock re-synchronisation is due, but was put off until the player leaves play.</summary>
    public static bool NeedUpdateTimeControl { get; private set; }

    /// <summary>The largest gap in seconds between the server's clock and the device's that goes unnoticed.</summary>
    public static float TimeSyncCheckRange { get; set; } = 10;

    /// <summary>Whether songs are streamed in the player's region rather than kept.</summary>
    public static bool CheckDownloadable { get; set; }

    public static bool IsTapjoyTutorialFinish
    {
        get => Preferences.GetInt(TapjoyTutorialKey) == 1;
        set => Preferences.SetInt(TapjoyTutorialKey, value ? 1 : 0);
    }

    public static void Open()
    {
        Close();
        IsOpened = true;
        Client.instance.stopAll();
        Client.instance.pause(false);
        Client.NetworkHandler.updateDisposeEnabled = true;
        LoginControl.Instance.Open();
        ApiExceptControl.Open();
        IsMaintenanceChecked = false;
        openTask = CoroutineTaskManager.AddTask(OpenTask(new CancellableSignal(comment: "network start")));
    }

    public static void Close()
    {
        if (!IsOpened)
            return;

        (IsOpened, State, IsDone) = (false, STATE.None, false);
        CoroutineTaskManager.RemoveTask(openTask);
        openTask = null;
        TimeControl.Close();
        UserControl.Close();
        ApiExceptControl.Close();
        (ServerState, NeedUpdateTimeControl, IsMaintenanceChecked) = (SERVER_STATE.Unknwon, false, false);
        Client.instance.stopAll();
    }

    public static void Update() => Client.NetworkHandler.updateDispose();

    /// <summary>
    /// Synchronises the clock again when it has drifted. True when that has begun, and the scene was told of a suspension.
    /// </summary>
    public static bool CheckTimeSync()
    {
        if (!IsOpened)
            return false;

        var gap = (TimeControl.RealTime - TimeControl.RealTimeBySystem).TotalSeconds;
        if (Math.Abs(gap) <= TimeSyncCheckRange && !NeedUpdateTimeControl)
            return false;

        if (SceneControl.SceneId is SCENE_TYPE.Ingame or SCENE_TYPE.IngameLoading or SCENE_TYPE.MusicBattleLoading or SCENE_TYPE.Entry
            || !LoginControl.Instance.IsLogined)
        {
            NeedUpdateTimeControl = true;
            return false;
        }

        SceneControl.AppSuspend();
        LoadingIndicator.ActiveTwo();
        TimeControl.Refresh(handle =>
        {
            if (handle.isSucceed)
                NeedUpdateTimeControl = false;
            SceneControl.AppResume();
            LoadingIndicator.CompleteTwo();
        });
        return true;
    }

    /// <summary>Asks for the player's region. The callback runs once, whatever the answer.</summary>
    public static void GetRegionInfo(Action? callback) => Platform.getRegion((handle, region, isStreaming) =>
    {
        if (handle.isSucceed)
        {
            Preferences.SetString(RegionKey, region);
            CheckDownloadable = isStreaming;
        }
        callback?.Invoke();
    }).setTimer(SideCallWaitSeconds).setExternalOption(ApiExceptControl.FLAG_IGNORE);

    /// <summary>Shows the page that announces the maintenance. Either way the game ends there.</summary>
    public static void OpenMaintenanceNoticeURL() => CoroutineTaskManager.AddTask(ShowMaintenancePage(MaintenanceUrl));

    static IEnumerator ShowMaintenancePage(string address)
    {
        using var request = WebRequest.Get(address);
        yield return request.Send();

        // There is no web view in a desktop window: the player's browser shows the page, and the notice stays in front of the game.
        if (request.IsSuccess)
            ViewControl.OpenWebBrowser(address, 0, useIndicator: false);
        ViewControl.OpenServerMainternancePopup((_, _) => SystemControl.Quit());
    }

    static IEnumerator OpenTask(CancellableSignal signal)
    {
        IsMaintenanceChecked = false;
        State = STATE.CheckServerUrl;
        var start = Clock.UtcNow;
        KeyVault.ServerSettingInfo.Init();
        CheckServerUrl();
        CheckOpenTime(start, signal);
        yield return null;

        while (!ServerUrlChecked)
        {
            if (CheckOpenTime(start, signal))
                yield break;
            yield return null;
        }
        var needsUpdate = State == STATE.NeedsAppUpdate;
        GetClientIP(() => State = STATE.CheckClientIP);
        CheckOpenTime(start, signal);
        yield return null;

        while (State != STATE.CheckClientIP)
        {
            if (CheckOpenTime(start, signal))
                yield break;
            yield return null;
        }

        // A maintenance wins over a required update.
        if (MaintenanceUrl.Length > 0)
            State = STATE.MaintenanceWebview;
        else if (needsUpdate)
            State = STATE.NeedsAppUpdate;
        if (State is STATE.MaintenanceWebview or STATE.NeedsAppUpdate)
        {
            IsMaintenanceChecked = true;
            yield break;
        }

        State = STATE.CheckServerStatus;
        CheckServerStatus();
        CheckOpenTime(start, signal);
        yield return null;

        while (ServerState == SERVER_STATE.Unknwon)
        {
            if (CheckOpenTime(start, signal))
                yield break;
            yield return null;
        }
        if (CancellableSignal.IsCanceled(signal))
            yield break;
        (IsDone, openTask, IsMaintenanceChecked) = (true, null, true);
    }

    static void CheckServerUrl()
    {
        (Client.endpoint, ServerUrlCheckError, ServerUrlCheckExcept) = (null, null, null);
        if (VersionControl.IsSelectableServer)
        {
            if (ServerSetManager.serverValue == -1)
            {
                ViewControl.OpenSeverPopup((server, api, ranking, checks) =>
                    ServerSetManager.Init(server, api, ranking, checks, () =>
                    {
                        Redirect();
                        SetManifest(GetManifestURL());
                    }));
                return;
            }
            Redirect();
        }
        SetManifest(GetManifestURL());
    }

    static void Redirect()
    {
        var chosen = ServerSetManager.serverValue;
        (VersionControl.IsRedirectedServerDatas, VersionControl.RedirectedServerType) = (true, chosen);
        (VersionControl.IsDisplayServerDatas, VersionControl.DisplayServerType) = (true, chosen);
    }

    /// <summary>A tester's address lets them past a maintenance.</summary>
    static void GetClientIP(Action callback)
    {
        if (TesterIps.Count == 0)
        {
            callback();
            return;
        }

        Platform.getClientIP((handle, address) =>
        {
            if (handle.isSucceed && TesterIps.Contains(address))
                MaintenanceUrl = "";
            callback();
        }).setTimer(SideCallWaitSeconds).setExternalOption(ApiExceptControl.FLAG_IGNORE);
    }

    static void CheckServerStatus()
    {
        if (Client.endpoint == FailedEndpoint)
        {
            (ServerState, ServerStateErrHttpStatus) = (SERVER_STATE.Failed, ManifestNotFound);
            return;
        }

        ServerState = SERVER_STATE.Unknwon;
        TimeControl.Open(handle =>
        {
            if (MaintenanceUrl.Length > 0)
            {
                ServerState = SERVER_STATE.Maintenance;
                return;
            }
            CheckPermissions(() => EvaluateStatus(handle));
        });
    }

    static void CheckPermissions(Action then) => CheckPermission(AndroidPermission.READ_PHONE_STATE, () =>
    {
        if (PermissionsManager.SDKInt > 32)
            CheckPermission(AndroidPermission.READ_MEDIA_IMAGES, () =>
                CheckPermission(AndroidPermission.READ_MEDIA_VIDEO, () => CheckPermission(AndroidPermission.READ_MEDIA_AUDIO, then)));
        else
            CheckPermission(AndroidPermission.WRITE_EXTERNAL_STORAGE, then);
    });

    static void EvaluateStatus(Client.NetworkHandler handle)
    {
        State = handle.isSucceed ? STATE.Complete : STATE.CheckServerStatusFailed;
        if (handle.isSucceed)
        {
            ServerState = SERVER_STATE.Online;
            return;
        }
        if (handle.isCanceled || !handle.isFailed)
        {
            // The thirty seconds will end it.
            ServerState = SERVER_STATE.Unknwon;
            return;
        }

        DebugX.LogWarning("ERROR:{0}", handle);
        ServerStateErrCode = handle.code;
        (ServerState, ServerStateErrHttpStatus) = handle switch
        {
            { status: STATUS.FailedTimeout } => (SERVER_STATE.TimeOut, ServerStateErrHttpStatus),
            { status: STATUS.FailedHttp } => (SERVER_STATE.Failed, handle.httpErrorStatus),
            { code: ResponseCode.REQUIRED_UPDATE_CLIENT } => (SERVER_STATE.Updated, ServerStateErrHttpStatus),
            { code: ResponseCode.MAINTENANCE } => (SERVER_STATE.Maintenance, ServerStateErrHttpStatus),
            _ => (SERVER_STATE.Error, ServerStateErrHttpStatus),
        };
    }

    static void CheckPermission(AndroidPermission permission, Action callback)
    {
        if (permission > AndroidPermission.READ_MEDIA_AUDIO || PermissionsManager.IsPermissionGranted(permission))
        {
            callback();
            return;
        }

        PermissionsManager.RequestPermission(permission, (_, answer) =>
        {
            switch (answer)
            {
                case PermissionResult.Granted:
                    callback();
                    break;
                case PermissionResult.ShouldAsk:
                    SceneControl.IsEnableBackButton = true;
                    ViewControl.PermissionUpdatePopup(permission, _ =>
                    {
                        SceneControl.IsEnableBackButton = false;
                        CheckPermission(permission, callback);
                    });
                    break;
                case PermissionResult.Denied:
                    AskForSettings();
                    break;
            }
        });
    }

    /// <summary>A permission refused for good: the game cannot go on without it. A desktop has no settings page of the app to send
    /// the player to, so the other answer starts the game over, which asks again.</summary>
    static void AskForSettings()
    {
        LoadingIndicator.Complete();
        ViewControl.OpenPermissionDeniedPopup(isOk =>
        {
            if (isOk)
                SystemControl.Quit();
            else
                CoroutineTaskManager.AddTask(RestartSoon());
        });

        static IEnumerator RestartSoon()
        {
            yield return Yield.UnscaledSeconds(0.5f);
            SystemControl.Reset();
        }
    }

    /// <summary>True once the thirty seconds are up; the notice then opens once, and restarts the game.</summary>
    static bool CheckOpenTime(DateTime start, CancellableSignal signal)
    {
        if (CancellableSignal.IsCanceled(signal))
            return true;
        if ((Clock.UtcNow - start).TotalSeconds < OpenWaitTime)
            return false;

        CancellableSignal.Cancel(signal);
        ViewControl.OpenNetworkNotConnectedPopup_OneBtn_Retry((_, _) => SystemControl.Reset());
        return true;
    }

    [GameConfigTuning(TIMER_TIME_SYNC)]
    static void ReadTuning() => TimeSyncCheckRange = GetSafe(TimeSyncCheckRange, TIMER_TIME_SYNC);
}
