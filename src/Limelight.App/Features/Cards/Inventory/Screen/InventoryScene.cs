/*
 * Runs the inventory screen as a state machine, where a state is entered through its SetState
 * method. OnOpen subscribes to the bus, takes the view and starts the entry chain, which ends in
 * Default. From there OnCardItem and OnBack choose what a tap or a step back does by CurrentState,
 * while the bus listeners redraw the list or enter a state again when cards change elsewhere. The
 * flows share selectedCardItem, equippedCardItem and selectedArtistData, which Default clears, so
 * whatever must outlive a return to Default has to be kept in other fields.
 */
using System.Globalization;
using Limelight.Features.ArtistContent;
using Limelight.Features.Lobby;
using Limelight.Features.Songs;
using Limelight.Features.Stage;
using Limelight.Features.Stores;
using Limelight.Features.Wallet;
using Limelight.PlatformServices;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;
using CardItem = Limelight.Features.Cards.InventoryControl.CardItem;
using SCENE_TYPE = Limelight.Shell.SceneControl.SCENE_TYPE;

namespace Limelight.Features.Cards;

/// <summary>
/// The card inventory: one group's page above the whole card list, and every card flow of the screen (choosing and wearing, the leader
/// card, locks, selling, intensify and upgrade, level transfer). The visit to the card detail scene and back goes through the statics of
/// <see cref="InventoryControl"/>, from which the screen comes back as the player left it.
/// </summary>
public sealed partial class InventoryScene : Scene
{
    /// <summary>
    /// The order counts: OnUpdateCardEquip accepts the range from Default to Intensify, so a value
    /// put between those two is let in as well.
    /// </summary>
    public enum STATE { PopupStore, Help, LoadingData, Wait, WaitDone, Default, Main, Equip, Intensify, TransferCardLevel, Sell }

    public enum EXTRACT_TYPE { All, Artist, Material, TransferCardLevel }

    /// <summary>
    /// WriteLabels lists its sort names in this same order, and the current sort goes to the sort
    /// view by a numeric cast, so a change here has to be made there too.
    /// </summary>
    public enum SORT_TYPE { LowGrade, HighGrade, Newest, GradeC, GradeB, GradeA, GradeS, GradeR }

    const float BgmVolume = 0.7f;

    InventoryView sceneView = null!;
    EXTRACT_TYPE extractType;
    List<CardItem> displayCardList = [], materialCardList = [], lockCardList = [], fakeMaterialCardList = [];
    ArtistControl.Data? selectedArtistData;
    /// <summary>
    /// preSelectedCardItem is the card that OnBack restores when isChangeSelectedCardItem is set;
    /// selectedTargetTransferCardItem belongs to the level transfer alone.
    /// </summary>
    CardItem? selectedCardItem, equippedCardItem, preSelectedCardItem, selectedTargetTransferCardItem;
    List<CardItem> materialCardItemList = [];
    /// <summary>
    /// A rate of 1 is the neutral value: SetStateMain sets both rates to 1 without a card, and a
    /// probabilityRate other than 1 is what it reports to the main view as a running event.
    /// </summary>
    double probabilityRate = 1, priceRate = 1, burningTicketPriceRate;
    int intensifyPrice;
    bool isEnterImmediately, isGroupMoving, isChangeSelectedCardItem, refreshUpdateList;
    InvenCardSelectView.Params? selectViewParam;
    /// <summary>
    /// Null until the first OnOpen, which is why the public property offers an empty list in its
    /// place; closing empties the list but keeps it.
    /// </summary>
    List<long>? selectSellCardList;
    ThemeExchangeAssist? themeExchange;
    (BusKey Key, Action Listener)[]? busKeys;

    public STATE CurrentState => (STATE)State;
    public InventoryView View => sceneView;
    public IReadOnlyList<CardItem> DisplayCardList => displayCardList;
    public IReadOnlyList<CardItem> MaterialCardItemList => materialCardItemList;
    public IReadOnlyList<long> SelectSellCardList => selectSellCardList ?? [];
    public CardItem? SelectedCardItem => selectedCardItem;
    public CardItem? EquippedCardItem => equippedCardItem;

