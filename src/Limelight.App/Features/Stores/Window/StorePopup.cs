using Limelight.Features.Cards;
using Limelight.Features.Stage;
using Limelight.Ui.Popups;
using SCENE_TYPE = Limelight.Shell.SceneControl.SCENE_TYPE;

namespace Limelight.Features.Stores;

/// <summary>
/// The store window: the menu column, the content panel of the chosen menu, the currency bar and the advert and link buttons. It only
/// shows what the store flow gives it and reports every tap through the callbacks of its <see cref="Params"/>.
/// </summary>
public sealed partial class StorePopup : Popup
{
    public const string TemplatePath = "Custom/Popup_Store";
    const float TickSeconds = 0.1f;
    const short NoMenu = -1000;

    /// <summary>The store type of a menu, and the kind of item that the callbacks report.</summary>
    public enum TYPE
    {
        None = -1,
        NewBanner = 0,
        Recommend = 1,
        Diamond = 2,
        CardPack = 3,
        RhythmPoint = 4,
        Headphone = 5,
        InvenExpand = 6,
        Special = 7,
        MyStore = 8,
        BGStore = 9,
        ArtistPack = 10,
        PopupStore = 11,
        SelectCard = 12,
        Mic = 13,
        FreeDiamond = 14,
    }

    /// <summary>The content panels, one for each kind of menu.</summary>
    public enum POPUP_TYPE { Banner = 0, CommonScroll = 1, InventoryExpand = 2, BGStore = 3, MyStore = 4, ArtistPack = 5 }

    public enum EVENT { PayMore = 0 }

    /// <summary>The store's music; the top bar copies the asset control's name into it.</summary>
    public static string BGM_SHOP { get; set; } = "";

    /// <summary>True from the window's build to its closing.</summary>
    public static bool isOpenStore { get; private set; }

    public delegate MyLobbyBgStroreItem.Param? GetParamSetting(int index, MyLobbyBgStroreItem.OPEN_TYPE openType);

    public delegate ArtistPackItem.Params? GetArtistPackParamSetting(int index);

    /// <summary>One content panel: its object and the item views placed in it.</summary>
    public sealed class Menu
    {
        public SceneObject ItemBase = null!;
        public List<StoreItem> Items = [];
    }

    public new sealed class Params : Popup.Params
    {
        public delegate string UpdateCallback(StorePopup popup, int index);

        public short code;
        public TYPE type;
        public string? specialMessage, probabilityText, popupStoreText, micMaxText;
        public string[] menuTitleArray = [];
        public bool showAd, showAdOfferwall;
        public Action<StorePopup, int, TYPE>? itemClickedCallback, itemDetailClickedCallback;
        public Action<StorePopup, int, Params>? itemUseClickedCallback;
        public Action? clickedAdCallback, clickedProbabilityCallback, clickedPopupStoreCallback;
        public Func<StorePopup, bool>? clickedAdOfferwallCallback;
        public Action<short>? clickedArtistPackCallback, clickedArtistPackEquipCallback;
        public Action<short, ArtistPackItem.TYPE, Action?>? clickedArtistPackDetailCallback;
        public Action<object?>? clickedBgStoreCallback;
        public Action<StorePopup>? callbackRefreshTop, updateCallback;
        public UpdateCallback? updateItemCallback;
        public GetParamSetting? getParamCallBack;
        public GetArtistPackParamSetting? getArtistPackParamCallback;
    }

    internal readonly List<Menu> menus = [];
    internal readonly List<SceneObject> panelObjects = [];
    internal StoreMenuListView storeMenuListView = null!;
    internal RawImage bannerImg = null!;
    internal Label specialMessage = null!;
    internal SceneObject specialMessageBase = null!;
    internal Label? probabilityText, popupStoreText;

    Params param = null!;
    short current_select_code = NoMenu, prev_select_code = NoMenu;
    bool isActive = true;
    DateTime lastTime = DateTime.MinValue;

    public Params Parameters => param;

    /// <summary>False while another window of the store is shown over it.</summary>
    public bool IsStoreActive => isActive;
    public TYPE mType { get; private set; } = TYPE.None;
    public POPUP_TYPE popupType { get; private set; }
    bool isStoreADEnable;

