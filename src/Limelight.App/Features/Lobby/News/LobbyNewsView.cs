/*
 * Shows the lobby's banners as a carousel of equal pages with a row of dots beneath. SetNews
 * copies the list, reloads the scroller and starts the countdown; the scroller then asks this
 * view, as its list source, for the page count, size and cells. Tick turns a page when the
 * countdown runs out, through JumpToDataIndex, while a swipe arrives through OnSnapped. Both paths
 * meet in pageIndex, which RefreshDots reads to light the right dot. bannerParam must be filled
 * before the reload, because GetCellView reads it to decide which page gets the event look.
 */
using System.Numerics;
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using Limelight.Ui.Toolkit;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Lobby;

/// <summary>
/// The lobby's banners: a paged carousel with its dots, which turns on by itself, follows swipes and reports a tapped banner. One
/// banner may be drawn in the event look, tinted with its colour.
/// </summary>
public sealed class LobbyNewsView : View, IListSource
{
    public enum EVENT { Item }

    public const int DOT_OFF = 0;
    public const int DOT_ON = 1;
    const float BannerHeight = 168;
    const float DotRow = 24, DotCell = 24;

    RecyclingList scroller = null!;
    ScrollView scrollRect = null!;
    LobbyNewsCellView cellViewPrefab = null!;
    LobbyNewsEventCellView eventCellViewPrefab = null!;
    float space;
    Transform pageIndicator = null!;
    SpritesComponent dotSprites = null!;
    Image dotPrefab = null!;
    SceneObject dotCellPrefab = null!;
    float dotIntervalWidth = 16;
    Color32 dotOffColor = Palette.Unlit, dotOnColor = Palette.Lime;

    /// <summary>
    /// Dots are only added here, and hidden when not needed, so a later, longer list can use them
    /// again.
    /// </summary>
    List<Image>? dots;
    List<WWWFile.DownloadPath>? dataList;
    bool isLoaded;
    int pageIndex;
    /// <summary>
    /// refreshTime is the length of the wait in seconds; newTime is the moment on Clock after which
    /// the next page may turn.
    /// </summary>
    float refreshTime, newTime;
    bool isHeld, isInitialised;

    public Action<int>? PageJumpComplete { get; set; }
    public Color32 DotOffColor => dotOffColor;
    public Color32 DotOnColor => dotOnColor;
    public LobbyNewsEventCellView.Param bannerParam { get; } = new();
    public int PageIndex => pageIndex;
    public bool IsLoaded => isLoaded;
    public int Count => dataList?.Count ?? 0;
    public float DotIntervalWidth => dotIntervalWidth;

    public static Node Piece(float width) => Compose<LobbyNewsView>(view =>
    {
        // The page width doubles as the cell size that GetCellViewSize reports, so that one banner
        // fills the viewport.
        view.space = width;
        return Column(
                PagesOf(Box(LobbyNewsCellView.Piece(width, BannerHeight).Into(out view.cellViewPrefab),
                            LobbyNewsEventCellView.Piece(width, BannerHeight).Into(out view.eventCellViewPrefab)))
                    .Size(width, BannerHeight).Into(out view.scroller).Into(out view.scrollRect),
                Row(Box(new Node("Dot").Size(8).Background(Palette.Unlit, Metrics.Round).Into(out view.dotPrefab))
                            .Named("Page").Size(DotCell).Into(out view.dotCellPrefab),
                        SpriteList("system/ring", "system/glow").Into(out view.dotSprites))
                    .Named("Dots").Height(DotRow).Into(out view.pageIndicator))
            .Named("News").Gap(4).Width(width);
    });

    public void SetNews(IReadOnlyList<WWWFile.DownloadPath>? paths, float refreshSeconds)
    {
        // The lobby fills the banners while its view is still hidden, before this has started.
        Init();
        dataList ??= [];
        // With no banners the dots go and the scroller is emptied and switched off. isLoaded is
        // left as it was, so Tick may still run, but JumpToDataIndex stops on the empty list.
        if (paths is null || paths.Count == 0)
        {
            SetupDots(0);
            dataList.Clear();
            scroller.Enabled = false;
            scroller.ReloadData();
            scroller.RefreshActiveCellViews();
            return;
        }
        if (!scroller.SceneObject.ActiveInHierarchy || !scroller.Enabled)
            scroller.Enabled = true;
        // A copy, so the Clear in the branch above empties this view's own list and not the
        // caller's.
        dataList = [.. paths];
        scroller.ReloadData();
        scroller.RefreshActiveCellViews();
        pageIndex = 0;
        // The dots must be shown before RefreshDots, which skips hidden ones, and pageIndex must
        // already be 0 so that the first dot is lit.
        SetupDots(dataList.Count);
        RefreshDots();
        // A single banner can't be swiped.
        scroller.Horizontal = dataList.Count > 1;
        (isLoaded, refreshTime, newTime) = (true, refreshSeconds, Clock.Time + refreshSeconds);
    }

