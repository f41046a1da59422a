/*
 * Turns scene changes, popups and lock broadcasts into the state of one bar that lies over the
 * scenes. Open subscribes to the lock channels, the popup event and the account keys, and Close
 * drops those subscriptions again. UpdateScene first hides the bar, the movie and the background
 * picture, then shows what the new scene needs. Reading View builds the bar if there is none,
 * while topView.OrNull() leaves it unbuilt, so code that only hides the bar uses the latter. Build
 * and Open both lead to Bind, so the bar gets bound whichever of them comes first.
 */
using Limelight.Features.Accounts;
using Limelight.Features.Stage;
using Limelight.Features.Stores;
using Limelight.PlatformServices;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;
using Limelight.Ui.Toolkit;
using SCENE_TYPE = Limelight.Shell.SceneControl.SCENE_TYPE;

namespace Limelight.Features.Lobby;

/// <summary>
/// The one controller above every scene: it keeps the screen locks that overlays publish, hides and shows the top bar with the scene,
/// arranges the bar for each scene, and keeps the bar in step with the player's data (<c>TopViewControl.Bindings.cs</c>).
/// </summary>
public sealed partial class TopViewControl : Component
{
    public const string CLASSNAME = "TopViewControl";
    /// <summary>
    /// Each flag has to be a separate power of two, because all of them share ScreenLockFlags. A
    /// further lock would take 32, and needs a row in the table below before a broadcast can reach
    /// it.
    /// </summary>
    public const uint FLAG_SCREEN_LOCK_POPU = 1;
    public const uint FLAG_SCREEN_LOCK_FADE = 2;
    public const uint FLAG_SCREEN_LOCK_LOAD = 4;
    public const uint FLAG_SCREEN_LOCK_WAIT = 8;
    public const uint FLAG_SCREEN_LOCK_SCEN = 16;

    /// <summary>
    /// Pairs the broadcast key of each lock's owner with its flag. Open, Close and OnScreenLocked
    /// all walk this table, so subscribing, unsubscribing and lookup cover the same keys.
    /// </summary>
    static readonly (int Key, uint Flag)[] locks =
    [
        (Popup.SCREEN_LOCK, FLAG_SCREEN_LOCK_POPU), (Fade.SCREEN_LOCK, FLAG_SCREEN_LOCK_FADE),
        (LoadingIndicator.SCREEN_LOCK, FLAG_SCREEN_LOCK_LOAD), (Wait.SCREEN_LOCK, FLAG_SCREEN_LOCK_WAIT),
        (SceneControl.SCREEN_LOCK, FLAG_SCREEN_LOCK_SCEN),
    ];

    static TopViewControl? instance;

    TopView? topView;
    bool isRewardMicrophone;

    public bool IsOpened { get; set; }
    public uint ScreenLockFlags { get; private set; }
    public bool IsScreenLocked => ScreenLockFlags != 0;
    /// <summary>The bar, built hidden on first use: the scenes before the title never show it, so it is not built for them.</summary>
    public TopView? View => topView.OrNull() ?? Build();

    // The counters go onto the bar only once it is built: its showing refreshes them all.
    TopView? Built => topView.OrNull();
    public bool IsRewardMicrophone => isRewardMicrophone;

    /// <summary>Made on first use on the root object "Game"; nothing before that object exists.</summary>
    public static TopViewControl? Instance
    {
        get
        {
            if (instance.IsAlive())
                return instance;
            if (Startup.Instance is not { } root)
                return null;
            // A component already on the root object is reused, so that a second controller is not
            // added beside it.
            instance = root.GetComponent<TopViewControl>() ?? root.SceneObject.AddComponent<TopViewControl>();
            return instance;
        }
    }

    public void Open()
    {
        // Dropping the old subscriptions first lets Open be called twice without each lock or
        // popup event arriving twice.
        Close();
        IsOpened = true;
        // Only a bar that was built before this call is bound here. One built later is bound by
        // Build, which sees that IsOpened is already true.
        if (topView.OrNull() is { } bar)
            Bind(bar);
        SubscribeAccountKeys(true);
        foreach (var (key, _) in locks)
            BroadcastTunnel<int, bool>.Add(key, LockListener(key));
        Popup.OnPopupShowEvents += OnShowPopupEvent;
        (Popup.CloseSound, Popup.CancelSound) = (AssetControl.SOUND_CLOSE, AssetControl.SOUND_CANCEL);
        (Popup.DecideSound, Popup.SelectSound) = (AssetControl.SOUND_DECIDE, AssetControl.SOUND_SELECT);
        StorePopup.BGM_SHOP = AssetControl.BGM_SHOP;
        _2DSystem.Resize(0, 0);
        ViewControl.InnerOpen();
    }

