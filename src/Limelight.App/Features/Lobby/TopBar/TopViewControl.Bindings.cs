/*
 * Connects the top bar to the player's data and to the popups behind its buttons. Bus keys and the
 * view's RefreshAll event lead to OnRefresh methods, which read the current values from the static
 * controls and push them into the bar, or do nothing when there is no bar. BindTopView gives the
 * button events their actions, wrapped so that a sound plays first and, for most of them, so that
 * a tap in the result scene only leads back to the lobby. Also here are the unread-mail mark, the
 * claim for free mics and the wait for midnight.
 */
using System.Collections;
using Limelight.Features.Accounts;
using Limelight.Features.Events;
using Limelight.Features.Leagues;
using Limelight.Features.Stage;
using Limelight.Features.Stores;
using Limelight.Features.Wallet;
using Limelight.Network;
using Limelight.PlatformServices;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;
using SCENE_TYPE = Limelight.Shell.SceneControl.SCENE_TYPE;

namespace Limelight.Features.Lobby;

// The top bar's buttons, and the bus keys that redraw it. The bar is never redrawn on a timer: only the control that changed a value
// says so, and the bar asks for everything whenever it is shown.
public sealed partial class TopViewControl
{
    /// <summary>
    /// These maxima cap only what is drawn; the amounts in UserControl are not touched.
    /// </summary>
    public const int MaxDiamond = 9_999_999;
    public const int MaxRhythmPoint = 999_999_999;
    public const int MaxVevazuRede = 9_999_999;
    public const int MaxArenaCoin = 9_999_999;
    public const int MaxHeadphone = 99_999;

    (BusKey Key, Action Listener)[]? accountKeys;

    (BusKey Key, Action Listener)[] AccountKeys => accountKeys ??=
    [
        (BusKeys.AccountUserProfile, OnRefreshProfile),
        (BusKeys.AccountUserNickname, OnRefreshNickname),
        (BusKeys.AccountUserLeague, OnRefreshLeague),
        (BusKeys.AccountUserLeagueSimple, OnRefreshLeague),
        (BusKeys.AccountUserMessage, OnRefreshMessageNewMark),
        (BusKeys.AccountUserLobbyMessage, OnRefreshMessageNewMark_Lobby),
        (BusKeys.TopViewText, OnRefreshMoreButton),
        (BusKeys.AccountUserDiamond, OnRefreshDiamond),
        (BusKeys.AccountUserRhythmPoint, OnRefreshRhythmPoint),
        (BusKeys.AccountUserHeadphone, OnRefreshHeadphone),
        (BusKeys.AccountUserVevazuRede, OnRefreshVevazuRede),
        (BusKeys.AccountUserRemainingTime, OnRefreshRemainingTime),
        (BusKeys.AccountUserMic, OnRefreshMic),
        (BusKeys.AccountUserArenaCoin, OnRefreshArenaCoin),
        (BusKeys.AccountUserFreeMic, OnRefreshFreeMic),
        (BusKeys.AccountUserCorvanIdReward, OnRefreshCorvanIDReward),
    ];

    /// <summary>Spends the stamina of the current league on the bar, then calls back.</summary>
    public void PlayConsumeTicket(int count, int minus, Action callback)
    {
        // With no bar there is nothing to play, but the callback still runs at once, so a caller
        // waiting for the spend is not left hanging.
        if (View is not { } bar)
            callback();
        else if (GameControl.IsLeagueModeArena)
            bar.PlayConsumeMicTicket(count, minus, callback);
        else
            bar.PlayConsumeTicket(count, minus, callback);
    }

    /// <summary>
    /// Gives the same number twice, as the return value and through the out parameter.
    /// </summary>
    public int GetPlayHeadphoneCount(out int count) => count = UserControl.Headphone;
    public int GetPlayMicCount(out int count) => count = UserControl.Mic;

    /// <summary>
    /// Has the event signature, so it can be bound to RefreshAll directly; both arguments are
    /// ignored. Mail marks, button texts and the free mic button are not part of it and are redrawn
    /// only through their own keys.
    /// </summary>
    public void OnRefreshAll(int evt, object? arg)
    {
        OnRefreshProfile();
        OnRefreshNickname();
        OnRefreshLeague();
        OnRefreshDiamond();
        OnRefreshRhythmPoint();
        OnRefreshHeadphone();
        OnRefreshVevazuRede();
        OnRefreshRemainingTime();
        OnRefreshMic();
        OnRefreshArenaCoin();
        OnRefreshCorvanIDReward();
    }

