/*
 * Shows one of three panels in the same space: the record list, the rewards, or a notice that no
 * season is running. The opener supplies the content through delegates in Params, which are called
 * again on each refresh, so new data appears without rebuilding the popup. OnBuild runs first to
 * set the page range and the list source, then OnRefresh picks the panel. Buttons and arrows only
 * raise events; the page index moves through OnLeft and OnRight, and the new page is drawn at the
 * next refresh.
 */
using Limelight.Features.Leagues;
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Stage;

/// <summary>A song's world records, one season a page: the best hundred, the player's own place, and what the season rewards.</summary>
public sealed class NewWorldRecordPopup : Popup, IListSource
{
    public const string TemplatePath = "Custom/Popup_MyRecord_WorldRecord";
    public const float FirstRowHeight = 80, RowHeight = 64, CardListHeight = 104;

    public enum EVENT { Left = 0, Right = 1, AllClose = 2, Guide = 3, RewardView = 4, WorldRecordView = 5, UserInfo = 6, OpenCardList = 7 }

    public enum RewardWindowKind { Reward = 0, NewReward = 1 }

    public enum ActiveWindow { WorldRecrd = 0, Reward = 1 }

    /// <summary>
    /// Most members are delegates because their answers may change while the popup is open; the
    /// defaults describe an empty popup with no running season.
    /// </summary>
    public new sealed class Params : Popup.Params
    {
        public MyRecordAlbumItemView.Params? musicParam;
        /// <summary>
        /// Only the count is used here, and OnBuild reads it once, so codes added later do not
        /// extend the page range.
        /// </summary>
        public List<short> worldRecordSeasonCodes = [];
        public bool isHelpActive;
        public Func<RewardWindowKind> rewardKind = () => RewardWindowKind.NewReward;
        public Func<bool> isPeriod = () => false, isOneData = () => false, isPageFirstOpen = () => false;
        public Func<ActiveWindow> activeWindow = () => ActiveWindow.WorldRecrd;
        public Func<string> period = () => "";
        public Func<WorldRecordRewardView.Param> worldRecordRewardViewParam = () => new();
        public Func<PrevWorldRecordRewardView.Param> prevWorldRecordRewardViewParam = () => new();
        public Func<List<WorldRecordItemCellView.Param>> worldRecordItemCellViewListParam = () => [];
        public Func<WorldRecordMyItemView.Params> myRecordParam = () => new();

        /// <summary>Declared for other callers of the screen; the world-record flow leaves both empty.</summary>
        public Action<long>? showUserInfoCallback;

        /// <inheritdoc cref="showUserInfoCallback"/>
        public List<WorldRecordRewardCellViewManager.Param>? rewardListParams;
    }

    public int pageIndex, lastIndex;
    /// <summary>
    /// Upper limit on the rows the list shows, however many the opener supplies.
    /// </summary>
    public int totalWorldRecordCount = 100;
    RewardWindowKind rewardKind;
    float rank_1_BasicSize = FirstRowHeight, ranks_BasicSize = RowHeight, cell_ExpansionSize = CardListHeight;
    RawImage bgImage = null!;
    MyRecordAlbumItemView album = null!;
    Label period = null!, notavailableText = null!, worldRecordBtnTxt = null!, rewardBtnTxt = null!;
    /// <summary>
    /// rewardNewObj holds worldRecordRewardView and rewardObj holds prevWorldRecordRewardView;
    /// availableObj is the list's own node.
    /// </summary>
    SceneObject availableObj = null!, notavailableObj = null!, rewardObj = null!, rewardNewObj = null!;
    SceneObject leftButton = null!, rightButton = null!, helpButton = null!, worldRecordButton = null!, rewardButton = null!;
    WorldRecordMyItemView myRecord = null!;
    WorldRecordRewardView worldRecordRewardView = null!;
    PrevWorldRecordRewardView prevWorldRecordRewardView = null!;
    RecyclingList list = null!;
    WorldRecordItemCellView firstRowTemplate = null!, rowTemplate = null!;

    /// <summary>
    /// The popup has to be opened with this class's Params, since every read goes through this
    /// cast.
    /// </summary>
    Params P => (Params)paramBuffer!;

    /// <summary>
    /// Runs the opener's delegate on each access, including for each cell size and cell the list
    /// requests, so it should be cheap and keep its order between reloads.
    /// </summary>
    List<WorldRecordItemCellView.Param> Rows => P.worldRecordItemCellViewListParam();