    /// <summary>
    /// Popup callbacks and bus listeners can run after the view has gone, so they ask this before
    /// they touch it.
    /// </summary>
    bool IsViewAlive => sceneView.IsAlive();

    (BusKey Key, Action Listener)[] BusKeyList => busKeys ??=
    [
        (BusKeys.InventoryCardGet, OnUpdateCardGet),
        (BusKeys.InventoryCardSell, OnUpdateCardSell),
        (BusKeys.InventoryCardCount, OnUpdateCardCount),
        (BusKeys.InventoryCardEquip, OnUpdateCardEquip),
        (BusKeys.InventoryCardUnequip, OnUpdateCardUnequip),
        (BusKeys.InventoryMaterialChange, ChangeMaterialCardList),
        (BusKeys.InventoryMaterialCount, UpdateFakeMaterialCardList),
        (BusKeys.InventoryCardAllLock, OnUpdateCardLock),
        (BusKeys.InventoryThemeExchangeRefresh, OnUpdateThemeExchange),
    ];

    protected override void OnOpen()
    {
        Capabilities[TopViewCapability] = "";
        BgmPlayer.PlaySingle(AssetControl.BGM_INVENTORY, true, BgmVolume, true);
        // BusKeyList is built once and cached, so OnClose removes the same pairs that are added
        // here; a listener left behind would keep being called for a closed screen.
        foreach (var (key, listener) in BusKeyList)
            key.Add(listener);

        // The view has to be taken before the calls below, which bind its events and write its
        // labels.
        sceneView = (InventoryView)SceneViewComponent!;
        BindViewEvents();
        sceneView.GroupView.PageJumpComplete = OnUpdateGroupCount;
        WriteLabels();

        (displayCardList, materialCardList, lockCardList, materialCardItemList, fakeMaterialCardList) = ([], [], [], [], []);
        UpdateFakeMaterialCardList();
        isEnterImmediately = false;
        selectSellCardList ??= [];

        LoadingIndicator.Complete();
        Fade.Close();
        // The view stays hidden through the help pages and the preload; SetStateWaitDone shows it,
        // or the theme popup's callback does.
        sceneView.Hide();
        SetStateHelp();
        GameControl.SelectedRehearsal = 0;
    }

    protected override void OnClose()
    {
        SceneControl.IsUpdateGC = true;
        HelpAssist.Close();
        IntensifyAssist.Close();
        TransferCardLevelAssist.Close();
        // The target's mark lies on the card item and not on this screen, so it is taken off here
        // rather than left to vanish with the scene.
        ClearTransferTarget();
        selectSellCardList?.Clear();
        foreach (var (key, listener) in BusKeyList)
            key.Remove(listener);
    }

