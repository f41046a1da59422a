using Limelight.Features.Battle;
using Limelight.Features.Cards;
using Limelight.Features.Events;
using Limelight.Features.Leagues;
using Limelight.Features.Stores;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;

namespace Limelight.Features.Lobby;

/// <summary>
/// The my-lobby hub on the lobby's panel: it loads the equipped backgrounds, binds the panel's buttons to the screens that they open
/// and keeps the panel in step with them.
/// </summary>
public sealed partial class MyLobbyAssist
{
    public enum RESULT { None, SUCCESS }

    LobbyMyLobbyView? view;
    Action<RESULT>? callback;
    Action<bool>? newMarkCallback;

    public static MyLobbyAssist? Instance { get; private set; }

    public static void Open(LobbyMyLobbyView view, bool newMark, Action<RESULT>? callback, Action<bool>? newMarkCallback = null)
    {
        Instance ??= new MyLobbyAssist();
        Instance.Start(view, newMark, callback, newMarkCallback);
    }

    public static void Close()
    {
        if (Instance?.view.IsAlive() == true)
            Instance.view!.Hide();
        Instance = null;
    }

    /// <summary>
    /// The group picker of the background store, over the groups of <paramref name="groups"/> and a cell for all of them. The chosen
    /// group (-1 for all) is kept in <see cref="MyLobbyControl.SelectGroupCode"/> before <paramref name="select"/> hears of it;
    /// <paramref name="complete"/> hears whether a group was chosen, last.
    /// </summary>
    public static void MyLobbySelectGroupOpen(List<int> groups, Action<bool>? complete, Action<bool, int>? select) =>
        ChangeGroupAssist.Open(true, MyLobbyControl.SelectGroupCode, groups, (isOk, group) =>
        {
            if (isOk)
            {
                MyLobbyControl.SelectGroupCode = group;
                select?.Invoke(isOk, group);
            }
            complete?.Invoke(isOk);
        });

    /// <summary>Draws the panel again after something that it shows has changed.</summary>
    public static void MyLobbyRefresh()
    {
        if (Instance?.view is { } panel && panel.IsAlive())
            panel.Refresh();
    }

    /// <summary>
    /// The detail of a background of the store's list. Opened over the store, its buy button leads to the store's purchase; the
    /// callback runs once it has closed.
    /// </summary>
    public static Popup? OpenMyLobbyStoreDetailPopup(int index, Popup? lobbyStorePopup, StorePopup? storePopup, bool isFromLobby,
        Action? callback)
    {
        var row = MyLobbyControl.DataList.ElementAtOrDefault(index);
        if (row is null)
        {
            callback?.Invoke();
            return null;
        }
        return ViewControl.OpenPopup<MyLobbyStoreDetailPopup>(new MyLobbyStoreDetailPopup.Params
        {
            icon = LocaleControl.GetString(LocaleCodes.DETAIL_DESCRIPTION_POP_ICON),
            title = LocaleControl.GetString(LocaleCodes.MYLOBBY_BG_STORE_DETAIL_TITLE),
            btnOkText = LocaleControl.GetString(LocaleCodes.DATAIL_DESCRIPTION_POP_BTN1),
            bgData = row.Background,
            bgStoreData = row,
            isFromStore = storePopup is not null && !isFromLobby,
        }, ViewControl.OnClosed(callback));
    }

    void Start(LobbyMyLobbyView panel, bool newMark, Action<RESULT>? done, Action<bool>? onNewMark)
    {
        (view, callback, newMarkCallback) = (panel, done, onNewMark);
        Bind(panel);
        newMarkCallback?.Invoke(newMark);
        LoadingIndicator.Active();
        MyLobbyControl.LoadEquipBG(() =>
        {
            LoadingIndicator.Complete();
            if (!panel.IsAlive())
            {
                Complete(RESULT.None);
                return;
            }
            panel.Show();
            Complete(RESULT.SUCCESS);
        });
    }

    void Complete(RESULT result)
    {
        var done = callback;
        callback = null;
        done?.Invoke(result);
    }

    static void Bind(LobbyMyLobbyView panel)
    {
        panel.BindEvent(LobbyMyLobbyView.EVENT.Edit, () => OpenEdit(null));
        panel.BindEvent(LobbyMyLobbyView.EVENT.Store, () => OpenBgStore(null));
        panel.BindEvent(LobbyMyLobbyView.EVENT.LiveTheme, OpenLiveThemeBook);
        panel.BindEvent(LobbyMyLobbyView.EVENT.LiveThemeCard, OpenLiveThemeBook);
        panel.BindEvent(LobbyMyLobbyView.EVENT.StarPass, () => StarPassAssist.Open(MyLobbyRefresh));
        panel.BindEvent(LobbyMyLobbyView.EVENT.Membership, () => MessageAssist.Open((_, _) => MyLobbyRefresh()));
        panel.BindEvent(LobbyMyLobbyView.EVENT.League, () => LeagueAssist.Open(LeaguePopup.TYPE.WeeklyLeague, MyLobbyRefresh));
        panel.BindEvent(LobbyMyLobbyView.EVENT.EventBanner, () => EventBannersAssist.Open(MyLobbyRefresh));
        panel.BindEvent(LobbyMyLobbyView.EVENT.MissionNavi, () => panel.SetMissionNavi(false, null));
        panel.BindEvent(LobbyMyLobbyView.EVENT.EventAttendance, () => EventAttendanceAssist.Open(MyLobbyRefresh));
        panel.BindEvent(LobbyMyLobbyView.EVENT.PlaytimeAttendance, () => PlaytimeAttendanceAssist.Open(MyLobbyRefresh));
        panel.BindEvent(LobbyMyLobbyView.EVENT.MusicBattle, () => MusicBattleAssist.Open(MyLobbyRefresh));
    }

    static void OpenLiveThemeBook()
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        ViewControl.OpenLiveThemeBook()();
    }
}