    protected override void OnBuild()
    {
        base.OnBuild();
        var p = P;
        URLsControl.SetCdnTexture(bgImage, p.musicParam?.imagePath, autoSize: false);
        // Opens on the last season: 3 codes give index 2 for both fields, and an empty list gives
        // 0, which hides both arrows.
        pageIndex = lastIndex = Math.Max(0, p.worldRecordSeasonCodes.Count - 1);
        album.Refresh(p.musicParam, isHideStars: false);
        (worldRecordBtnTxt.Text, rewardBtnTxt.Text) =
            (LocaleControl.GetString(LocaleCodes.WORLD_RECORD_LIST), LocaleControl.GetString(LocaleCodes.WORLD_RECORD_REWARDS));
        worldRecordButton.SetActive(false);
        rewardButton.SetActive(true);
        // The source has to be set before any ReloadData, because the list gets its count, sizes
        // and cells from it.
        list.Source = this;
        if (p.isPeriod())
        {
            notavailableObj.SetActive(false);
            rewardObj.SetActive(false);
            rewardNewObj.SetActive(false);
            rewardKind = p.rewardKind();
            list.ReloadData();
        }
        OnRefresh();
        // Comes after OnRefresh so that the rows are loaded before the animated jump to the
        // player's row.
        ScrollToOwnRow(tween: true);
    }

    protected override void OnRefresh()
    {
        var p = P;
        period.Text = p.period();
        helpButton.SetActive(p.isHelpActive);
        // The season check comes first, so without a running season the notice replaces even a
        // requested reward window.
        if (!p.isPeriod())
            ShowNotAvailable();
        else if (p.activeWindow() == ActiveWindow.Reward)
            ShowRewards(p);
        else
            ShowList(p);
        // The player's own place and the arrows are updated whichever panel is showing.
        myRecord.Refresh(p.myRecordParam());
        SetActiveIfChanged(leftButton, pageIndex != 0);
        SetActiveIfChanged(rightButton, pageIndex < lastIndex);
    }

    void ShowNotAvailable()
    {
        availableObj.SetActive(false);
        rewardObj.SetActive(false);
        rewardNewObj.SetActive(false);
        notavailableObj.SetActive(true);
        notavailableText.Text = LocaleControl.GetString(LocaleCodes.WORLD_RECORD_NOT_RUNNING);
        worldRecordButton.SetActive(false);
        rewardButton.SetActive(false);
    }

    /// <summary>
    /// Switches off the other panels explicitly, as any of them may be left from the last refresh,
    /// and offers the button that leads back to the list.
    /// </summary>
    void ShowRewards(Params p)
    {
        notavailableObj.SetActive(false);
        rewardKind = p.rewardKind();
        availableObj.SetActive(false);
        worldRecordButton.SetActive(true);
        rewardButton.SetActive(false);
        var isNew = rewardKind == RewardWindowKind.NewReward;
        rewardNewObj.SetActive(isNew);
        rewardObj.SetActive(!isNew);
        if (isNew)
        {
            worldRecordRewardView.Refresh(p.worldRecordRewardViewParam());
            return;
        }
        // This view takes its data in OnBuild and draws it in Refresh, so both calls are needed in
        // this order, unlike the single Refresh above.
        prevWorldRecordRewardView.OnBuild(p.prevWorldRecordRewardViewParam());
        prevWorldRecordRewardView.Refresh();
    }

    void ShowList(Params p)
    {
        notavailableObj.SetActive(false);
        rewardKind = p.rewardKind();
        availableObj.SetActive(true);
        rewardObj.SetActive(false);
        rewardNewObj.SetActive(false);
        worldRecordButton.SetActive(false);
        rewardButton.SetActive(true);
        // Saved before the reload and put back after it, so a refresh, such as one after a row
        // opens its cards, keeps the player's place.
        var position = list.ScrollPosition;
        list.ReloadData();
        list.ScrollPosition = position;
        list.RefreshActiveCellViews();
        // Has to follow the restored position, which would otherwise undo the jump.
        if (p.isPageFirstOpen())
            ScrollToOwnRow(tween: false);
    }

    static void SetActiveIfChanged(SceneObject button, bool active)
    {
        if (button.ActiveSelf != active)
            button.SetActive(active);
    }

    void ScrollToOwnRow(bool tween)
    {
        // No jump happens when no row is selected (-1) or the selected row lies past the shown
        // cells, such as index 120 with a limit of 100.
        if (Rows.FindIndex(row => row.isSelect) is var own and >= 0 && own < CellCount)
            list.JumpToDataIndex(own, tweenTime: tween ? 0.3f : 0);
    }

    /// <summary>
    /// isOneData gives one cell even when there are no rows; otherwise 250 rows give 100 cells and
    /// 30 give 30.
    /// </summary>
    int CellCount => P.isOneData() ? 1 : Math.Min(totalWorldRecordCount, Rows.Count);

