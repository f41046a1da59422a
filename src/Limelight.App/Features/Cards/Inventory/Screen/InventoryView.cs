/*
 * Switches the parts of the inventory screen on and off for the scene that drives it. The template
 * method Layout fills the fields, and each layout method first calls HideAll, then shows its own
 * sub-views, sets the side buttons and records itself in currentState. Hide leaves that record
 * alone, so a caller can hide the screen for a popup and bring it back with ShowBeforeStateLayout.
 * Button presses do no work here: they leave through DoEvent for whoever listens.
 */
using Limelight.Ui.Toolkit;
using Limelight.Ui.Views;

namespace Limelight.Features.Cards;

/// <summary>
/// The card inventory screen: its sub-views and side buttons in six layouts, one for each thing that the player is doing. It remembers
/// the last layout, to bring it back after a popup that needed the whole screen, and turns its button presses into events.
/// </summary>
public sealed partial class InventoryView : SceneView
{
    /// <summary>
    /// Invalid comes first, so it is the value before a layout has been shown. Main has two values
    /// because its layout takes an argument, which ShowBeforeStateLayout has to know again.
    /// </summary>
    public enum STATE
    {
        Invalid, ShowDefaultLayout, ShowMainLayoutIncludeMainView, ShowMainLayoutIncludeNoneView, ShowEquipLayout, ShowIntensifyLayout,
        ShowTransferCardLevelLayout,
    }

    public enum EVENT { Store, SellBundle, Destroy, MyCollection, SelectGroup, InventoryHelp, SelectSellMode, Close, SelectSell, InventoryIntensifyHelp }

    /// <summary>
    /// These fields are null until the template has been built, where Into(out ...) assigns them,
    /// so nothing may use them before that.
    /// </summary>
    internal UICache bottom = null!;
    internal InvenCardSelectView selectView = null!;
    internal InvenCardNoneView noneView = null!;
    internal InvenCardMainView mainView = null!;
    internal InvenCardEquipView equipView = null!;
    internal InvenCardIntensifyView intensifyView = null!;
    internal InvenGroupView groupView = null!;
    internal InvenCardView cardView = null!;
    internal InvenSortView sortView = null!;
    internal ButtonCache btnBack = null!, btnStore = null!, btnSellBundle = null!, btnSelectGroup = null!, btnMyCollection = null!,
        btnInvenHelp = null!, btnInvenIntensifyHelp = null!;
    internal InvenTransferCardLevelView transferCardLevelView = null!;
    internal SceneObject selectModeButtons = null!;
    internal Label cancelButtonText = null!;
    internal ButtonCache selectCardButton = null!;
    internal View arrowButtonView = null!;
    internal ButtonCache sellButton = null!;
    /// <summary>
    /// Written by the layout methods alone; Show, Hide and HideAll leave it as it is, and the way
    /// back from a popup rests on that.
    /// </summary>
    STATE currentState;

    /// <summary>
    /// Setting it changes nothing on the screen at once: SetSideButtonActive reads it the next time
    /// a layout runs.
    /// </summary>
    public bool IsEnableHelp { get; set; }

    public InvenCardSelectView SelectView => selectView;
    public InvenCardNoneView NoneView => noneView;
    public InvenCardMainView MainView => mainView;
    public InvenCardEquipView EquipView => equipView;
    public InvenCardIntensifyView IntensifyView => intensifyView;
    public InvenGroupView GroupView => groupView;
    public InvenCardView CardView => cardView;
    public InvenSortView SortView => sortView;
    public ButtonCache BtnStore => btnStore;
    public ButtonCache BtnSellBundle => btnSellBundle;
    public ButtonCache BtnSelectGroup => btnSelectGroup;
    public ButtonCache BtnMyCollection => btnMyCollection;
    public InvenTransferCardLevelView TransferCardLevelView => transferCardLevelView;
    public SceneObject SelectModeButtons => selectModeButtons;
    public ButtonCache SellButton => sellButton;
    public Label CancelButtonText => cancelButtonText;
    public ButtonCache SelectCardButton => selectCardButton;
    public View ArrowButtonView => arrowButtonView;
    public STATE CurrentState => currentState;

    /// <summary>
    /// The transfer panel and the arrows are not in this list, so Show, Hide and HideAll switch
    /// them by hand. A sub-view added here is covered by those three, while one left out would stay
    /// on across layouts.
    /// </summary>
    IEnumerable<View> SubViews => [selectView, noneView, mainView, equipView, intensifyView, groupView, cardView, sortView];

    /// <summary>
    /// Turns on the sub-views of different layouts together, the card's details and the empty panel
    /// among them, so a layout has to follow to pick the right ones.
    /// </summary>
    public override void Show()
    {
        base.Show();
        bottom.Visible = true;
        foreach (var view in SubViews)
            SetActive(view, true);
        btnBack.Visible = true;
        SetSideButtonActive(true);
        SetActive(transferCardLevelView, true);
        SetActive(arrowButtonView, true);
    }

    /// <summary>
    /// Goes further than HideAll: the base view, the back button and the side buttons go too, for a
    /// popup that takes the whole screen.
    /// </summary>
    public override void Hide()
    {
        base.Hide();
        bottom.Visible = false;
        foreach (var view in SubViews)
            SetActive(view, false);
        btnBack.Visible = false;
        SetSideButtonActive(false);
        btnInvenIntensifyHelp.Visible = false;
        SetActive(transferCardLevelView, false);
        selectModeButtons.SetActive(false);
        SetActive(arrowButtonView, false);
    }

    public override void Refresh() { }