    void WriteLabels()
    {
        // The names stand in the order of SORT_TYPE: lowest grade, highest grade, newest, then the
        // grades C, B, A, S and R.
        string[] sortNames = [.. new[]
        {
            LocaleCodes.INVENTORY_SORT_TEXT_LOW_GRADE, LocaleCodes.INVENTORY_SORT_TEXT_HIGH_GRADE, LocaleCodes.INVENTORY_SORT_TEXT_NEWSET,
            LocaleCodes.INVENTORY_CARD_GRADE_C, LocaleCodes.INVENTORY_CARD_GRADE_B, LocaleCodes.INVENTORY_CARD_GRADE_A,
            LocaleCodes.INVENTORY_CARD_GRADE_S, LocaleCodes.INVENTORY_CARD_GRADE_R,
        }.Select(LocaleControl.GetString)];
        string[] switchNames = [.. new[]
        {
            LocaleCodes.INVENTORY_SORT_TEXT_LOCK, LocaleCodes.INVENTORY_SORT_TEXT_MATERIAL, LocaleCodes.INVENTORY_SORT_TEXT_SWITCH,
        }.Select(LocaleControl.GetString)];
        // The view reads this flag only when a layout sets the side buttons, so it is set before
        // the first layout is shown.
        sceneView.IsEnableHelp = HelpControl.IsEnableHelp;
        sceneView.SortView.Init((InvenSortView.TYPE)sortType, sortNames, switchNames);
        sceneView.NoneView.Refresh(LocaleControl.GetString(LocaleCodes.INVENTORY_INFO_TEXT_SELECTED_CARD_NONE));
        sceneView.BtnStore.Text = LocaleControl.GetString(LocaleCodes.INVENTORY_BTN_SHOP);
        sceneView.BtnSellBundle.Text = LocaleControl.GetString(LocaleCodes.INVENTORY_BTN_SELL_BUNDLE);
        sceneView.SellButton.Text = LocaleControl.GetString(LocaleCodes.INVENTORY_SELL_BTN);
        sceneView.CancelButtonText.Text = LocaleControl.GetString(LocaleCodes.INVENTORY_SELL_CANCEL);
        sceneView.SelectCardButton.Text = LocaleControl.GetString(LocaleCodes.INVENTORY_SELECT_SELL_CARD);
        sceneView.BtnSelectGroup.Text = LocaleControl.GetString(LocaleCodes.CARDBOOK_GROUP_SELECT_BTN_TEXT);
        sceneView.BtnMyCollection.Text = LocaleControl.GetString(LiveThemeControl.IsLiveThemeOpen
            ? LocaleCodes.LOBBY_MYCOLLECTION_BUTTON_TEXT : LocaleCodes.LOBBY_CARDBOOK_BUTTON_TEXT);
    }

    // The entry chain: the help pages of a first visit, the group list, one idle frame, the preload of the images in sight.

    void SetStateHelp()
    {
        SetState(STATE.Help);
        // The chain goes on only through this callback, so loading starts once the help has handed
        // control back.
        HelpAssist.Open(HelpControl.STATE.Card, SetStateLoadingData);
    }

    void SetStateLoadingData()
    {
        SetState(STATE.LoadingData);
        InventoryControl.UpdateDisplayGroupList(true);
        // The list and the scroller have to be filled before SetStateWait, which reads the rows in
        // sight from them.
        Refresh();
        // Counts the task's calls: the first sees 0 and does nothing, the second sees 1 and moves
        // on, and a later one would see 2 or more and do nothing, so the preload starts once.
        var runs = 0;
        AddStateTask(() =>
        {
            if (runs++ == 1)
                SetStateWait();
        });
    }

    void SetStateWait()
    {
        SetState(STATE.Wait);
        List<WWWFile.DownloadPath> paths = [];
        // The cards in sight first, so that the grid never waits for its pictures.
        var (scroller, perRow) = (sceneView.CardView.Scroller, sceneView.CardView.CellsPerRow);
        // The scroller counts rows, the list counts cards, and end is exclusive. With rows 0 to 3
        // in sight and 5 cards to a row, end is (3 + 1) * 5 = 20, or 17 if the list holds just 17
        // cards; an empty list gives 0 and the loop is skipped.
        var end = Math.Min(displayCardList.Count, (scroller.EndDataIndex + 1) * perRow);
        for (var p = scroller.StartDataIndex * perRow; p < end; p++)
            displayCardList[p].ExtractSmallImagePath(paths);
        foreach (var type in ThemeTypeControl.Map.Values)
        {
            AssetControl.AddPathSafe(paths, type.BackgroundImagePath);
            // A theme without animation frames has null here and adds its still background alone.
            foreach (var frame in type.BackgroundAnimImagePath ?? [])
                AssetControl.AddPathSafe(paths, frame);
        }
        // On the way back into the comparison of two cards their large pictures are needed at
        // once, so they join the preload.
        if (InventoryControl.IsEquip)
        {
            InventoryControl.selectedCardItem?.ExtractLargeImagePath(paths);
            InventoryControl.equippedCardItem?.ExtractLargeImagePath(paths);
        }
        LoadingIndicator.Active();
        AssetControl.PreloadTexture(paths.Select(path => (WWWFile.DownloadPath?)path), () =>
        {
            LoadingIndicator.Complete();
            // A failure notice's way back to the title may have taken the scene down while its pictures loaded.
            if (!Restart.IsRestarting && sceneView.CardView.Scroller.IsAlive())
                SetStateWaitDone();
        });
    }

