/*
 * Holds the lobby's opening, resuming and closing steps and the fields they share. OnOpen fetches
 * the view, binds it, writes its labels, hides it and then starts the entry chain with SetStateAd.
 * The requests for play-time attendance and running events answer through callbacks that nothing
 * here waits for. OnAppResume looks for a QR coupon only once the state is WaitDone, at once or
 * through a coroutine that waits for the view to be shown. OnClose undoes the bindings and
 * subscriptions made in OnOpen, so a new one needs its counterpart there.
 */
using System.Collections;
using System.Numerics;
using Limelight.Features.Accounts;
using Limelight.Features.ArtistContent;
using Limelight.Features.Cards;
using Limelight.Features.Events;
using Limelight.Features.Leagues;
using Limelight.Features.Songs;
using Limelight.Features.Stage;
using Limelight.Network;
using Limelight.PlatformServices;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;
using SCENE_TYPE = Limelight.Shell.SceneControl.SCENE_TYPE;

namespace Limelight.Features.Lobby;

/// <summary>
/// The hub that the player lands in after signing in and comes back to after every play. Each visit hides the view and runs the entry
/// chain (<c>LobbyScene.Chain.cs</c>): the popups that are due, one at a time, then the news; after it the hub serves its buttons
/// (<c>LobbyScene.Hub.cs</c>).
/// </summary>
public sealed partial class LobbyScene : Scene
{
    public enum STATE
    {
        Ad, Tutorial, Message, LeagueReward, StarReward, ArenaData, ArenaReward, ArenaJoin, NewAndComebackAttendance, EventAttendance,
        Attendance, MembershipReward, PopupStore, UpdateNotice, ComebackUser, MusicBattleResult, MusicBattleInfo, News, CollectEvent,
        EventMission, Help, LoadingData, CheckDeepLinkData, Wait, WaitDone,
    }

    public const string KeyUpdateNotice = "SetStateUpdateNotice";
    public const string KeyPopupStore = "SetStatePopupStore";
    public const string KeyComebackAttendance = "SetStateComebackAttendance";
    const float HIDE_TIME = 0.3f;
    const float BgmVolume = 0.7f;

    /// <summary>
    /// Static, so it outlives the scene object: the favourites check runs on the first lobby visit
    /// of the process and is skipped on later ones.
    /// </summary>
    static bool isFavoriteDataSended;

    readonly Dictionary<Transform, Vector2> hideUIOriginPos = [];
    LobbyView sceneView = null!;
    bool isWeeklyLeagueRewarded;
    /// <summary>
    /// Set while CouponWhenShown is waiting for the view; the routine clears it itself when the
    /// wait ends.
    /// </summary>
    Routine? qrcodeCoroutine;
    bool hideUI, isClosed;
    int hideGrade;

    public LobbyView View => sceneView;
    public bool IsMenuHidden => hideUI;
    public int HideGrade => hideGrade;
    public STATE CurrentState => (STATE)State;

    protected override void OnOpen()
    {
        VideoControl.Open(SCENE_TYPE.Lobby);
        Capabilities[TopViewCapability] = "";
        BgmPlayer.PlaySingle(AssetControl.BGM_MAIN, true, BgmVolume, true, true);
        Subscribe(true);

        // The steps below use this field, which is null until now, so the assignment has to stay
        // ahead of them.
        sceneView = (LobbyView)SceneViewComponent!;
        // After a play the menu row goes dark already here; Hide below switches off the same
        // object on every entry, and Show brings it back.
        if (SceneControl.PrevSceneId == SCENE_TYPE.Ingame)
            sceneView.SetMenuButton(false);
        BindViewEvents();
        sceneView.SetCardBookNewMark(CardBookNewMark);
        sceneView.ReadyText.Text = LocaleControl.GetString(LocaleCodes.LOBBY_BTN_READY);
        sceneView.SetColorCallback((image, designed, _) =>
            image.Color = GameControl.IsLimelightLeague ? ViewControl.LIMELIGHT_LEAGUE_COLOR : designed);
        WriteButtonLabels();
        AskPlaytimeAttendance();

        LoadingIndicator.Complete();
        Fade.Close();
        // Both calls come before the chain starts. The my-lobby panel needs its own, because the
        // list of parts in LobbyView.Hide leaves it out.
        sceneView.Hide();
        sceneView.MyLobbyView.Hide();

        SetStateAd();
        RequestGMEvent();

        if (!isFavoriteDataSended)
        {
            isFavoriteDataSended = true;
            FavoriteControl.CheckToSendFavoriteDatas();
        }
        GameControl.SelectedRehearsal = 0;
        // A fresh array sets all eight flags to false on every entry.
        ADControl.isAdEnable = new bool[8];
        if (!NetworkControl.IsTapjoyTutorialFinish && TutorialControl.IsCompleted)
            NetworkControl.IsTapjoyTutorialFinish = true;
    }

