namespace Limelight.Engine;

/// <summary>
/// A cell of a <see cref="RecyclingList"/>. It is used again for other rows, so filling it must set everything that it shows.
/// </summary>
public class ListCell : Component
{
    public int DataIndex { get; set; }

    /// <summary>The cell's place in the list, which in a looping list runs on beyond the data.</summary>
    public int CellIndex { get; internal set; }

    internal ListCell? Template { get; set; }

    /// <summary>Draws the same row again.</summary>
    public virtual void RefreshCellView() { }
}