    void SetStateWaitDone()
    {
        SetState(STATE.WaitDone);
        // With a theme still to be chosen the view stays hidden, and SetStateDefault opens the
        // theme popup, whose callback shows it.
        if (!InventoryControl.IsSelectTheme)
            sceneView.Show();
        // The one call with isFirst set, so that the card last opened in the detail scene is taken
        // up on entry and not on later returns to Default.
        SetStateDefault(true, true);
        ServerNoticeControl.StartServerNotice();
    }

    public override void Refresh()
    {
        OnUpdateCardCount();
        var index = InventoryControl.GetCurrentGroup(out _, out _);
        // The group view learns its number of pages before it is sent to one of them.
        sceneView.GroupView.SetData(InventoryControl.DisplayGroupList.Count, GroupPage);
        SetGroupViewCount(index);
        sceneView.GroupView.JumpToDataIndex(index, false);
        UpdateDisplayCardList(IsSortGroup, extractType, true, true);
    }

    // The states that are not flows of their own.

    void SetStateDefault(bool isReload, bool isFirst)
    {
        // The state is set before OnCardItemAuto below, which does nothing unless Default is
        // current.
        SetState(STATE.Default);
        (selectedArtistData, selectedCardItem, equippedCardItem) = (null, null, null);
        materialCardItemList.Clear();
        if (!InventoryControl.IsSelectTheme)
            sceneView.ShowDefaultLayout();
        // The card is cleared after OnCardItemAuto has read it, and the return leaves the state
        // that was restored, instead of drawing the default page over it.
        if (isFirst && InventoryControl.InventoryLastOpenCard is not null)
        {
            OnCardItemAuto();
            InventoryControl.InventoryLastOpenCard = null;
            return;
        }

        var index = InventoryControl.GetCurrentGroup(out _, out _);
        sceneView.GroupView.Refresh();
        sceneView.GroupView.JumpToDataIndex(index, false);
        UpdateDisplayCardList(IsSortGroup, EXTRACT_TYPE.All, isReload, true);

        if (!InventoryControl.IsSelectTheme)
            return;
        // The flag serves once: cleared before the popup opens, it lets the next entry to Default
        // show its layout directly.
        InventoryControl.IsSelectTheme = false;
        SelectThemeAssist.Open(InventoryControl.SelectedGroupCode, _ =>
        {
            if (!IsViewAlive)
                return;
            // Show turns on the whole set of sub-views, and the default layout then cuts it down
            // to its own.
            sceneView.Show();
            sceneView.ShowDefaultLayout();
        });
    }

    /// <summary>
    /// A null selectedCardItem is allowed: the view then shows its empty panel in place of the
    /// card's details, and the artist's cards are still listed.
    /// </summary>
    void SetStateMain(bool isReload)
    {
        SetState(STATE.Main);
        sceneView.ShowMainLayout(selectedCardItem is not null);
        RefreshSelectView(GetSelectViewData(selectedCardItem, selectedArtistData, null, true));
        if (selectedCardItem is not null)
        {
            InventoryControl.CheckIntensifyEvent(selectedCardItem.Card, out probabilityRate, out priceRate);
            sceneView.MainView.Refresh(GetMainViewData(selectedCardItem, probabilityRate != 1));
        }
        else
            (probabilityRate, priceRate) = (1, 1);
        UpdateDisplayCardList(IsSortGroup, EXTRACT_TYPE.Artist, isReload, true);
    }

