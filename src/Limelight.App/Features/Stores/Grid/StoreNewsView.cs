/*
 * Runs the home page carousel on a recycling list with one banner per page. SetNews stores the
 * banners, reloads the list, sets up the dots and starts the timer; Tick then moves to the next
 * page whenever the interval has passed without a touch. Pages change through JumpToDataIndex or
 * through the list's own snapping, which ends in OnSnapped, and both update pageIndex and redraw
 * the dots. A tapped banner raises MoveStore with its store code.
 */
using System.Globalization;
using System.Numerics;
using Limelight.Ui.Look;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Stores;

/// <summary>
/// The banners of the store's first page: a paged carousel with dots that turns by itself and, when a banner is tapped, names the
/// store menu that it leads to.
/// </summary>
public sealed class StoreNewsView : View, IListSource
{
    public enum EVENT { MoveStore = 0 }

    public const int DOT_OFF = 0;
    public const int DOT_ON = 1;
    const float DotRow = 20;

    public sealed class Param
    {
        /// <summary>
        /// Picture path of this one banner, despite the plural sense of the name.
        /// </summary>
        public WWWFile.DownloadPath? dataList;
        public short code;

        public void Dispose() => dataList = null;
    }

    RecyclingList scroller = null!;
    StoreNewCellView cellViewPrefab = null!;
    float space;
    Transform pageIndicator = null!;
    Image dotPrefab = null!;

    /// <summary>
    /// Pool of dots that only grows; the dot at index i stands for page i, and surplus ones are
    /// hidden.
    /// </summary>
    [NonSerialized] List<Image> dots = [];
    [NonSerialized] List<Param> paramList = [];
    [NonSerialized] bool isLoaded, isHeld, isInitialised;
    [NonSerialized] int pageIndex;
    /// <summary>
    /// Seconds between turns, and the Clock.Time after which the next turn is due.
    /// </summary>
    [NonSerialized] float refreshTime, newTime;

    public Color32 DotOffColor { get; set; } = Palette.Unlit;
    public Color32 DotOnColor { get; set; } = Palette.Lime;
    public Action<int>? PageJumpComplete { get; set; }
    public int PageIndex => pageIndex;
    public bool IsLoaded => isLoaded;
    public RecyclingList Scroller => scroller;

    public static Node Piece(float width, float height) => Compose<StoreNewsView>(view =>
    {
        view.space = width;
        return Column(
                PagesOf(StoreNewCellView.Piece(width, height).Into(out view.cellViewPrefab)).Size(width, height)
                    .Into(out view.scroller),
                Row(new Node("Dot").Size(8).Background(Palette.Unlit, Metrics.Round).Into(out view.dotPrefab))
                    .Named("Dots").Gap(8).Height(DotRow).Into(out view.pageIndicator))
            .Named("News").Gap(4).Width(width);
    });

    /// <summary>
    /// Replaces the banners and starts again at page 0. A null or empty list hides the dots and
    /// disables the scroller; Tick still runs then, but JumpToDataIndex returns at once without
    /// banners.
    /// </summary>
    public void SetNews(IReadOnlyList<Param>? p, float refreshSeconds)
    {
        Init();
        isLoaded = true;
        if (p is null || p.Count == 0)
        {
            SetupDots(0);
            paramList = [];
            scroller.Enabled = false;
            scroller.ReloadData();
            return;
        }
        scroller.Enabled = true;
        // Copying the list keeps the cell count steady if the caller later adds or removes
        // entries; the Param objects themselves are shared.
        paramList = [.. p];
        scroller.Source = this;
        scroller.ReloadData();
        pageIndex = 0;
        SetupDots(paramList.Count);
        RefreshDots();
        // A lone banner has no other page to be dragged to.
        scroller.Horizontal = paramList.Count > 1;
        (refreshTime, newTime) = (refreshSeconds, Clock.Time + refreshSeconds);
    }

    /// <summary>Before the first banner comes the last, and past the last the first.</summary>
    public void JumpToDataIndex(int dataIndex)
    {
        if (paramList.Count == 0)
            return;
        // With three banners, -1 gives 2, 3 gives 0 and 1 stays 1, so Tick can ask for pageIndex +
        // 1 without checking the end.
        var index = dataIndex < 0 ? paramList.Count - 1 : dataIndex >= paramList.Count ? 0 : dataIndex;
        scroller.SnapToDataIndex(index, jumpComplete: () =>
        {
            // This waits for the end of the jump, so until then the dots still mark the page being
            // left.
            pageIndex = index;
            RefreshDots();
        });
    }

