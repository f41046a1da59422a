/*
 * Keeps the parts of the hub that the layout hands over through its Into calls, and gives the
 * scene setters to switch them. A tap runs a handler here, which passes an EVENT to DoEvent, with
 * the tapped object where there is one; help instead calls the action the scene has put in
 * helpControl. Show and Hide switch one shared set of parts, while the marks have setters of their
 * own. SetReadyBtn chooses between the READY text and the artist's picture, and ShowLettering
 * keeps the two from showing together.
 */
using Limelight.Features.ArtistContent;
using Limelight.Features.Wallet;
using Limelight.Ui.Views;

namespace Limelight.Features.Lobby;

/// <summary>
/// The hub: the menu buttons with their marks, Ready, the news banners, the my-lobby panel and the control that hides the menus. It
/// turns taps into <see cref="EVENT"/>s for <see cref="LobbyScene"/> and decides nothing itself.
/// </summary>
public sealed partial class LobbyView : SceneView
{
    public enum BUTTON_TYPE { Inventory, Mission, Store, Collection, League }

    /// <summary>
    /// Names do not always match the button: the League tile raises WeeklyRewardInfo, the
    /// Collection tile MyCollection and the side menu's events entry MissionEvent.
    /// </summary>
    public enum EVENT
    {
        Ready, Inventory, Mission, Store, Message, MissionEvent, Ad, StarLeagueInfo, StarRewardInfo, WeeklyRewardInfo, ArenaInfo,
        MyLobbyBgStoreOpen, MyLobbyEffect, MyCollection, HideUI, Background,
    }

    /// <summary>The side menu's help button, which the scene points at its help screen; it is no event of the view.</summary>
    [NonSerialized] public Action? helpControl;

    /// <summary>
    /// Has to stay a class: MenuTile adds the object to the list first and fills its label
    /// afterwards. With a struct the list would hold a copy whose label stays null, and the scene
    /// would skip it when writing the texts.
    /// </summary>
    [Serializable]
    public sealed class ButtonLabelInfo
    {
        public BUTTON_TYPE mType;
        public Label? label;
    }

    /// <summary>
    /// Filled while the layout is built, one entry per menu tile, and read by the scene to write
    /// the localized texts.
    /// </summary>
    readonly List<ButtonLabelInfo> buttonLabels = [];
    SceneObject blank = null!;
    LobbyNewsView newsView = null!;
    Button btnReady = null!;
    SceneObject buttonObjs = null!;
    Transform buttonRectTransform = null!, rightMenuRectTransform = null!, newsRectTransform = null!;
    internal Transform missionRectTransform = null!;
    Image missionNewMark = null!, storeNewMark = null!, cardBookNewMark = null!;
    bool isEvent;
    /// <summary>
    /// Both start hidden in the layout and appear only when their OnRefresh setter is called with
    /// true.
    /// </summary>
    SceneObject eventMark = null!, freeMark = null!;
    SceneObject myLobbyObj = null!;
    LobbyMyLobbyView myLobbyView = null!;
    Label readyText = null!;
    RawImage readyAutograph = null!;
    SceneObject hideButton = null!;
    internal SceneObject leagueBubble = null!;

    public List<ButtonLabelInfo> ButtonLabels => buttonLabels;
    public LobbyNewsView NewsView => newsView;
    public Button BtnReady => btnReady;
    public Transform ButtonRect => buttonRectTransform;
    public Transform RightMenuRect => rightMenuRectTransform;
    public Transform MissionRect => missionRectTransform;
    public Transform NewsRect => newsRectTransform;
    public Image CardBookNewMark => cardBookNewMark;
    public SceneObject MyLobbyObj => myLobbyObj;
    public LobbyMyLobbyView MyLobbyView => myLobbyView;
    public SceneObject LeagueBubble => leagueBubble;
    public Label ReadyText => readyText;
    public bool IsEvent => isEvent;

    public override void Show()
    {
        base.Show();
        // The same five parts as in Hide; one added to only one of the lists would stay on or off
        // after the next switch. The my-lobby panel is not among them and is shown and hidden
        // separately.
        foreach (var part in new[] { blank, newsView.SceneObject, btnReady.SceneObject, buttonObjs, hideButton })
            part.SetActive(true);
    }

    public override void Hide()
    {
        base.Hide();
        foreach (var part in new[] { blank, buttonObjs, newsView.SceneObject, btnReady.SceneObject, hideButton })
            part.SetActive(false);
    }

    /// <summary>Everything is drawn by its own setter.</summary>
    public override void Refresh() { }