    /// <summary>
    /// The card list is left alone here, since the equip layout hides the grid and puts the
    /// comparison in its place.
    /// </summary>
    void SetStateEquip()
    {
        SetState(STATE.Equip);
        sceneView.ShowEquipLayout(selectedCardItem is not null);
        RefreshSelectView(GetSelectViewData(selectedCardItem, selectedArtistData, equippedCardItem, false));
        sceneView.EquipView.Refresh(GetEquipViewData(equippedCardItem, selectedArtistData, selectedCardItem));
    }

    /// <summary>Re-enters the state after a change of order or filter.</summary>
    void SetState()
    {
        // The states of the entry chain, PopupStore among the others, have no case, so a change of
        // order there redraws nothing.
        switch (CurrentState)
        {
            case STATE.Default: SetStateDefault(true, false); break;
            case STATE.Main: SetStateMain(true); break;
            case STATE.Equip: SetStateEquip(); break;
            case STATE.Intensify: SetStateIntensify(true, true); break;
            case STATE.TransferCardLevel: SetStateTransferCardLevel(); break;
            case STATE.Sell: UpdateSelectSellMode(); break;
        }
    }

    /// <summary>
    /// The parameters are also kept in selectViewParam, so the last ones shown stay at hand after
    /// the refresh.
    /// </summary>
    void RefreshSelectView(InvenCardSelectView.Params p) => sceneView.SelectView.Refresh(selectViewParam = p);

    /// <summary>Comes back to the card that was opened in the card detail scene, and to what the player was doing with it.</summary>
    void OnCardItemAuto()
    {
        try
        {
            var card = InventoryControl.InventoryLastOpenCard;
            // Material cards are left out, and the state check keeps a late call from pulling the
            // player out of another flow.
            if (card is null || CurrentState != STATE.Default || card.IsMaterialCard)
                return;
            SelectGroupOf(card);
            (isEnterImmediately, selectedArtistData, selectedCardItem) = (false, card.Card.Artist, card);
            // Main is entered first even when a deeper state follows; the flags below then say
            // whether the info, the comparison or the intensify flow is opened on top of it.
            SetStateMain(true);

            if (InventoryControl.IsOnInfo)
            {
                OnInfo();
                InventoryControl.IsOnInfo = false;
            }
            else if (InventoryControl.IsEquip || InventoryControl.IsChangeSelectedCardItem)
            {
                // The selection saved before the visit replaces the card that was opened, since in
                // a comparison the two can differ.
                selectedCardItem = InventoryControl.selectedCardItem;
                if (InventoryControl.IsChangeSelectedCardItem)
                    preSelectedCardItem = InventoryControl.preSelectedCardItem;
                (equippedCardItem, selectedArtistData) = (InventoryControl.equippedCardItem, InventoryControl.selectedArtistData);
                SetStateEquip();
                InventoryControl.IsEquip = false;
                if (InventoryControl.IsIntensify)
                {
                    // Restored before the intensify state is entered, because OnBack uses it to
                    // choose between the comparison and Main.
                    isChangeSelectedCardItem = InventoryControl.IsChangeSelectedCardItem;
                    RegisterSavedMaterials();
                    SetStateIntensify(true, true);
                    InventoryControl.IsIntensify = InventoryControl.IsChangeSelectedCardItem = false;
                }
            }
            else if (InventoryControl.IsIntensify)
            {
                RegisterSavedMaterials();
                SetStateIntensify(true, true);
                InventoryControl.IsIntensify = false;
            }
        }
        catch (Exception e)
        {
            // A failure is logged and goes no further, which leaves the screen in the last state
            // that was reached.
            DebugX.LogError(e.ToString());
        }
    }

    void RegisterSavedMaterials()
    {
        // With no saved list there is nothing to register, and the intensify state starts without
        // materials from here.
        foreach (var material in InventoryControl.materialCardItemList ?? [])
            RegistMaterialCardItem(material);
    }

