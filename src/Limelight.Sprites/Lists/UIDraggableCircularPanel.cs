using System.Globalization;
using System.Numerics;
using Limelight.Foundation;

namespace Limelight.Sprites;

/// <summary>
/// A strip of slot objects, the numbered children of <see cref="BasePositionTransfrom"/>, laid side by side along its local x and recycled
/// as a finger drags the list, so that a list of any length needs only as many slots as fit on the screen. The list is clamped at its
/// ends, springs back from them, or wraps round endlessly; on release it glides on, or settles on a whole item. The owner fills each
/// slot when <see cref="OnEventUpdateData"/> tells it which data index the slot now shows.
/// </summary>
public partial class UIDraggableCircularPanel : IgnoreTimeScale, IUIMessageReceiver
{
    public enum LIST_ALGORITHM { Limit = 0, LimitSpring = 1, Circular = 2 }

    public enum DRAG_ALGORITHM { Momentum = 0, Page = 1 }

    public enum ShowCondition { Always = 0, OnlyIfNeeded = 1, WhenDragging = 2 }

    public delegate void OnEventUpdateCurrentIndexCallback(OnEventUpdateCurrentIndexParam param);
    public delegate void OnEventUpdateNextIndexCallback(OnEventUpdateNextIndexParam param);
    public delegate void OnEventUpdatePageCallback(OnEventUpdatePageParam param);
    public delegate void OnEventUpdateDataCallback(OnEventUpdateDataParam param);
    public delegate void OnEventUpdateScrollCallback(OnEventUpdateScrollParam param);
    public delegate void OnEventDragCallback(UIDraggableCircularPanel panel);
    public delegate void OnScrollStartAndStopCallback(bool isStop);

    const float NoSpringTarget = float.MaxValue;
    const float LeastStopDistance = 0.0001f;
    const int NoDrag = -10;

    /// <summary>When not -1, the list starts with this many items: for trying a layout out.</summary>
    public int testItemCount = -1;

    /// <summary>The parent of the slots; drags are measured in its local units.</summary>
    public Transform? BasePositionTransfrom;

    public LIST_ALGORITHM ListAlgorithm = LIST_ALGORITHM.Limit;

    /// <summary>The visible length and the pitch of one item, in the base's local units.</summary>
    public int ViewSize = 1, ItemSize = 1;

    /// <summary>Slots before data index 0.</summary>
    public int ItemOffsetCount;

    /// <summary>How fast an overshot list springs back, per second.</summary>
    public float SpringSpeed = 15;

    /// <summary>The panel to use instead of the one the list lies in.</summary>
    public UIPanel? ExternalPanel;

    public OnEventUpdateCurrentIndexCallback? OnEventUpdateCurrentIndex;
    public OnEventUpdateNextIndexCallback? OnEventUpdateNextIndex;
    public OnEventUpdatePageCallback? OnEventUpdatePage;

    /// <summary>A shown slot has a (new) data index: fill it.</summary>
    public OnEventUpdateDataCallback? OnEventUpdateData;

    /// <summary>A slot was hidden, or the list goes: let go of what it shows.</summary>
    public OnEventUpdateDataCallback? OnEventReleaseData;

    public OnEventUpdateScrollCallback? OnEventUpdateScroll;

    public DRAG_ALGORITHM DragAlgorithm = DRAG_ALGORITHM.Momentum;

    /// <summary>Screen pixels that a finger must travel before the list follows it; 0 or less: at once.</summary>
    public float DragHoldDistance = 1;

    public float DragFixedScale = 1;
    public float DragMomentumAmount = 35;
    public float DragMomentumTimeScale = 0.67f;
    public float DragMomentumUpdateStrength = 9;
    public float DragMomentumAccumulateScale;
    public float DragMomentumAccumulateAcceleration = 1;
    public float DragMomentumUpdateSpeedMinimum = 0.55f;
    public float DragMomentumStopDistance = 0.5f;

    /// <summary>Drags move the list only while the finger is inside the panel's clip rectangle.</summary>
    public bool UseDragBounds;

    /// <summary>The most items that one release may move in <see cref="DRAG_ALGORITHM.Page"/> mode.</summary>
    public float PageMoveLimit = 1;

    public OnEventDragCallback? OnEventDragStart, OnEventDragging, OnEventDragEnd;