    public void OnRefreshProfile() => Built?.RefreshProfile(ViewControl.ToProfilePath(UserControl.ProfileCode));
    public void OnRefreshNickname() => Built?.RefreshNickname(SpecialUserControl.GetNickNameParam());
    /// <summary>
    /// Two bus keys lead here, and both redraw the class index and its name together.
    /// </summary>
    public void OnRefreshLeague() => Built?.RefreshLeague((int)LeagueControl.LeagueClass, LeagueControl.ClassName);
    public void OnRefreshDiamond() => Built?.RefreshDiamond(UserControl.Diamond, MaxDiamond);
    public void OnRefreshRhythmPoint() => Built?.RefreshRhythmPoint(UserControl.RhythmPoint, MaxRhythmPoint);
    public void OnRefreshVevazuRede() => Built?.RefreshVevazuRede(UserControl.VevazuRede, MaxVevazuRede);
    public void OnRefreshArenaCoin() => Built?.RefreshArenaCoin(UserControl.ArenaCoin, MaxArenaCoin);
    public void OnRefreshMic() => Built?.RefreshMic(UserControl.Mic, UserControl.MaxMicCount);
    public void OnRefreshRemainingTime() => Built?.RefreshRemainingTime(UserControl.HeadphoneRemainingTime);

    /// <summary>
    /// The countdown shows only below the rechargeable maximum. If that were 5, then 4 headphones
    /// would show the time, while 5, or 7 after a purchase, would show the Max caption.
    /// </summary>
    public void OnRefreshHeadphone() =>
        Built?.RefreshHeadphone(UserControl.Headphone, MaxHeadphone, UserControl.Headphone < UserControl.MaxRechagableHeadphone);

    public void OnRefreshFreeMic()
    {
        if (ArenaControl.IsOpened)
            ArenaControl.RefreshFreeMicReceiveButton();
    }

    /// <summary>
    /// Both conditions are needed for the dot on the More button, and the reward is not asked about
    /// for other account types.
    /// </summary>
    public void OnRefreshCorvanIDReward() =>
        Built?.OnRefreshNewMark(LoginControl.Instance.IsCorvanAccount && CorvanAccountControl.GetEnableReward());

    public void OnRefreshMessageNewMark()
    {
        if (!MessageControl.IsOpened)
            return;
        // A known new message lights the mark at once. Only otherwise is the list requested, and
        // the mark is then decided in the reply.
        if (MessageControl.IsNewMark || Client.isNewMessage)
        {
            View?.SetMessageNewMark(true);
            return;
        }
        MessageControl.GetMessageList(true, _ => ShowMessageMark());
    }

    /// <summary>
    /// The lighter variant: it judges by what is already known and requests no list.
    /// </summary>
    public void OnRefreshMessageNewMark_Lobby()
    {
        if (MessageControl.IsOpened)
            ShowMessageMark();
    }

    public void OnRefreshMoreButton()
    {
        // The argument order must match SetMoreButton, where all six are strings and a swap would
        // still compile. The view uses only the last one.
        View?.SetMoreButton(LocaleControl.GetString(LocaleCodes.LOBBY_HELP_BUTTON_TEXT),
            LocaleControl.GetString(LocaleCodes.LOBBY_ATTANDANCE_BUTTON_TEXT),
            LocaleControl.GetString(LocaleCodes.LOBBY_NOTICE_BUTTON_TEXT), LocaleControl.GetString(LocaleCodes.LOBBY_SETTING_BUTTON_TEXT),
            LocaleControl.GetString(LocaleCodes.LOBBY_MESSAGE_BUTTON_TEXT), LocaleControl.GetString(LocaleCodes.MIC_MAX_TEXT));
        View?.SetShareButtonText(LocaleControl.GetString(LocaleCodes.NEW_INFO_POP_SHARING));
        // Also sets the height the More menu unfolds to, so hiding the row leaves no empty strip.
        View?.RefreshHelpButton(HelpControl.IsEnableHelp);
    }

    /// <summary>In the result scene every button that leads elsewhere only leaves the result for the lobby.</summary>
    public static bool QuitResuleScene()
    {
        // True tells the caller that the tap has been used up. That holds even if the scene
        // instance is not a ResultScene and OnLobby is therefore not called.
        if (SceneControl.SceneId != SCENE_TYPE.Result)
            return false;
        (SceneControl.SceneInstance as ResultScene)?.OnLobby();
        return true;
    }

