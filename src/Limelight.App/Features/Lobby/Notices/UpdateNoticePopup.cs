using System.Globalization;
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Lobby;

/// <summary>The update notices one page at a time, which slide by themselves, by the arrows and by a swipe.</summary>
public sealed class UpdateNoticePopup : Popup, IListSource
{
    public const string TemplatePath = "Custom/Popup_Update_Notice";

    const float PageHeight = 280;

    float space = 1000;
    RecyclingList pages = null!;
    UpdateNoticeCellView cellViewPrefab = null!;
    Label pageIndexText = null!;
    SceneObject arrows = null!;
    bool isLoaded, isClicked;
    int pageIndex, totalPageIndex;
    // The game time of the next page turn that the player has not asked for.
    float newTime;

    public new sealed class Params : Popup.Params
    {
        public float refreshTime = 300;
        public Action<int>? pageJumpComplete;
        public List<UpdateNoticeCellView.Params> cellParams = [];
    }

    Params Parameters => (Params)paramBuffer!;

    [Template(Folder + TemplatePath)]
    static Node Layout(UpdateNoticePopup popup) => Dialog.Large(popup,
        Box(PagesOf(UpdateNoticeCellView.Piece(popup.space, PageHeight).Into(out popup.cellViewPrefab))
            .Size(popup.space, PageHeight).Into(out popup.pages)).Grow(),
        // The page label stays when the arrows go, as they do for a single page.
        Box(Caption().Into(out popup.pageIndexText),
                Row(IconButton("back", popup.OnLeft).Named("Previous"), Spacer(), IconButton("next", popup.OnRight).Named("Next"))
                    .Fill().Into(out popup.arrows))
            .Size(200, Metrics.Touch),
        Dialog.ButtonRow(Dialog.OkButton(popup)));

    protected override void OnAwake()
    {
        base.OnAwake();
        isLoaded = false;
    }

    protected override void OnBuild()
    {
        base.OnBuild();
        BtnOkString = LocaleControl.GetString(LocaleCodes.UPDATE_NOTICE_CLOSE);
        pages.Source = this;
        pages.Snapped = OnSnapped;
        pages.ReloadData();
        totalPageIndex = Parameters.cellParams.Count;
        pageIndex = UpdateNoticeAssist.CurrentPageIndex;
        UpdateCurrentPage();
        JumpToDataIndex(pageIndex, tween: false);
        arrows.SetActive(totalPageIndex > 1);
        pages.Horizontal = totalPageIndex != 1;
        (isLoaded, isClicked, newTime) = (true, false, Clock.Time + Parameters.refreshTime);
    }

    public int GetNumberOfCells(RecyclingList list) => Parameters.cellParams.Count;

    public float GetCellViewSize(RecyclingList list, int dataIndex) => space;

    public ListCell GetCellView(RecyclingList list, int dataIndex)
    {
        var cell = list.GetCellView(cellViewPrefab);
        cell.SceneObject.Name = dataIndex.ToString(CultureInfo.InvariantCulture);
        cell.SetItem(Parameters.cellParams[dataIndex]);
        return cell;
    }

    public void OnLeft()
    {
        isClicked = true;
        JumpToDataIndex(pageIndex + totalPageIndex - 1, tween: true);
    }

    public void OnRight()
    {
        isClicked = true;
        JumpToDataIndex(pageIndex + 1, tween: true);
    }

    /// <summary>Slides to the page at the index, wrapping round the pages; a slide tells the opener where it landed.</summary>
    public void JumpToDataIndex(int index, bool tween)
    {
        var count = pages.NumberOfCells;
        var target = count switch { 0 => index, -1 => 0, _ => index % count };
        pages.SnapToDataIndex(target, tween, () =>
        {
            // A slide that ends after the board has closed has nobody to tell.
            if (paramBuffer is not Params parameters)
                return;
            (isClicked, pageIndex) = (false, target);
            UpdateCurrentPage();
            if (tween)
                parameters.pageJumpComplete?.Invoke(target);
        });
    }

    // While the player's finger is on the pages or an arrow's slide runs, the next turn of its own waits its full time again.
    protected override void Tick()
    {
        base.Tick();
        if (!isLoaded)
            return;
        if (Pointer.IsHeldOn(pages.SceneObject) || pages.IsDragging || isClicked)
            newTime = Clock.Time + Parameters.refreshTime;
        else if (newTime < Clock.Time)
        {
            newTime = Clock.Time + Parameters.refreshTime;
            JumpToDataIndex(pageIndex + 1, tween: true);
        }
    }

    // A swipe that settles on another page.
    void OnSnapped(int dataIndex)
    {
        if (dataIndex == pageIndex || paramBuffer is not Params parameters)
            return;
        pageIndex = dataIndex;
        UpdateCurrentPage();
        parameters.pageJumpComplete?.Invoke(dataIndex);
    }

    void UpdateCurrentPage()
    {
        pageIndexText.Text = $"{pageIndex + 1} / {totalPageIndex}";
        UpdateNoticeAssist.CurrentPageIndex = pageIndex;
    }
}