    /// <summary>A release after the finger had really dragged.</summary>
    public OnEventDragCallback? OnEventDragSucceed;

    public UIScrollBar? ScrollBar;
    public ShowCondition ShowScrollBars = ShowCondition.OnlyIfNeeded;
    public OnScrollStartAndStopCallback? OnScrollStartAndStop;

    OnEventUpdateCurrentIndexParam currentIndexParam = null!;
    OnEventUpdateNextIndexParam nextIndexParam = null!;
    OnEventUpdatePageParam pageParam = null!;
    OnEventUpdateDataParam dataParam = null!;
    OnEventUpdateScrollParam scrollParam = null!;

    public FixedArray<Item> Items { get; set; } = new(0);
    public FixedArray<ChangeBuffer> ChangeBuffers { get; set; } = new(0);
    public float ViewSizeHalf { get; set; }
    public float ItemSizeHalf { get; set; }
    public float OldScrollPosition { get; set; }
    public float CurrentScrollPosition { get; set; }
    public int OldFirstIndex { get; set; } = -1;
    public int CurrentFirstIndex { get; set; } = -1;
    public int CurrentViewItemCount { get; set; }
    public int OldNextFirstIndex { get; set; } = -1;
    public int NextFirstIndex { get; set; } = -1;
    public int OldPageIndex { get; set; } = -1;
    public int PageIndex { get; set; } = -1;
    public int ItemCount { get; set; }
    public float MaximumScrollBounds { get; set; }
    public UIPanel? Panel { get; set; }
    public float SpringTargetPosition { get; set; } = NoSpringTarget;
    public bool IsLock { get; set; }
    public bool IsPressed { get; set; }
    public bool IsDragHold { get; set; }
    public bool IsScrollBarPress { get; set; }
    public int DragId { get; set; } = NoDrag;
    public float DragMomentum { get; set; }
    public float DragMomentumTimeScaleCurrent { get; set; } = 1;
    public float DragMomentumAccum { get; set; }
    public float DragMomentumUpdateStart { get; set; }
    public float DragMomentumUpdateSpeed { get; set; }
    public bool IsDragMomentumAccumApplyed { get; set; } = true;
    public Transform Trans { get; set; } = null!;
    public Plane DragPlane { get; set; }
    public Vector3 DragHitPos { get; set; }
    public bool IgnoreScrollBarCallbacks { get; set; }

    /// <summary>The share of the scroll range that the list has travelled; setting it wraps into 0..1.</summary>
    public float NormalizedPos
    {
        // An empty or unscrollable list has travelled none of its range.
        get => MaximumScrollBounds == 0 ? 0 : CurrentScrollPosition / MaximumScrollBounds;
        set
        {
            if (value < 0)
                value = value % 1 + 1;
            else if (value > 1)
                value %= 1;
            SetScroll(value * MaximumScrollBounds, false);
        }
    }

    public bool IsScrollEnabled => MaximumScrollBounds >= ViewSize;
    public bool IsMoving => DragMomentum != 0;
    public int CurrentEndIndex => CalcIndex(CurrentFirstIndex + CurrentViewItemCount);

    bool HasSpringTarget => SpringTargetPosition != NoSpringTarget;

    public bool Contains(int idx) => idx >= 0 && idx < ItemCount;
    public bool ContainsCurrentView(int idx) => CurrentFirstIndex <= idx && idx < CurrentEndIndex;

    public int ToControlIndex(int idx)
    {
        var control = idx - CurrentFirstIndex;
        return control >= 0 && control < Items.Count ? control : -1;
    }

    public int Value2Offset(int idx) => idx - ItemOffsetCount;
    public int Offset2Value(int idx) => idx + ItemOffsetCount;

    /// <summary>The slot index that a position in the strip shows, by the list's mode; 0 for an empty list.</summary>
    public int CalcIndex(int idx)
    {
        if (ItemCount == 0)
            return 0;
        return ListAlgorithm switch
        {
            LIST_ALGORITHM.Limit => idx < 0 ? 0 : Math.Min(idx, ItemCount + ItemOffsetCount),
            LIST_ALGORITHM.Circular => ItemCount == 1 ? 0 : (idx % ItemCount + ItemCount) % ItemCount,
            _ => idx,
        };
    }

