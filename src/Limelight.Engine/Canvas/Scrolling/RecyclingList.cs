namespace Limelight.Engine;

/// <summary>
/// A list of any length that keeps only its visible cells alive. They lie in the content in order, between a first and a last spacer
/// that stand for the rows out of view.
/// </summary>
public sealed partial class RecyclingList : ScrollView
{
    sealed class SimpleSource<TCell>(int count, float size, TCell template, Action<TCell, int> fill) : IListSource where TCell : ListCell
    {
        public int GetNumberOfCells(RecyclingList list) => count;

        public float GetCellViewSize(RecyclingList list, int dataIndex) => size;

        public ListCell GetCellView(RecyclingList list, int dataIndex)
        {
            var cell = list.GetCellView(template);
            fill(cell, dataIndex);
            return cell;
        }
    }

    [NonSerialized] readonly List<ListCell> active = [], spare = [];

    /// <summary>Where each cell starts, and after the last one where a next one would.</summary>
    [NonSerialized] readonly List<float> starts = [0];

    [NonSerialized] bool isReloadDue;
    [NonSerialized] int fillingIndex;
    Transform? firstSpacer, lastSpacer, storage;

    /// <summary>Setting it reloads the list before it is next drawn.</summary>
    public IListSource? Source { get; set => (field, isReloadDue) = (value, true); }

    public float Spacing { get; set; }
    public Insets Padding { get; set; }

    /// <summary>Whether the first cell follows the last again, in both directions.</summary>
    public bool Loop { get; set; }

    public int NumberOfCells => starts.Count - 1;
    public IReadOnlyList<ListCell> ActiveCells => active;
    public int StartDataIndex => active.Count > 0 ? active[0].DataIndex : 0;
    public int EndDataIndex => active.Count > 0 ? active[^1].DataIndex : 0;

    /// <summary>The visible length.</summary>
    public float ScrollRectSize => Viewport.Size[Axis];

    public override bool CanScroll => Loops || base.CanScroll;

    bool Loops => Loop && NumberOfCells > 1;

    // A list shows what room it is given.
    public override Vector2? Measure(float maxWidth) => Vector2.Zero;

    /// <summary>Shows <paramref name="count"/> copies of a template, all of one size, from the top.</summary>
    public void SetData<TCell>(int count, float cellSize, TCell template, Action<TCell, int> fill) where TCell : ListCell
    {
        Source = new SimpleSource<TCell>(count, cellSize, template, fill);
        ReloadData();
    }

    /// <summary>Asks the source for everything again, and scrolls to that part of the way: 0 is the start, 1 the end.</summary>
    public void ReloadData(float scrollPositionFactor = 0)
    {
        isReloadDue = false;
        RecycleAll();
        starts.RemoveRange(1, NumberOfCells);
        for (int i = 0, count = Source?.GetNumberOfCells(this) ?? 0; i < count; i++)
            starts.Add(starts[i] + Source!.GetCellViewSize(this, i) + Spacing);
        SizeContent();
        MoveTo(() => MaxOffset[Axis] * scrollPositionFactor, seconds: 0, done: null);
    }

    /// <summary>Calls <see cref="ListCell.RefreshCellView"/> on the visible cells.</summary>
    public void RefreshActiveCellViews()
    {
        foreach (var cell in active.ToArray())
            cell.RefreshCellView();
    }

    /// <summary>For the source: a spare copy of the template, or a new one. It is active, in the list and knows its data index.</summary>
    public TCell GetCellView<TCell>(TCell template) where TCell : ListCell
    {
        var index = spare.Count - 1;
        while (index >= 0 && spare[index].Template != template)
            index--;
        var cell = index >= 0 ? (TCell)spare[index] : SceneObject.Instantiate(template, storage);
        if (index >= 0)
            spare.RemoveAt(index);
        (cell.Template, cell.CellIndex, cell.DataIndex) = (template, fillingIndex, DataIndexOf(fillingIndex));
        cell.Transform.AnchorMin = cell.Transform.AnchorMax = Anchor.TopLeft;
        cell.Transform.FitsWidth = cell.Transform.FitsHeight = false;
        cell.Transform.SetParent(Content);
        cell.SetActive(true);
        Place(cell);
        return cell;
    }