    public bool IsStoreADEnable { get => isStoreADEnable; set => isStoreADEnable = value; }

    /// <summary>The artist packs' group and sort bar, which their panel holds.</summary>
    internal StoreArtistPackTopView artistPackTopView => artistPackView.TopAreaView;

    public short CurrentSelectMenu
    {
        get => current_select_code;
        set => (prev_select_code, current_select_code) = (current_select_code, value);
    }

    public short PrevSelectMenu => prev_select_code;
    public Menu SelectedMenu => menus[(int)popupType];
    public Label SpecialMessage => specialMessage;

    /// <summary>The panel of a store type: the banner, a catalogue list or one of the menus with a screen of their own.</summary>
    public static POPUP_TYPE GetPopupType(TYPE type) => type switch
    {
        TYPE.NewBanner or TYPE.PopupStore => POPUP_TYPE.Banner,
        TYPE.InvenExpand => POPUP_TYPE.InventoryExpand,
        TYPE.MyStore => POPUP_TYPE.MyStore,
        TYPE.BGStore => POPUP_TYPE.BGStore,
        TYPE.ArtistPack => POPUP_TYPE.ArtistPack,
        _ => POPUP_TYPE.CommonScroll,
    };

    protected override void OnBuild()
    {
        base.OnBuild();
        isOpenStore = true;
        BusKeys.StoreRefreshMenuItems.Add(RefreshCallback);
        param = (Params)paramBuffer!;
        if (menus.Count == 0)
            menus.AddRange(panelObjects.Select(panel => new Menu { ItemBase = panel, Items = panel.GetComponentsInChildren<StoreItem>(true) }));
        SetMaxText();
        storeMenuListView.Owner = this;
        storeMenuListView.InitMenuList();
        storeMenuListView.UpdateMenuItems();
        storeMenuListView.RefreshItems();
        SetState(param.code);
        RefreshTop();
        specialMessage.Text = param.specialMessage;
        btnAd.Visible = param.showAd;
        btnAdOfferwall.Visible = param.showAdOfferwall;
        if (payMoreOpenAreaView.IsAlive())
        {
            if (!payMoreOpenAreaView.SceneObject.ActiveSelf)
                payMoreOpenAreaView.SceneObject.SetActive(true);
            payMoreOpenAreaView.Show();
        }
        probabilityText?.Text = param.probabilityText;
        popupStoreText?.Text = param.popupStoreText;
        InventoryControl.OpenGroup();
        if (SceneControl.SceneId == SCENE_TYPE.SelectMusic && GameControl.RehearsalModeState)
            GameControl.SelectedRehearsal = 0;
        storeMenuListView.BindEvent(StoreMenuListView.EVENT.ParentStoreMenu, (_, menu) => SelectParentsMenu(menu as StoreMenuControl.Data));
        storeMenuListView.BindEvent(StoreMenuListView.EVENT.ChildStoreMenu, (_, menu) => SelectChildMenu(menu as StoreMenuControl.Data));
        OnBuildPanels();
    }

    protected override void OnClose()
    {
        BusKeys.StoreRefreshMenuItems.Remove(RefreshCallback);
        param.callbackRefreshTop = null;
        isOpenStore = false;
        StoreAssist.MyLobbyDataRefresh();
        OnClosePanels();
    }

    public override void Show()
    {
        base.Show();
        isActive = true;
        RefreshTop();
    }

    public override void Hide()
    {
        base.Hide();
        isActive = false;
    }

    public override void Refresh()
    {
        OnRefresh();
        RefreshTop();
    }

    public void RefreshTop() => param?.callbackRefreshTop?.Invoke(this);

    void RefreshCallback(Action? _) => storeMenuListView.RefreshItems();

    protected override void Tick()
    {
        base.Tick();
        if (param is null)
            return;
        var now = TimeControl.CurrentTime;
        if ((now - lastTime).TotalSeconds <= TickSeconds)
            return;
        lastTime = now;
        param.updateCallback?.Invoke(this);
        RemainingTimeUpdate();
        OnMyStoreUpdate();
    }
}