    /// <summary>
    /// Moves the index within 0 to lastIndex but neither redraws nor raises an event; the caller
    /// has to refresh afterwards.
    /// </summary>
    public void OnLeft() => pageIndex = Math.Max(0, pageIndex - 1);
    public void OnRight() => pageIndex = Math.Min(lastIndex, pageIndex + 1);

    /// <summary>A row asks for its cards to be shown.</summary>
    public void OpenCardList(int position) => DoEvent(EVENT.OpenCardList, position);

    /// <summary>
    /// Sends the index as it is before any move.
    /// </summary>
    void OnLeftArrow() => DoEvent(EVENT.Left, pageIndex);
    void OnRightArrow() => DoEvent(EVENT.Right, pageIndex);

    int IListSource.GetNumberOfCells(RecyclingList recycling) => CellCount;

    /// <summary>
    /// With open cards the first row is 80 + 104 = 184 high and a later one 64 + 104 = 168; an
    /// index without a row gets the plain height.
    /// </summary>
    float IListSource.GetCellViewSize(RecyclingList recycling, int dataIndex) =>
        (dataIndex == 0 ? rank_1_BasicSize : ranks_BasicSize)
            + (Rows.ElementAtOrDefault(dataIndex) is { onCardListBtn: true } ? cell_ExpansionSize : 0);

    ListCell IListSource.GetCellView(RecyclingList recycling, int dataIndex)
    {
        // Index 0 has its own template, matching the larger height that GetCellViewSize returns
        // for it.
        var cell = recycling.GetCellView(dataIndex == 0 ? firstRowTemplate : rowTemplate);
        cell.Name = dataIndex.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // The popup is passed along so that the row can call OpenCardList on it.
        if (Rows.ElementAtOrDefault(dataIndex) is { } row)
            cell.RefreshCellView(row, this);
        return cell;
    }

    /// <summary>
    /// Builds the node tree and fills the popup's view fields through Into, which OnBuild depends
    /// on. The list, both reward views and the notice share one Box, so the Show methods must leave
    /// just one of them active.
    /// </summary>
    [Template(Folder + TemplatePath)]
    static Node Layout(NewWorldRecordPopup popup) => Dialog.Large(popup,
        Photo(Metrics.Radius).Fill().Alpha(0.12f).Named("Backdrop").Into(out popup.bgImage).Floating(),
        Row(Column(MyRecordAlbumItemView.Piece(96).Into(out popup.album), Strong().Tint(Palette.Cyan).Into(out popup.period)).Gap(4)
                .Align(Alignment.Start).Grow(),
            WorldRecordMyItemView.Piece().Into(out popup.myRecord),
            IconButton("help", () => popup.DoEvent(EVENT.Guide, popup.helpButton)).Into(out popup.helpButton).Hidden()).Gap(24),
        Row(IconButton("back", popup.OnLeftArrow).Named("Left").Into(out popup.leftButton),
            Box(ListOf(WorldRecordItemCellView.Piece(first: true).Into(out popup.firstRowTemplate),
                WorldRecordItemCellView.Piece(first: false).Into(out popup.rowTemplate))
                    .Into(out popup.list).Fill().Named("List").Into(out popup.availableObj),
                WorldRecordRewardView.Piece()
                    .Into(out popup.worldRecordRewardView).Fill().Named("NewRewards").Into(out popup.rewardNewObj).Hidden(),
                PrevWorldRecordRewardView.Piece()
                    .Into(out popup.prevWorldRecordRewardView).Fill().Named("PlaceRewards").Into(out popup.rewardObj).Hidden(),
                EmptyNotice("clock")
                    .Into(out popup.notavailableObj).Holding(Paragraph().Centred().Into(out popup.notavailableText)).Hidden())
                .Grow().AlignSelf(Alignment.Stretch),
            IconButton("next", popup.OnRightArrow).Named("Right").Into(out popup.rightButton)).Gap(8).Grow().Align(Alignment.Stretch),
        Dialog.ButtonRow(
            SecondaryButton(default, () => popup.DoEvent(EVENT.WorldRecordView))
                .Into(out popup.worldRecordButton).Into(out popup.worldRecordBtnTxt),
            SecondaryButton(default, () => popup.DoEvent(EVENT.RewardView)).Into(out popup.rewardButton).Into(out popup.rewardBtnTxt),
            PrimaryButton(LocaleCodes.WORLD_RECORD_CLOSE_ALL, () => popup.DoEvent(EVENT.AllClose))));
}
