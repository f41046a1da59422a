using Limelight.Features.Accounts;
using Limelight.Features.Events;
using Limelight.Features.Lobby;
using Limelight.Features.Stage;
using Limelight.Features.Wallet;
using Limelight.PlatformServices;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;
using DownloadPath = Limelight.Assets.WWWFile.DownloadPath;
using PaymentCash = Limelight.Features.Wallet.PaymentCategoryControl.PaymentCash;
using SCENE_TYPE = Limelight.Shell.SceneControl.SCENE_TYPE;

namespace Limelight.Features.Stores;

/// <summary>
/// The store's flow: every screen that offers the store opens it here on the tab that it wants. It gathers the catalogue pictures
/// and the point and limited-sale counts, opens the store window with callbacks into itself, keeps the window and its music in step
/// while it is open, and hands each tap to the flow that answers it.
/// </summary>
public sealed partial class StoreAssist
{
    /// <summary>Longer remaining times show no text.</summary>
    public const int max_remainDay = 9999;

    const double LimitedCountsStaleSeconds = 60;

    /// <summary>
    /// Whether the store asks for the limited rows' stock before it opens: when the last counts are a minute old, and also when the
    /// control holds none, as after the game started over within that minute (the time of the last counts outlives a restart, the
    /// counts do not, and every limited row would read sold out).
    /// </summary>
    public static bool LimitedCountsWanted() =>
        StoreControl.IntervalSeconds >= LimitedCountsStaleSeconds || StoreControl.LimitedCountMap is not { Count: > 0 };

    public static StoreAssist? Instance { get; private set; }

    /// <summary>The card-choice tickets' memory of the last choice; nothing writes them.</summary>
    public static int LargeArtistIndex = -1, LargeGroupIndex = -1, LargeSelectIndex = -1;

    /// <summary>True when the store window has loaded, false when the flow closes.</summary>
    public static Action<bool>? OnStoreOpen = static _ => { };

    /// <summary>The lobby-background tab last chosen.</summary>
    public static short BgStoreCurrentCode;

    StorePopup? storePopup;
    PaymentCategory onlyCategory = PaymentCategory.MAX;
    bool isLoadingIndicatorOn;

    // One opening of the window: a failed step drops it, and what it still answers is then ignored.
    int opening;

    /// <summary>The store window while it is open.</summary>
    public StorePopup? Window => storePopup;

    public static bool IsViewingStore => Instance?.storePopup.IsAlive() == true;

    /// <param name="code">The menu to show first; a negative code shows the first menu of the type.</param>
    public static void Open(StorePopup.TYPE type, Action? callback, Action<StorePopup>? loadedCallback, PaymentCategory category,
        short code)
    {
        Instance ??= new StoreAssist();
        Instance.onlyCategory = category;
        BusKeys.StoreUserHeadphone.Remove(Instance.RefreshHeadphone);
        BusKeys.StoreUserHeadphone.Add(Instance.RefreshHeadphone);
        InfoAssist.SavedInfoPopup = false;
        Instance.Start(type, code, callback, loadedCallback);
    }

    /// <summary>Ends the flow; the window closes by itself.</summary>
    public static void Close()
    {
        if (Instance is { } flow)
            BusKeys.StoreUserHeadphone.Remove(flow.RefreshHeadphone);
        BusKeys.EventRefresh.Notify();
        BusKeys.StoreNewMarkRefresh.Notify();
        PointRewardControl.ClearInfo();
        MyStoreAssist.Close();
        Instance = null;
        ArtistPackAssist.Close();
        OnStoreOpen?.Invoke(false);
    }

    /// <summary>Opens a menu as a group in the store that is open.</summary>
    public static void SelectMenu(StoreMenuControl.Data? menu)
    {
        if (menu is not null && Instance?.storePopup is { } popup && popup.IsAlive())
            popup.SelectParentsMenu(menu);
    }

    /// <summary>Records the visit of a menu, which takes its new mark away.</summary>
    public static void CheckNewMark(short code)
    {
        StoreMenuControl.CheckNewMark(code, false);
        if (code == MyStoreMenuInFlow)
            MyStoreInfoControl.IsNew = false;
    }

    // The menu code that the flow's own visit test names for My Store; My Store's menu itself clears its flag after its marks show.
    const short MyStoreMenuInFlow = 6;

    /// <summary>The banners of the store's front page, each with the menu that it leads to.</summary>
    public static List<StoreNewsView.Param> SetNewsItem(Action<List<StoreNewsView.Param>>? callback)
    {
        List<StoreNewsView.Param> items = [];
        foreach (var row in StoreNewsControl.DisplayList.OfType<StoreNewsControl.Data>())
            items.Add(new StoreNewsView.Param { dataList = row.ProductImagePath, code = row.LinkedStore });
        callback?.Invoke(items);
        return items;
    }