    /// <summary>Unbound: the free mics are claimed elsewhere, so nothing raises this.</summary>
    public void OnRecieveFreeMIC(int evt, object? arg)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        // Players who have not entered the arena get the popup without a request being sent.
        if (!UserControl.IsArenaEntered)
        {
            ViewControl.OpenNotATimeReceiveFreeMICPopup(null);
            return;
        }
        LoadingIndicator.Active();
        Arena.getDailyMic((handle, reply) =>
        {
            // Comes before the outcome is looked at, so the indicator goes away on success and on
            // every error alike.
            LoadingIndicator.Complete();
            if (handle.isSucceed && reply is not null)
            {
                (UserControl.PaidMic, UserControl.FreeMic) = (reply.mic, reply.freeMic);
                // The button is refreshed after both mic counts are stored, so that it is redrawn
                // from the new numbers.
                ArenaControl.RefreshFreeMicReceiveButton();
                ViewControl.OpenSucceedRecieveFreeMicPopup(reply.count, null);
                return;
            }
            // Success with an empty reply also lands here. A code that is not listed opens no
            // popup.
            switch (handle.code)
            {
                case ResponseCode.ARENA_IS_NOT_PROGRESS or ResponseCode.ARENA_NOT_A_TIME_RECEIVE_FREE_DAILY_MIC:
                    ViewControl.OpenNotATimeReceiveFreeMICPopup(null);
                    break;
                case ResponseCode.ARENA_NOT_ENTERED_LEAGUE:
                    ViewControl.OpenNotEnteredArenaTimePopup(null);
                    break;
                case ResponseCode.EXCEED_MAX_MIC_COUNT:
                    ViewControl.OpenLimitMicPopup(null);
                    break;
            }
        });
    }

    public bool IsRecievedFreeArenaCoin() => false;

    /// <summary>Calls neither callback: free arena coins are not handed out on a timer.</summary>
    public void StartArenaFreeMicTask(Action? callback, Action? notPeriodCallback) { }

    public void DayStartTimer(DateTime date, Action? callback)
    {
        var now = TimeControl.CurrentTime;
        // The time left until the next midnight: at 23:59:30 it is 30 seconds, and at exactly
        // 00:00:00 a full 86,400.
        var seconds = (float)(now.Date.AddDays(1) - now).TotalSeconds;
        CoroutineTaskManager.AddTask(WaitForMidnight(seconds));
    }

    IEnumerator WaitForMidnight(float seconds)
    {
        // Unscaled time keeps the wait true when the game's time is slowed or paused. The clock is
        // checked once per frame, and the flag is set on the first check past the end.
        var end = Clock.UnscaledTime + seconds;
        while (Clock.UnscaledTime < end)
            yield return null;
        isRewardMicrophone = true;
    }

    // New mail lights the mark; once the post box has been looked into it stays dark, unless the post box's advert is ready.
    void ShowMessageMark()
    {
        // The order of the tests decides. A new message lights the mark whatever else holds; next,
        // IsOpenMessagePopup darkens it even when the advert is ready; only if neither holds does
        // the advert decide.
        if (MessageControl.IsNewMark)
            View?.SetMessageNewMark(true);
        else if (MessageControl.IsOpenMessagePopup)
            View?.SetMessageNewMark(false);
        else
            View?.SetMessageNewMark(ADControl.IsEnabled(ADType.Message));
    }

    /// <summary>
    /// One table serves both directions, so each listener added is also the one removed. A new key
    /// belongs in AccountKeys and needs no change here.
    /// </summary>
    void SubscribeAccountKeys(bool subscribe)
    {
        foreach (var (key, listener) in AccountKeys)
            if (subscribe)
                key.Add(listener);
            else
                key.Remove(listener);
    }

    void BindTopView(TopView bar)
    {
        bar.BindEvent(TopView.EVENT.Info, Guarded(() => InfoAssist.Open(null)));
        bar.BindEvent(TopView.EVENT.Diamond, Guarded(() => OpenStore(StorePopup.TYPE.Diamond)));
        bar.BindEvent(TopView.EVENT.RhythmPoint, Guarded(() => OpenStore(StorePopup.TYPE.RhythmPoint)));
        bar.BindEvent(TopView.EVENT.Headphone, Guarded(() => OpenStore(StorePopup.TYPE.Headphone)));
        bar.BindEvent(TopView.EVENT.Special, Guarded(() => OpenStore(StorePopup.TYPE.Special)));
        // Neither sound nor guard, because the view raises this itself when it is shown or
        // refreshed, not on a tap.
        bar.BindEvent(TopView.EVENT.RefreshAll, OnRefreshAll);
        // Not guarded, so the menu also unfolds in the result scene. The view has flipped its open
        // flag before raising this, and SwitchMore animates that flip.
        bar.BindEvent(TopView.EVENT.More, WithSound(bar.SwitchMore));
        bar.BindEvent(TopView.EVENT.Help, Guarded(() =>
        {
            LoadingIndicator.Active();
            GuideAssist.Open(GuideType.GamePlay, null);
        }));
        bar.BindEvent(TopView.EVENT.Attendance, Guarded(() => AttendanceAssist.Open(true, null)));
        bar.BindEvent(TopView.EVENT.UpdateNotice, Guarded(() => UpdateNoticeAssist.Open(true, null)));
        bar.BindEvent(TopView.EVENT.Edit, Guarded(() => SettingAssist.Open(null)));
        bar.BindEvent(TopView.EVENT.Message, Guarded(() => MessageAssist.Open((_, _) => OnMessageClosed())));
        // The view has already closed its menus while raising Cancel, so the guard is what matters
        // here: in the result scene a tap on the cancel area leaves for the lobby.
        bar.BindEvent(TopView.EVENT.Cancel, Guarded(() => bar.SetCancelArea(false)));
        bar.BindEvent(TopView.EVENT.PayMore, WithSound(bar.SwitchPayMore));
        bar.BindEvent(TopView.EVENT.ArenaCoin, Guarded(() => OpenStore(StorePopup.TYPE.Special)));
        bar.BindEvent(TopView.EVENT.Mic, Guarded(() => OpenStore(StorePopup.TYPE.Mic)));
        // Share belongs to the result scene, so it must not be guarded: the guard would leave the
        // scene instead of sharing. Anywhere else the tap only plays the sound.
        bar.BindEvent(TopView.EVENT.Share, WithSound(() =>
        {
            if (SceneControl.SceneId == SCENE_TYPE.Result)
                BusKeys.TopViewShare.Notify();
        }));
        bar.SetColorCallback(ColourFor);
    }

    /// <summary>
    /// Drops the event's two arguments, so that plain actions can be bound.
    /// </summary>
    static Action<int, object?> WithSound(Action action) => (_, _) =>
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        action();
    };

    /// <summary>
    /// The sound comes from WithSound outside the check, so it plays even when the tap only leaves
    /// the result scene.
    /// </summary>
    static Action<int, object?> Guarded(Action action) => WithSound(() =>
    {
        if (!QuitResuleScene())
            action();
    });

    static void OpenStore(StorePopup.TYPE tab) => StoreAssist.Open(tab, null, null, PaymentCategory.MAX, -1);

    void OnMessageClosed()
    {
        // Cleared before the notification, because OnRefreshMessageNewMark reads this flag and
        // would otherwise light the mark again straight after the popup closes.
        MessageControl.IsNewMark = false;
        if (View is not null)
            BusKeys.AccountUserMessage.Notify();
        // Sent whether or not the bar exists, unlike the key above.
        BusKeys.EventRefresh.Notify();
    }

    /// <summary>
    /// The position in this array is the image's colour index, so reordering the entries recolours
    /// the bar.
    /// </summary>
    static readonly Color[] starLeaguePalette =
    [
        ViewControl.LIMELIGHT_LEAGUE_COLOR, Color.Rgb(0x050505, 0.8f),
        Color.Rgb(0x0F0F0F, 0.8f), Color.Rgb(0x191919, 0.8f), Color.Rgb(0x232323, 0.8f),
    ];

    /// <summary>
    /// Index 2 in the Limelight league takes 0x0F0F0F at 0.8 alpha. An index of -1 or 5 falls
    /// outside the five entries and keeps the designed colour, as do all images in other leagues.
    /// </summary>
    static void ColourFor(Image image, Color designed, int index) =>
        image.Color = GameControl.IsLimelightLeague && index >= 0 && index < starLeaguePalette.Length ? starLeaguePalette[index] : designed;
}
