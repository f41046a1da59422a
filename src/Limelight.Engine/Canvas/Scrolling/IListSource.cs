namespace Limelight.Engine;

/// <summary>What a <see cref="RecyclingList"/> shows.</summary>
public interface IListSource
{
    int GetNumberOfCells(RecyclingList list);

    /// <summary>The cell's length along the list, without the spacing.</summary>
    float GetCellViewSize(RecyclingList list, int dataIndex);

    /// <summary>A cell taken from <see cref="RecyclingList.GetCellView"/> and filled in.</summary>
    ListCell GetCellView(RecyclingList list, int dataIndex);

    /// <summary>Told when the player starts to drag the list, by a listener on it that this source receives from.</summary>
    void OnBeginDrag(PointerEvent pointer) { }
}