    /// <summary>After the window has closed: the lobby's my-lobby view shows the lobby again with what may have changed.</summary>
    public static void MyLobbyDataRefresh()
    {
        if (GameControl.MyLobbyViewType == 1 && SceneControl.SceneId == SCENE_TYPE.Lobby)
            BusKeys.LobbyShowLobby.Notify();
    }

    public static void PointRewardInfoClear() => PointRewardControl.ClearInfo();

    void Start(StorePopup.TYPE type, short code, Action? callback, Action<StorePopup>? loadedCallback)
    {
        var this_opening = ++opening;
        if (!LoadingIndicator.IsActive)
        {
            LoadingIndicator.Active();
            isLoadingIndicatorOn = true;
        }
        var now = TimeControl.CurrentTime;
        if (code < 0)
            code = StoreMenuControl.MapStoreType.GetValueOrDefault((short)type);
        var paths = CataloguePictures(now);

        StoreControl.GetPointRewardInfo(info =>
        {
            if (this_opening != opening || Instance != this)
                return;
            if (info.point.Count > 0)
                PointRewardControl.SetPointRewardInfo(info.point, info.theme, info.grade);
            if (LimitedCountsWanted())
                StoreControl.GetLimitedBuyCount(_ => Continue());
            else
                Continue();
        }, false);
        StoreMenuControl.Open();
        MyLobbyControl.getMyLobbyBgList((result, _) =>
        {
            if (result != ResponseCode.OK && this_opening == opening && Instance == this)
                Fail(callback);
        });

        void Continue()
        {
            if (this_opening == opening && Instance == this)
                OpenStorePopup(type, code, paths, callback, loadedCallback);
        }
    }

    // A failed step leaves no window: the flow lets go of the busy indicator that it took and tells its caller once.
    void Fail(Action? callback)
    {
        if (storePopup.IsAlive())
        {
            storePopup!.Close();
            return;
        }
        opening++;
        ReleaseIndicator();
        Close();
        callback?.Invoke();
    }

    void ReleaseIndicator()
    {
        if (isLoadingIndicatorOn && LoadingIndicator.IsActive)
            LoadingIndicator.Complete();
        isLoadingIndicatorOn = false;
    }

    /// <summary>Every picture that the window may show, so that none pops in late.</summary>
    static List<DownloadPath> CataloguePictures(DateTime now)
    {
        List<DownloadPath> paths = [];
        void Add(params DownloadPath?[] found)
        {
            foreach (var path in found)
                AssetControl.AddPathSafe(paths, path);
        }

        foreach (var row in Rows(RecommendStoreControl.DisplayList))
            Add(row.ProductImagePath, row.ProductBGImagePath);
        foreach (var row in Rows(DiamondStoreControl.DisplayList))
        {
            if (!row.IsEvent(now))
            {
                Add(row.ProductImagePath);
                continue;
            }
            if (row.Events.FirstOrDefault(bonus => bonus.IsValid(now)) is { ProductImagePath: not null } bonus)
                Add(bonus.ProductImagePath, bonus.ProductBgImagePathPath);
        }
        foreach (var row in Rows(RhythmPointStoreControl.DisplayList))
            Add(row.ProductImagePath, row.ProductBGImagePath);
        foreach (var row in Rows(HeadphoneStoreControl.DisplayList))
            Add(row.ProductImagePath, row.ProductBGImagePath);
        foreach (var row in Rows(CardStoreControl.DisplayList))
            Add(row.ProductImagePath, row.IconPath);
        foreach (var row in CardInvenExpandStoreControl.Map?.Values ?? Enumerable.Empty<CardInvenExpandStoreControl.Data>())
            Add(row.ProductImagePath);
        foreach (var row in Rows(SpecialStoreControl.DisplayList))
            Add(row.ProductImagePath, row.ProductBGImagePath);
        foreach (var path in MyStoreInfoControl.GetPathList() ?? [])
            Add(path);
        return paths;
    }

    static IEnumerable<T> Rows<T>(FastArray<T>? list) where T : class => list is null ? [] : list.OfType<T>();