    protected override void OnClose()
    {
        // Raised before the teardown, so that code running during it already finds the scene
        // marked as closed.
        isClosed = true;
        SceneControl.IsUpdateGC = true;
        TutorialAssist.Close();
        LeagueRewardAssist.Close();
        AttendanceAssist.Close();
        UpdateNoticeAssist.Close();
        ComebackAttendanceAssist.Close();
        HelpAssist.Close();
        MessageAssist.Close();
        MyLobbyCloseSetting();
        UnbindViewEvents();
        Subscribe(false);
        qrcodeCoroutine?.Stop();
        qrcodeCoroutine = null;
    }

    protected override void OnBack() => ViewControl.OpenExitPopup();

    protected override void OnAppResume()
    {
        // A resume in the middle of the entry chain is ignored; the coupon check belongs to the
        // state after it.
        if (sceneView.IsAlive() is false || !IsOpened || CurrentState != STATE.WaitDone)
            return;
        if (sceneView.IsShown)
        {
            DeepLinkControl.CheckQRCodeCoupon(null);
            return;
        }
        // Stopping the earlier wait first means that two resumes before the view appears leave one
        // routine and one coupon check.
        qrcodeCoroutine?.Stop();
        qrcodeCoroutine = Routine.Start(CouponWhenShown());
    }

    IEnumerator CouponWhenShown()
    {
        // Looks again on each step and also ends when the view is gone, so it cannot wait forever
        // on a dead view.
        while (sceneView.IsAlive() && !sceneView.IsShown)
            yield return null;
        qrcodeCoroutine = null;
        DeepLinkControl.CheckQRCodeCoupon(null);
    }

    static bool CardBookNewMark => CardBookControl.IsCollectionNewMark || CardBookControl.IsGroupNewMark || LiveThemeControl.IsNew;

    void WriteButtonLabels()
    {
        foreach (var info in sceneView.ButtonLabels)
        {
            if (info.label is not { } label)
                continue;
            // League has no arm of its own and takes the default, so a new BUTTON_TYPE would show
            // the league text until it gets one.
            label.Text = LocaleControl.GetString(info.mType switch
            {
                LobbyView.BUTTON_TYPE.Inventory => LocaleCodes.LOBBY_INVENTORY_BUTTON_TEXT,
                LobbyView.BUTTON_TYPE.Mission => LocaleCodes.LOBBY_MISSION_BUTTON_TEXT,
                LobbyView.BUTTON_TYPE.Store => LocaleCodes.LOBBY_STORE_BUTTON_TEXT,
                LobbyView.BUTTON_TYPE.Collection => LiveThemeControl.IsLiveThemeOpen
                    ? LocaleCodes.LOBBY_MYCOLLECTION_BUTTON_TEXT
                    : LocaleCodes.LOBBY_CARDBOOK_BUTTON_TEXT,
                _ => LocaleCodes.LOBBY_BUTTON_LEAGUE,
            });
        }
    }

    // The play-time board is asked about beside the chain, which does not wait for it.
    static void AskPlaytimeAttendance()
    {
        if (!PlaytimeAttendanceControl.IsOpened || !PlaytimeAttendanceControl.IsEnablePlaytimeIcon
            || PlaytimeAttendanceControl.TodayPlaytimeData is not { } today)
            return;
        // Only an OK answer with a state replaces the stored rewards; any other leaves them as
        // they were.
        AttendanceSystemControl.GetPlaytimeAttendanceInfo((code, state, _) =>
        {
            if (code == ResponseCode.OK && state is not null)
                PlaytimeAttendanceControl.IsPlaytimeRewardInfo = state.GetTakeRewardArray();
        }, today.Code, 0);
    }

    static void RequestGMEvent() => Promotion.getGMEvent((handle, info) =>
    {
        if (!handle.isSucceed || info is null)
            return;
        // Both rates start at 1, which stays for a type that is not listed; with duplicates the
        // last wins. Entries (1, 2), (2, 0.5), (1, 3) open the event with probability 3 and price
        // rate 0.5, and a null list opens it with 1 and 1.
        var (probability, priceRate) = (1f, 1f);
        foreach (var entry in info.gmEventList ?? [])
        {
            if (entry.type == 1)
                probability = entry.value;
            else if (entry.type == 2)
                priceRate = entry.value;
        }
        IntensifyEventControl.Open(probability, priceRate);
    });
}