    public void Close()
    {
        // IsOpened guards the unsubscribing, so a second Close, or the one that Open makes on
        // first use, does nothing.
        if (!IsOpened)
            return;
        IsOpened = false;
        SubscribeAccountKeys(false);
        foreach (var (key, _) in locks)
            BroadcastTunnel<int, bool>.Remove(key, LockListener(key));
        Popup.OnPopupShowEvents -= OnShowPopupEvent;
    }

    /// <summary>
    /// These five set their bit directly, without a broadcast, and share it with OnScreenLocked:
    /// whichever call comes last decides.
    /// </summary>
    public void ScreenLock_Popup(bool on) => SetLock(FLAG_SCREEN_LOCK_POPU, on);
    public void ScreenLock_Fade(bool on) => SetLock(FLAG_SCREEN_LOCK_FADE, on);
    public void ScreenLock_LoadingIndicator(bool on) => SetLock(FLAG_SCREEN_LOCK_LOAD, on);
    public void ScreenLock_Wait(bool on) => SetLock(FLAG_SCREEN_LOCK_WAIT, on);
    public void ScreenLock_SceneControl(bool on) => SetLock(FLAG_SCREEN_LOCK_SCEN, on);

    public void OnScreenLocked(int key, bool on)
    {
        // A key that is not in the table changes no flag.
        foreach (var (lockKey, flag) in locks)
            if (lockKey == key)
                SetLock(flag, on);
    }

    public void OnShowPopupEvent(bool show)
    {
        if (show)
            SceneControl.HideScene();
        else
            SceneControl.ShowScene();
    }

    public void HideSceneLayout() => SetSceneLayout(false);
    public void ShowSceneLayout() => SetSceneLayout(true);

    public void UpdateScene(SCENE_TYPE sceneType)
    {
        // Everything is hidden before the switch, so a case names only what it shows, and a scene
        // without a case ends up with no bar, movie or picture. The bar is not built just to be
        // hidden.
        topView.OrNull()?.Hide();
        VideoControl.Instance?.Hide();
        BackgroundImage.Instance?.HideBackgroundImage();
        var movie = VideoControl.GetMovieType(sceneType);
        switch (sceneType)
        {
            case SCENE_TYPE.Entry:
                VideoControl.Instance?.Show();
                break;
            case SCENE_TYPE.Title:
                ShowTitleBackground();
                break;
            case SCENE_TYPE.Lobby:
                VideoControl.Open(movie);
                VideoControl.Instance?.Show();
                GameControl.LeagueMode = GameControl.LEAGUE_TYPE.Weekly;
                // Until the resources are downloaded the lobby shows its movie without the bar.
                if (AssetControl.IsResourceDownloadComplete)
                {
                    TouchLockEnable(true);
                    ShowWithMenus();
                }
                break;
            case SCENE_TYPE.Inventory:
                VideoControl.Open(movie);
                // Coming from song selection, the league mode chosen there is kept; from any other
                // scene it goes back to Weekly.
                if (SceneControl.PrevSceneId is not (SCENE_TYPE.SelectMusic or SCENE_TYPE.SelectMusicStar))
                    GameControl.LeagueMode = GameControl.LEAGUE_TYPE.Weekly;
                ShowWithMenus();
                break;
            case SCENE_TYPE.SelectMusic or SCENE_TYPE.SelectMusicStar:
                ShowWithMenus();
                break;
            case SCENE_TYPE.Ingame:
                VideoControl.Close();
                break;
            case SCENE_TYPE.Result:
                VideoControl.Open(movie);
                // The reverse of ShowWithMenus: here the share button is on and the other three
                // are off.
                View?.Show();
                View?.RefreshMoreButton(false);
                View?.RefreshMessageButton(false);
                View?.RefreshPayMoreButton(false);
                View?.RefreshShareButton(true);
                break;
            case SCENE_TYPE.CardBook or SCENE_TYPE.LiveThemeBook:
                VideoControl.Open(movie);
                GameControl.LeagueMode = GameControl.LEAGUE_TYPE.Weekly;
                break;
            case SCENE_TYPE.IngameLoading or SCENE_TYPE.MusicBattleLoading or SCENE_TYPE.MusicBattleResult or SCENE_TYPE.CardDetail:
                VideoControl.Open(movie);
                break;
        }
        // Runs after the switch because several cases change LeagueMode, and the bar may have been
        // built only there.
        SetSwitchPay(GameControl.LeagueMode);
    }