    public ListCell? GetCellViewAtDataIndex(int dataIndex) => active.Find(cell => cell.DataIndex == dataIndex);

    /// <summary>Destroys every cell, visible or spare.</summary>
    public void ClearAll()
    {
        RecycleAll();
        spare.ForEach(cell => cell.SceneObject.Destroy());
        spare.Clear();
    }

    protected internal override void LateTick()
    {
        if (isReloadDue)
            ReloadData();
        SizeContent();
        FinishDelayedMove();
        base.LateTick();
        UpdateCells();
    }

    protected override Vector2 Confine(Vector2 offset) => Loops ? offset : base.Confine(offset);

    int DataIndexOf(int cellIndex) => (cellIndex % NumberOfCells + NumberOfCells) % NumberOfCells;

    float StartOf(int cellIndex) =>
        Padding.Start[Axis] + starts[DataIndexOf(cellIndex)] + (cellIndex - DataIndexOf(cellIndex)) / NumberOfCells * starts[^1];

    float SizeOf(int cellIndex) => starts[DataIndexOf(cellIndex) + 1] - starts[DataIndexOf(cellIndex)] - Spacing;

    int CellIndexAt(float position)
    {
        position -= Padding.Start[Axis];
        var turns = Loops ? MathX.FloorToInt(position / starts[^1]) : 0;
        var found = starts.BinarySearch(position - turns * starts[^1]);
        return turns * NumberOfCells + Math.Clamp(found >= 0 ? found : ~found - 1, 0, NumberOfCells - 1);
    }

    void SizeContent()
    {
        firstSpacer ??= new SceneObject("First Padder", Content).Transform;
        lastSpacer ??= new SceneObject("Last Padder", Content).Transform;
        storage ??= new SceneObject("Recycled Cells", Transform, active: false).Transform;
        var size = Viewport.Size;
        size[Axis] = MathF.Max(0, starts[^1] - Spacing) + Padding.Total[Axis];
        Content.Size = size;
    }

    void UpdateCells()
    {
        if (NumberOfCells == 0 || starts[^1] <= 0 || ScrollRectSize <= 0 || Source is null || !SceneObject.ActiveInHierarchy)
            return;
        var (first, last) = (CellIndexAt(ScrollPosition), CellIndexAt(ScrollPosition + ScrollRectSize - 0.01f));
        for (var i = active.Count - 1; i >= 0; i--)
        {
            if (active[i].CellIndex < first || active[i].CellIndex > last)
                Recycle(i);
        }
        for (var index = first; index <= last; index++)
        {
            var place = index - first;
            if (place >= active.Count || active[place].CellIndex != index)
                Fill(index, place);
            Place(active[place]);
        }
    }

    void Fill(int cellIndex, int place)
    {
        fillingIndex = cellIndex;
        var cell = Source!.GetCellView(this, DataIndexOf(cellIndex));
        active.Insert(place, cell);
        cell.Transform.SiblingIndex = place + 1;
    }

    void Place(ListCell cell)
    {
        Vector2 offset = Padding.Start, size = Content.Size - Padding.Total;
        (offset[Axis], size[Axis]) = (StartOf(cell.CellIndex), SizeOf(cell.CellIndex));
        if (cell.Transform.Size != size)
            cell.Transform.InvalidateLayout();
        cell.Transform.Place(offset, size);
    }

    void Recycle(int place)
    {
        active[place].Transform.SetParent(storage);
        spare.Add(active[place]);
        active.RemoveAt(place);
    }

    void RecycleAll()
    {
        while (active.Count > 0)
            Recycle(active.Count - 1);
    }
}