    /// <summary>
    /// Switches the same object as Show and Hide, so a later Show overrides a false set here.
    /// </summary>
    public void SetMenuButton(bool isActive) => buttonObjs.SetActive(isActive);
    public void SetMissionNewMark(bool isEnable) => missionNewMark.SetActive(isEnable);
    public void SetCardBookNewMark(bool isActive) => cardBookNewMark.SetActive(isActive);

    public void SetStoreNewMark(bool isEnable)
    {
        // Writes only on a change, so repeated calls with the same value leave the mark untouched.
        if (storeNewMark.SceneObject.ActiveSelf != isEnable)
            storeNewMark.SetActive(isEnable);
    }

    public void OnRefreshStoreFreeButton(bool isActive) => freeMark.SetActive(isActive);
    public void OnRefreshMissionEventButton(bool isActive) => eventMark.SetActive(isActive);
    /// <summary>
    /// Only stores the flag for IsEvent; the light on the events entry is switched by
    /// OnRefreshMissionEventButton.
    /// </summary>
    public void SetIsEvent(bool isActive) => isEvent = isActive;
    public bool GetMissionMarkState() => false;

    /// <summary>The artist's lettering replaces READY only for the selected, bought pack that uses it.</summary>
    public void SetReadyBtn(ArtistPackDataControl.Data? pack)
    {
        // The pattern also rejects a null pack, so the later conditions can read it. A bought pack
        // with code 7 while the player has 9 selected gives the plain text, as does a pack with an
        // empty signature list.
        if (pack is not { SignatureUse: true, purchased: true } || pack.Code != UserControl.ArtistPackCode
            || pack.ArtistSignaturePathList.Count == 0)
        {
            ShowLettering(false);
            return;
        }
        // Only the first signature path is used. The button keeps its present face until the load
        // reports back, and a failed load brings back the text instead of an empty picture.
        URLsControl.SetCdnTexture(readyAutograph, pack.ArtistSignaturePathList[0], handleResult: (loaded, _) => ShowLettering(loaded));
    }

    public void OnReady(SceneObject tapped) => DoEvent(EVENT.Ready, tapped);
    public void OnInventory(SceneObject tapped) => DoEvent(EVENT.Inventory, tapped);
    public void OnMission(SceneObject tapped) => DoEvent(EVENT.Mission, tapped);
    public void OnStore(SceneObject tapped) => DoEvent(EVENT.Store, tapped);
    public void OnMessage(SceneObject tapped) => DoEvent(EVENT.Message, tapped);
    public void OnCollectEvent(SceneObject tapped) => DoEvent(EVENT.MissionEvent, tapped);
    /// <summary>
    /// Does nothing while no action has been assigned.
    /// </summary>
    public void OnClickHelp(SceneObject tapped) => helpControl?.Invoke();
    public void OnClickAd(SceneObject tapped) => DoEvent(EVENT.Ad, tapped);
    public void OnClickStarLeagueInfo(SceneObject tapped) => DoEvent(EVENT.StarLeagueInfo, tapped);
    public void OnClickStarRewardInfo(SceneObject tapped) => DoEvent(EVENT.StarRewardInfo, tapped);
    public void OnClickWeeklyRewardInfo(SceneObject tapped) => DoEvent(EVENT.WeeklyRewardInfo, tapped);
    public void OnClickArenaInfo(SceneObject tapped) => DoEvent(EVENT.ArenaInfo, tapped);
    /// <summary>
    /// Takes no tapped object, so the event goes out without one, as it does for HideUI and
    /// Background.
    /// </summary>
    public void EventBannerMyLobbyStore() => DoEvent(EVENT.MyLobbyBgStoreOpen);
    public void OnClickMyLobby(SceneObject tapped) => DoEvent(EVENT.MyLobbyEffect, tapped);
    public void OnClickMyCollection(SceneObject tapped) => DoEvent(EVENT.MyCollection, tapped);
    public void OnClickHide() => DoEvent(EVENT.HideUI);
    public void OnClickBackground() => DoEvent(EVENT.Background);

    protected override void OnDestroyed()
    {
        // Lets go of the lettering texture before the base class tears the view down.
        readyAutograph.Texture = null;
        base.OnDestroyed();
    }

    /// <summary>
    /// Both parts are set from one flag, so exactly one of them is switched on. Change them only
    /// through here, or READY could show twice or not at all.
    /// </summary>
    void ShowLettering(bool lettering)
    {
        readyAutograph.SetActive(lettering);
        readyText.SetActive(!lettering);
    }
}