    public float CalcCenterScrollPos(int cenIdx) => ItemSizeHalf + cenIdx * ItemSize - ViewSizeHalf;
    public int CalcCenterIdxToFirstIdx(int cenIdx) => cenIdx - CurrentViewItemCount / 2;
    public float CalcMaximumScrollBounds(int count) => ItemSize * (count - CurrentViewItemCount);
    public float CalcScrollBoundsDefault(float pos) => Math.Clamp(pos, 0, MaximumScrollBounds);

    /// <summary>Rounds to whole units, with a tenth of a unit to spare: 2.96 gives 3, 2.94 gives 2 and -1 gives 0.</summary>
    public static int FloatToInt(float value) => (int)(value * 10 + 0.5f) / 10;

    /// <summary>Orders slot objects by their names read as numbers.</summary>
    public static int NameSort(SceneObject a, SceneObject b) => ParseName(a).CompareTo(ParseName(b));

    static int ParseName(SceneObject target) =>
        int.TryParse(target.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : int.MaxValue;

    public void ResetSize()
    {
        (ViewSizeHalf, ItemSizeHalf) = (ViewSize / 2f, ItemSize / 2f);
        CurrentViewItemCount = (int)MathF.Ceiling((float)ViewSize / ItemSize);
    }

    protected override void OnStarted()
    {
        (OldScrollPosition, CurrentScrollPosition, OldFirstIndex, CurrentFirstIndex) = (0, 0, -1, -1);
        ResetSize();
        SpringTargetPosition = NoSpringTarget;
        BuildItems(true);
        var slots = BasePositionTransfrom?.ChildCount ?? 0;
        ChangeBuffers = new FixedArray<ChangeBuffer>(slots);
        ChangeBuffers.Fill(0, slots, ChangeBuffer.Allocate);
        ChangeBuffers.Resize(0);
        Panel = ExternalPanel.OrNull() ?? GetComponentInParent<UIPanel>();
        (currentIndexParam, nextIndexParam, pageParam) = (new(this), new(this), new(this));
        (dataParam, scrollParam) = (new(this), new(this));
        Trans = Transform;
        if (testItemCount != -1)
            SetItemCount(testItemCount, 0, true);
        DragMomentumStopDistance = MathF.Max(DragMomentumStopDistance, LeastStopDistance);
        if (ScrollBar.IsAlive())
        {
            ScrollBar.onChange.Add(OnScrollBar);
            ScrollBar.onDragFinished = OnScrollBarPressEnd;
            ScrollBar.alpha = ShowScrollBars == ShowCondition.Always || IsScrollEnabled ? 1 : 0;
        }
    }

    protected override void OnDestroyed()
    {
        for (var i = 0; i < Items.Count; i++)
        {
            if (QuillonTools.GetActive(Items[i].go))
                Send(OnEventReleaseData, i, Items[i]);
        }
        Items = new(0);
    }

    /// <summary>Makes the slots from the base's children: at run time those named by a number, in that order, renamed 0, 1, 2...</summary>
    public void BuildItems(bool runtime)
    {
        var children = BasePositionTransfrom?.Children ?? [];
        var slots = children.Count;
        List<SceneObject> objects = runtime
            ? [.. children.Select(child => child.SceneObject)
                .Where(child => child.IsAlive() && int.TryParse(child.Name, CultureInfo.InvariantCulture, out _))]
            : [.. children.Select(child => child.SceneObject)];
        if (runtime)
            objects.Sort(NameSort);
        Items = new FixedArray<Item>(slots);
        for (var i = 0; i < slots; i++)
        {
            var go = i < objects.Count ? objects[i] : null;
            go?.Name = i.ToString(CultureInfo.InvariantCulture);
            var offset = i - ItemOffsetCount;
            Items.Add(new Item(go, i, ListAlgorithm == LIST_ALGORITHM.Circular ? CalcIndex(offset) : offset));
        }
        UpdateItemPositions();
        UpdateItemTransforms();
    }

    void Send(OnEventUpdateDataCallback? callback, int control, Item item)
    {
        if (callback is null)
            return;
        (dataParam.dpo, dataParam.index, dataParam.offsetIndex) = (item.go, item.index, item.offsetIndex);
        (dataParam.controlIndex, dataParam.controlOriginalArrayIndex) = (control, item.originalControlArrayIndex);
        callback(dataParam);
    }
}