    void OpenStorePopup(StorePopup.TYPE type, short code, List<DownloadPath> paths, Action? callback, Action<StorePopup>? loadedCallback) =>
        AssetControl.PreloadTexture(paths, () =>
        {
            if (Instance != this)
                return;
            MyLobbyControl.SortTypeReset();
            var p = new StorePopup.Params
            {
                icon = "",
                title = "",
                message = LocaleControl.GetString(LocaleCodes.STORE_POP_TEXT_RECOMMEND_EMPTY),
                specialMessage = LocaleControl.GetString(LocaleCodes.STORE_POP_TEXT_CORVAN_EMPTY),
                type = type,
                code = code,
                showAd = ADControl.IsEnabled(ADType.Lobby),
                showAdOfferwall = ADControl.IsEnabled(ADType.Offerwall),
                probabilityText = LocaleControl.GetString(LocaleCodes.STORE_POP_PROBABILITY_DATAIL),
                popupStoreText = LocaleControl.GetString(LocaleCodes.STORE_POP_POPUP_STORE),
                micMaxText = LocaleControl.GetString(LocaleCodes.MIC_MAX_TEXT),
                menuTitleArray = [.. MenuTitles.Select(LocaleControl.GetString)],
                updateCallback = Update,
                callbackRefreshTop = RefreshTop,
                itemClickedCallback = OnItemClicked,
                getArtistPackParamCallback = ArtistPackAssist.GetParamSetting,
            };
            SetCallbacks(p);
            storePopup = ViewControl.OpenPopup<StorePopup>(p,
                (_, _) => OnClosed(callback),
                loaded => OnLoaded((StorePopup)loaded, loadedCallback)) as StorePopup;
        });

    static readonly int[] MenuTitles =
    [
        LocaleCodes.STORE_POP_MENU_RECOMMEND, LocaleCodes.STORE_POP_MENU_SPECIAL, LocaleCodes.STORE_POP_MENU_DIAMOND,
        LocaleCodes.STORE_POP_MENU_RHYTHM_POINT, LocaleCodes.STORE_POP_MENU_HEADPHONE, LocaleCodes.STORE_POP_MENU_CARD_PACK,
        LocaleCodes.STORE_POP_MENU_INVEN_EXPAND, LocaleCodes.STORE_POP_MENU_MYSTORE, LocaleCodes.STORE_POP_MENU_ARTISTPACK,
    ];

    void OnItemClicked(StorePopup popup, int index, StorePopup.TYPE type)
    {
        switch (type)
        {
            case StorePopup.TYPE.Recommend:
                OnBuyRecommend(popup, index);
                break;
            case StorePopup.TYPE.CardPack:
                OnBuyCardPack(popup, index, true);
                break;
            case StorePopup.TYPE.RhythmPoint:
                OnBuyRhythmPoint(popup, index);
                break;
            case StorePopup.TYPE.Headphone:
                OnBuyHeadphone(popup, index);
                break;
            case StorePopup.TYPE.InvenExpand:
                OnBuyInvenExpand(popup, index);
                break;
            case StorePopup.TYPE.Special:
                OnBuySpecial(popup, index);
                break;
            case StorePopup.TYPE.FreeDiamond:
                OnClickedAdOfferwall(popup, index);
                break;
            case StorePopup.TYPE.Diamond:
                OnBuyDiamond(popup);
                break;
        }
    }

    void OnLoaded(StorePopup popup, Action<StorePopup>? loadedCallback)
    {
        storePopup = popup;
        OnStoreOpen?.Invoke(true);
        StartStoreMusic();
        RefreshAdButton();
        popup.SetLeagueActive();
        popup.BindEvent(StorePopup.EVENT.PayMore, popup.SwitchPayMore);
        loadedCallback?.Invoke(popup);
        PlayOpeningVoice();
        if (MyStoreInfoControl.IsSellTimeEndPopup)
            MyStoreInfoControl.SetSellTimeEnd();
        if (storePopup.IsAlive())
        {
            storePopup.RefreshStoreMenuSize();
            storePopup.SetLeagueActive();
        }
        ReleaseIndicator();
    }

    // The window could not load, or it has closed: the music goes back, and a busy indicator that the opening took is let go.
    void OnClosed(Action? callback)
    {
        ReleaseIndicator();
        RestoreMusic();
        storePopup = null;
        callback?.Invoke();
        if (Instance == this)
            Close();
    }

    /// <summary>Writes each currency, held to the most that the bar shows.</summary>
    public void RefreshTop(StorePopup popup)
    {
        popup.RefreshHeadPhone(UserControl.Headphone, PaymentCash.Max.HEADPHONE);
        popup.RefreshRhythmPoint(UserControl.RhythmPoint, PaymentCash.Max.RHYTHMPOINT);
        popup.RefreshDiamond(UserControl.Diamond, PaymentCash.Max.DIAMOND);
        popup.RefreshVevazuRede(UserControl.VevazuRede, PaymentCash.Max.VEVAZUREDE);
        popup.RefreshMic(UserControl.Mic, UserControl.MaxMicCount);
        popup.RefreshArenaCoin(UserControl.ArenaCoin, PaymentCash.Max.ARENACOIN);
    }

    public void RefreshHeadphone()
    {
        if (StorePopup.isOpenStore && storePopup.IsAlive())
            RefreshTop(storePopup!);
    }
}