    void SelectGroupOf(CardItem card)
    {
        var group = InventoryControl.FindToGroupItem(card.Card.GroupCode);
        // A card whose group is not found, or is the one for unavailable groups, falls back to the
        // first group, so that a real page is always selected.
        InventoryControl.SelectedGroupCode = group is null || group.Group.Code == InventoryControl.NotAvailableGroupCode
            ? GroupControl.GetFirstGroupCode() : group.Group.Code;
    }

    /// <summary>
    /// Each case undoes one step: Equip, Intensify and the level transfer lead to Main, Main leads
    /// to Default, and Default leaves the scene. isChangeSelectedCardItem marks a detour from the
    /// comparison, which Intensify, and Main if it can, go back to instead.
    /// </summary>
    protected override void OnBack()
    {
        SoundFx.Play(AssetControl.SOUND_CLOSE);
        switch (CurrentState)
        {
            case STATE.Default:
                OpenPreScene();
                break;
            case STATE.Main:
                if (isChangeSelectedCardItem)
                {
                    isChangeSelectedCardItem = false;
                    selectedCardItem = preSelectedCardItem;
                    // The equipped card is looked up again by its ObjectID, since it may have left
                    // the inventory in the meantime; the comparison then makes no sense, and the
                    // code falls through to Default.
                    if (equippedCardItem is not null && InventoryControl.FindToCardItem(equippedCardItem.ObjectID) is not null)
                    {
                        SetStateEquip();
                        return;
                    }
                }
                isEnterImmediately = false;
                SetStateDefault(true, false);
                SetGroupViewCount();
                break;
            case STATE.Equip:
                // A selected card that is not worn was only being compared, so the worn one takes
                // its place; a null selection or a worn card stays as it is.
                if (selectedCardItem is { IsEquip: false })
                    selectedCardItem = equippedCardItem;
                equippedCardItem = null;
                SetStateMain(true);
                break;
            case STATE.Intensify:
                if (isChangeSelectedCardItem)
                {
                    isChangeSelectedCardItem = false;
                    selectedCardItem = preSelectedCardItem;
                    // The materials are dropped on both ways out, so that they do not stay
                    // registered for the next card.
                    ClearMaterialCardItem();
                    SetStateEquip();
                }
                else
                {
                    ClearMaterialCardItem();
                    SetStateMain(true);
                }
                break;
            case STATE.TransferCardLevel:
                // The target goes before Main rebuilds the list, so the list is drawn without its
                // mark.
                ClearTransferTarget();
                SetStateMain(true);
                break;
            case STATE.Sell:
                SetState(STATE.Default);
                UpdateSelectSellMode();
                break;
        }
    }

    void OpenPreScene()
    {
        InventoryControl.HideNewMark();
        LoadingIndicator.Active();
        // A scene with no predecessor has None here, and the lobby stands in for it.
        SetStateOpenScene(SceneControl.PrevSceneId is SCENE_TYPE.None ? SCENE_TYPE.Lobby : SceneControl.PrevSceneId);
    }