    // The title shows its picture over a paused movie, unless it has none or the manifest names a movie of its own.
    static void ShowTitleBackground()
    {
        // Comparing with true lets a missing VideoControl count as having no manifest movie, so
        // the picture is still shown.
        if (BackgroundImage.Instance is { IsValid: true } picture && VideoControl.Instance?.IsUseManifestURL != true)
        {
            picture.ShowBackgroundImage();
            VideoControl.Instance?.HideDisplay();
        }
        else
            VideoControl.Instance?.Show();
    }

    public void SetSwitchPay(GameControl.LEAGUE_TYPE type) => topView.OrNull()?.SetSwitchLeaguePay(type);
    /// <summary>
    /// If the bar cannot be built yet, the assignment is skipped and the value is not remembered
    /// for later.
    /// </summary>
    public void TouchLockEnable(bool enable) => View?.TouchLockEnable = enable;
    public void TweenMoveView(bool isRestore, float time) => View?.TweenMove(isRestore, time);

    /// <summary>With the camera the bar's canvas keeps in front of the 2D camera; without, it lies over the screen.</summary>
    public void ChangeCanvasCamera(bool cameraSpace) => View?.ChangeCanvasRenderMode(cameraSpace ? _2DSystem.Camera : null);
    public void RefreshHelpButton(bool isShow) => View?.RefreshHelpButton(isShow);
    public void RefreshShareButton(bool isShow) => View?.RefreshShareButton(isShow);
    public void OnMoreAreaClose() => View?.SetCancelArea(false);

    protected override void OnDestroyed()
    {
        // The lock channels and the popup event are static and would go on calling this component
        // after its end.
        Close();
        // Only the current instance clears the field, so the end of another copy does not lose the
        // one in use.
        if (instance == this)
            instance = null;
    }

    readonly Dictionary<int, Action<bool>> lockListeners = [];

    /// <summary>
    /// The delegate is kept per key because Remove must be given the same one as Add. A lambda
    /// written out in both places would make two different delegates, and the listener would stay
    /// subscribed.
    /// </summary>
    Action<bool> LockListener(int key) =>
        lockListeners.TryGetValue(key, out var listener) ? listener : lockListeners[key] = on => OnScreenLocked(key, on);

    /// <summary>
    /// A lock is one bit, not a count: two calls with on and one with off leave it clear. With
    /// popup and loading set the flags are 1 | 4 = 5; clearing popup gives 5 &amp; ~1 = 4, so the
    /// screen stays locked.
    /// </summary>
    void SetLock(uint flag, bool on) => ScreenLockFlags = on ? ScreenLockFlags | flag : ScreenLockFlags & ~flag;

    TopView? Build()
    {
        // On failure topView stays null, so the next read of View tries again. Callers must
        // therefore accept null.
        if (Startup.Instance is not { } root || Templates.Instantiate<TopView>(TopView.TemplatePath, root.Transform, active: false) is not { } bar)
            return null;

        // Binding refreshes the bar, which finds it here.
        topView = bar;
        // Before Open the bar stays unbound, and Open binds it later.
        if (IsOpened)
            Bind(bar);
        return bar;
    }

    void Bind(TopView bar)
    {
        BindTopView(bar);
        bar.SetLeagueActive();
        bar.SetSwitchLeaguePay(GameControl.LeagueMode);
    }

    void ShowWithMenus()
    {
        if (View is not { } bar)
            return;
        bar.Show();
        bar.RefreshMoreButton(true);
        bar.RefreshMessageButton(true);
        bar.RefreshPayMoreButton(true);
        bar.RefreshShareButton(false);
    }

    void SetSceneLayout(bool show)
    {
        // The lock is published before the scene is looked up, so it goes out even when there is
        // no scene. While this control is open, its own listener receives it and sets or clears
        // flag 16.
        BroadcastTunnel<int, bool>.Notify(SceneControl.SCREEN_LOCK, !show);
        if (SceneControl.SceneInstance is not { } scene)
            return;
        if (show)
            scene.SceneViewComponent.OrNull()?.ShowCanvases();
        else
            scene.SceneViewComponent.OrNull()?.HideCanvases();
        // Only scenes with this capability touch the bar; for the others it stays as UpdateScene
        // left it. Showing may build the bar, hiding does not.
        if (scene.Capabilities.ContainsKey(Scene.TopViewCapability))
        {
            if (show)
                View?.Show();
            else
                topView.OrNull()?.Hide();
        }
    }
}
