/*
 * Describes cells refreshed a row at a time: each item has its own onClick beside the row's shared
 * one, and Refresh stores neither.
 */
namespace Limelight.Pending;

public class MusicInfoContentsCellView : ListCell
{
    public class Params
    {
        public short contentCode;
        public WWWFile.DownloadPath? photoImg;
        public string? name;
        public bool isNew, isLock;
        public Action<int>? onClick;
    }

    public void Refresh(IReadOnlyList<Params> row, Action<int>? onClick) { }
}