    void OnStore()
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        StoreAssist.Open(StorePopup.TYPE.CardPack, null, null, PaymentCategory.MAX, -1);
    }

    void OnMyCollection()
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        ViewControl.OpenMyCollectionPopupOrCardBookScene(() => { }, null);
    }

    void OnInventoryHelp()
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        GuideAssist.Open(GuideType.Inventory, _ => { });
    }

    /// <summary>A tap on a cell of the list; its object is named by its place in the list.</summary>
    void OnCardItem(object? argument)
    {
        try
        {
            if (argument is not SceneObject clicked)
                return;
            // A name that is no place in the list is a grid out of step with it, and goes to the log.
            var card = displayCardList[int.Parse(clicked.Name, CultureInfo.InvariantCulture)];
            // The cell named "12" is displayCardList[12], and its meaning depends on the state.
            // States without a case, such as Equip, ignore the tap.
            switch (CurrentState)
            {
                case STATE.Default: ChooseCard(card); break;
                case STATE.Main: CompareOrChoose(card); break;
                case STATE.Intensify: PickMaterial(card); break;
                case STATE.TransferCardLevel: PickTransferTarget(card); break;
                case STATE.Sell: PickForSale(card); break;
            }
        }
        catch (Exception e)
        {
            DebugX.LogError(e.ToString());
        }
    }

    // What the bus says has changed.

    void OnUpdateCardGet()
    {
        // Intensify keeps a sort setting of its own; the filter in force, extractType, is passed
        // on, so a new card does not change what is listed.
        if (IsViewAlive)
            UpdateDisplayCardList(CurrentState == STATE.Intensify ? IsSortIntensify : IsSortGroup, extractType, true, true);
    }

    void OnUpdateCardSell()
    {
        if (!IsViewAlive)
            return;
        // The selected card may be among those sold, so the screen goes back to Default, which
        // clears the selection, rather than redraw a flow around it.
        SetStateDefault(true, false);
        SetGroupViewCount();
        UpdateDisplayCardList(IsSortGroup, EXTRACT_TYPE.All, true, true);
    }

    void OnUpdateCardCount()
    {
        if (IsViewAlive)
            sceneView.CardView.Count.Text = string.Format(CultureInfo.InvariantCulture,
                LocaleControl.GetString(LocaleCodes.INVENTORY_TEXT_CARD_COUNT), InventoryControl.CardMapCount, UserControl.CardInvenMaxCount);
    }

    void OnUpdateCardEquip()
    {
        // Lets in Default, Main, Equip and Intensify; the entry chain, the level transfer and the
        // sale are not disturbed.
        if (!IsViewAlive || CurrentState is < STATE.Default or > STATE.Intensify)
            return;
        if (CurrentState == STATE.Default)
        {
            SetStateDefault(false, false);
            return;
        }
        bool reload;
        // After a change in the comparison, the card held in equippedCardItem becomes the selected
        // one and Main opens on it with its list reloaded.
        if (CurrentState == STATE.Equip)
            (selectedCardItem, reload) = (equippedCardItem, true);
        else
        {
            // Worked out before the next line replaces selectedCardItem, because the test needs
            // the old value.
            reload = selectedCardItem is null || equippedCardItem is null;
            // Asks for the worn card by artist; without an artist there is none, and Main shows
            // its empty panel.
            selectedCardItem = selectedArtistData is null ? null : InventoryControl.GetEquippedCard(selectedArtistData.Code);
        }
        equippedCardItem = null;
        SetStateMain(reload);
    }

    void OnUpdateCardUnequip()
    {
        if (!IsViewAlive)
            return;
        if (CurrentState == STATE.Default)
        {
            SetStateDefault(false, false);
            return;
        }
        // Nothing is worn any more, so Main is entered without a card and shows its empty panel.
        selectedCardItem = null;
        SetStateMain(false);
    }

    void ChangeMaterialCardList()
    {
        if (!IsViewAlive)
            return;
        // Registered materials may be among the cards that changed, so they are dropped before
        // anything is redrawn. Intensify is then entered again as a whole, while other states need
        // only their list.
        ClearMaterialCardItem();
        UpdateFakeMaterialCardList();
        if (CurrentState == STATE.Intensify)
            SetStateIntensify(true, true);
        else
            UpdateDisplayCardList(IsSortGroup, extractType, true, true);
    }

    void OnUpdateCardLock()
    {
        // Just the default page is redrawn; in another state the change waits until its list is
        // next updated.
        if (IsViewAlive && CurrentState == STATE.Default)
            SetStateDefault(false, false);
    }

    void OnUpdateThemeExchange()
    {
        // Only Main is entered again, and without a reload, as its select and main panels are
        // refreshed in either case.
        if (IsViewAlive && CurrentState == STATE.Main)
            SetStateMain(false);
    }
}