    /// <summary>
    /// The clean start of a layout. It leaves the back button and the side buttons alone, so the
    /// layout that follows sets them where it needs a change.
    /// </summary>
    public void HideAll()
    {
        foreach (var view in SubViews)
            SetActive(view, false);
        selectModeButtons.SetActive(false);
        SetActive(arrowButtonView, false);
        SetActive(transferCardLevelView, false);
        btnInvenIntensifyHelp.Visible = false;
    }

    public void SetSideButtonActive(bool isActive)
    {
        // The bar goes with its buttons, so that the layouts without them give its room back to the grid and the panel.
        bottom.Visible = isActive;
        btnSellBundle.Visible = btnStore.Visible = btnMyCollection.Visible = btnSelectGroup.Visible = isActive;
        selectCardButton.Visible = isActive;
        // The guide button sits in the grid's tool row and not in the bar, so hiding the bar would
        // not hide it; it shows only if help is enabled as well.
        btnInvenHelp.Visible = IsEnableHelp && isActive;
    }

    public void ShowDefaultLayout()
    {
        HideAll();
        Show(groupView, cardView, sortView, arrowButtonView);
        btnBack.Visible = true;
        SetSideButtonActive(true);
        currentState = STATE.ShowDefaultLayout;
    }

    public void ShowMainLayout(bool isSelectedItem)
    {
        HideAll();
        // Exactly one of the two panels is shown, the card's details or the notice that none is
        // selected.
        Show(selectView, cardView, sortView, isSelectedItem ? mainView : noneView);
        // The equip layout turns these buttons off on the same main view, so they have to be
        // turned on again here.
        mainView.SetRightButtonsActive(true);
        btnBack.Visible = true;
        SetSideButtonActive(false);
        currentState = isSelectedItem ? STATE.ShowMainLayoutIncludeMainView : STATE.ShowMainLayoutIncludeNoneView;
    }

    public void ShowEquipLayout(bool isSelectedItem)
    {
        HideAll();
        // The comparison takes the place of the grid, so the card list and its sort menu stay
        // hidden. The back button is not set here and keeps the visibility it had.
        Show(selectView, equipView);
        if (isSelectedItem)
            SetActive(mainView, true);
        SetSideButtonActive(false);
        mainView.SetRightButtonsActive(false);
        currentState = STATE.ShowEquipLayout;
    }

    public void ShowIntensifyLayout()
    {
        HideAll();
        Show(intensifyView, cardView, sortView);
        btnBack.Visible = true;
        SetSideButtonActive(false);
        // HideAll turns this guide button off, and this is the one layout that turns it on again.
        btnInvenIntensifyHelp.Visible = true;
        currentState = STATE.ShowIntensifyLayout;
    }

    public void ShowTransferCardLevelLayout()
    {
        HideAll();
        // The grid stays beside the transfer panel, because the target is picked from it.
        Show(cardView, sortView, transferCardLevelView);
        btnBack.Visible = true;
        SetSideButtonActive(false);
        currentState = STATE.ShowTransferCardLevelLayout;
    }

    /// <summary>Shows the whole view again, in the last layout that it had.</summary>
    public void ShowBeforeStateLayout()
    {
        // Show comes first to undo what Hide switched off, the base view and the back button
        // included; the layout then hides what is not its own.
        Show();
        switch (currentState)
        {
            case STATE.ShowDefaultLayout: ShowDefaultLayout(); break;
            case STATE.ShowMainLayoutIncludeMainView: ShowMainLayout(true); break;
            case STATE.ShowMainLayoutIncludeNoneView: ShowMainLayout(false); break;
            case STATE.ShowEquipLayout: ShowEquipLayout(false); break;
            case STATE.ShowIntensifyLayout: ShowIntensifyLayout(); break;
            case STATE.ShowTransferCardLevelLayout: ShowTransferCardLevelLayout(); break;
            // Reached when no layout has been shown yet; Show has already run, so the sub-views
            // all stay on.
            default: DebugX.LogWarning("이전 상태가 올바르지 않습니다. 로직을 확인하세요."); break;
        }
    }

    // The sub-views come and go as objects, so that a hidden one takes no touches and runs nothing.
    static void Show(params View[] views)
    {
        foreach (var view in views)
            SetActive(view, true);
    }

    /// <summary>
    /// Works on the scene object that carries the view, not on a visibility flag of the view.
    /// </summary>
    static void SetActive(View view, bool isActive) => view.SceneObject.SetActive(isActive);

    public void OnStore(SceneObject clicked) => DoEvent(EVENT.Store, clicked);
    /// <summary>
    /// Has no sender to pass on, so the template drops the clicked object before it calls this.
    /// </summary>
    public void OnSellBundle() => DoEvent(EVENT.SellBundle);
    /// <summary>
    /// Back is raised as a system event, unlike the presses that use this view's own EVENT values.
    /// </summary>
    public void OnBack(SceneObject clicked) => DoEvent(SYSTEM_EVENT.Back, clicked);
    public void OnClickX(SceneObject clicked) => DoEvent(EVENT.Close, clicked);
    public void OnSelectSellMode(SceneObject clicked) => DoEvent(EVENT.SelectSellMode, clicked);
    public void OnSelectSellCard(SceneObject clicked) => DoEvent(EVENT.SelectSell, clicked);
    public void OnSelectGroup(SceneObject clicked) => DoEvent(EVENT.SelectGroup, clicked);
    public void OnMyCollection(SceneObject clicked) => DoEvent(EVENT.MyCollection, clicked);
    public void OnInventoryHelp(SceneObject clicked) => DoEvent(EVENT.InventoryHelp, clicked);
    public void OnInventoryIntensifyHelp(SceneObject clicked) => DoEvent(EVENT.InventoryIntensifyHelp, clicked);

    protected override void OnDestroyed()
    {
        // Raised before the base class tears the view down, so that listeners hear of it first.
        DoEvent(EVENT.Destroy);
        base.OnDestroyed();
    }
}