    public int GetNumberOfCells(RecyclingList list) => paramList.Count;
    /// <summary>
    /// One banner's width, set in Piece, so that each cell fills a page.
    /// </summary>
    public float GetCellViewSize(RecyclingList list, int dataIndex) => space;

    public ListCell GetCellView(RecyclingList list, int dataIndex)
    {
        var cell = list.GetCellView(cellViewPrefab);
        var p = paramList[dataIndex];
        cell.SetItem(p.dataList, p.code, code => DoEvent(EVENT.MoveStore, code));
        cell.SceneObject.Name = dataIndex.ToString(CultureInfo.InvariantCulture);
        return cell;
    }

    /// <summary>
    /// Shows exactly count dots, reusing old ones before copying more. After five dots, a count of
    /// three hides two; a later count of six shows all five again and makes one. RefreshDots must
    /// follow to colour and size them.
    /// </summary>
    public void SetupDots(int count)
    {
        pageIndicator.SceneObject.SetActive(true);
        dots.ForEach(dot => dot.SetActive(false));
        for (var i = 0; i < count; i++)
        {
            if (i < dots.Count)
            {
                dots[i].SetActive(true);
                continue;
            }
            // New copies get no SetActive call of their own, so the template is switched on while
            // copying and off again after the loop.
            dotPrefab.SetActive(true);
            var dot = SceneObject.Instantiate(dotPrefab.SceneObject, pageIndicator);
            dot.Name = i.ToString(CultureInfo.InvariantCulture);
            dot.Transform.LocalPosition = Vector3.Zero;
            dot.Transform.LocalScale = Vector3.One;
            dots.Add(dot.GetComponent<Image>()!);
        }
        dotPrefab.SetActive(false);
        if (count == 0)
            pageIndicator.SceneObject.SetActive(false);
    }

    public void RefreshDots()
    {
        for (var i = 0; i < dots.Count; i++)
        {
            if (!dots[i].SceneObject.ActiveSelf)
                continue;
            // The current page's dot is 20 wide, the others 8.
            var on = i == pageIndex;
            dots[i].Color = on ? DotOnColor : DotOffColor;
            dots[i].Transform.SizeDelta = new(on ? 20 : 8, 8);
        }
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        Init();
    }

    /// <summary>
    /// Both SetNews and OnStarted call this, whichever comes first; the flag keeps the drag
    /// handlers from being added twice.
    /// </summary>
    void Init()
    {
        if (isInitialised)
            return;
        isInitialised = true;
        scroller.Source = this;
        scroller.Snapped = OnSnapped;
        scroller.DragBegan += _ => isHeld = true;
        scroller.DragEnded += () => isHeld = false;
    }

    // Holding the carousel puts the next turn a whole interval after the finger lifts. A finger resting on a banner touches the list
    // as a drag does.
    protected override void Tick()
    {
        if (!isLoaded)
            return;
        if (isHeld || IsPressed())
        {
            newTime = Clock.Time + refreshTime;
            return;
        }
        // With an interval of 5 set at time 100, the turn comes on the first tick later than 105,
        // and the next wait counts from that tick.
        if (newTime >= Clock.Time)
            return;
        newTime = Clock.Time + refreshTime;
        JumpToDataIndex(pageIndex + 1);
    }

    bool IsPressed()
    {
        foreach (var cell in scroller.ActiveCells)
        {
            if (cell is StoreNewCellView { Button.State: SelectionState.Pressed })
                return true;
        }
        return false;
    }

    /// <summary>
    /// Ignores a snap back to the same page, so PageJumpComplete is raised only when the snap
    /// changes pageIndex; JumpToDataIndex does not raise it itself.
    /// </summary>
    void OnSnapped(int dataIndex)
    {
        if (dataIndex == pageIndex)
            return;
        pageIndex = dataIndex;
        RefreshDots();
        PageJumpComplete?.Invoke(dataIndex);
    }
}