    /// <summary>Past the last page comes the first, and before the first the last.</summary>
    public void JumpToDataIndex(int index)
    {
        if (dataList is not { Count: > 0 })
            return;
        // With three banners, 3 becomes 0 and -1 becomes 2. A larger overshoot isn't carried over:
        // 5 also becomes 0.
        index = index < 0 ? dataList.Count - 1 : index >= dataList.Count ? 0 : index;
        // A turn of its own moves the page and its dot when it lands; only a swipe is reported to the lobby.
        scroller.SnapToDataIndex(index, jumpComplete: () =>
        {
            pageIndex = index;
            RefreshDots();
        });
    }

    public int GetNumberOfCells(RecyclingList list) => dataList?.Count ?? 0;
    public float GetCellViewSize(RecyclingList list, int dataIndex) => space;

    public ListCell GetCellView(RecyclingList list, int dataIndex)
    {
        ListCell cell;
        // newsIndex is -1 when there is no event banner, which matches no page, so each page then
        // gets the plain look.
        if (dataIndex == bannerParam.newsIndex)
        {
            var eventCell = list.GetCellView(eventCellViewPrefab);
            // Set before SetItem, which passes the callback on to the cell.
            bannerParam.callback = OnTapped;
            eventCell.SetItem(bannerParam);
            cell = eventCell;
        }
        else
        {
            var plain = list.GetCellView(cellViewPrefab);
            plain.SetItem(dataList![dataIndex], OnTapped);
            cell = plain;
        }
        // A tap reports only the cell's SceneObject, and this name carries the banner's index in
        // it.
        cell.SceneObject.Name = dataIndex.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return cell;
    }

    /// <summary>
    /// Makes exactly count dots visible by showing, hiding or adding. With five dots and a count of
    /// 2, the first two are shown and the other three hidden; with two dots and a count of 3, one
    /// is added. Colours and widths are left to RefreshDots.
    /// </summary>
    public void SetupDots(int count)
    {
        dotSprites.SetActive(true);
        dots ??= [];
        for (var i = 0; i < Math.Max(count, dots.Count); i++)
        {
            if (i >= count)
            {
                dots[i].Transform.Parent!.SceneObject.SetActive(false);
                continue;
            }
            if (i < dots.Count)
            {
                dots[i].Transform.Parent!.SceneObject.SetActive(true);
                continue;
            }
            // The template is switched on while it is copied and off again after the loop, so that
            // it doesn't stand in the row as an extra dot.
            dotCellPrefab.SetActive(true);
            var cell = SceneObject.Instantiate(dotCellPrefab, pageIndicator);
            cell.Name = i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            cell.Transform.LocalPosition = Vector3.Zero;
            // The list holds the inner dot, not its cell, which is why hiding a dot elsewhere goes
            // through its parent.
            dots.Add(cell.Transform.Find(dotPrefab.Name)!.GetComponent<Image>()!);
        }
        dotCellPrefab.SetActive(false);
        if (count == 0)
            dotSprites.SetActive(false);
    }

    public void RefreshDots()
    {
        foreach (var (dot, index) in (dots ?? []).Select((dot, index) => (dot, index)))
        {
            if (!dot.Transform.Parent!.SceneObject.ActiveSelf)
                continue;
            var on = index == pageIndex;
            dot.Color = on ? dotOnColor : dotOffColor;
            // The current page's dot is stretched to 20 by 8, a pill, and the others go back to 8
            // by 8.
            dot.Transform.SizeDelta = new(on ? 20 : 8, 8);
        }
    }

    public void ClearDots() => dots?.ForEach(dot => dot.Transform.Parent!.SceneObject.SetActive(false));

    protected override void OnStarted()
    {
        base.OnStarted();
        Init();
    }

    void Init()
    {
        // SetNews and OnStarted may come in either order; without this guard the drag handlers
        // would be added twice.
        if (isInitialised)
            return;
        isInitialised = true;
        dataList ??= [];
        scroller.Source = this;
        scroller.Snapped = OnSnapped;
        scroller.DragBegan += _ => isHeld = true;
        // Letting go starts a full wait again, so the page doesn't turn right after a swipe.
        scroller.DragEnded += () => (isHeld, newTime) = (false, Clock.Time + refreshTime);
    }

    // Pages turn while nothing covers the lobby and the player is not holding the carousel.
    protected override void Tick()
    {
        if (!isLoaded || isHeld || Popup.OpenCount > 0 || Clock.Time <= newTime)
            return;
        // Counted from now and not from the old deadline, so a long time under a popup leads to
        // one turn and not to several in a row.
        newTime = Clock.Time + refreshTime;
        JumpToDataIndex(pageIndex + 1);
    }

    void OnSnapped(int dataIndex)
    {
        // A swipe that falls back to the page it started from is not reported.
        if (dataIndex == pageIndex)
            return;
        pageIndex = dataIndex;
        RefreshDots();
        PageJumpComplete?.Invoke(dataIndex);
    }

    void OnTapped(SceneObject cell) => DoEvent(EVENT.Item, cell);
}
