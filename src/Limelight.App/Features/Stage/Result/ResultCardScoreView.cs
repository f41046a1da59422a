using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Stage;

/// <summary>The deck's cards with what each scored.</summary>
public sealed class ResultCardScoreView : View
{
    public delegate ResultCardScoreItem.Params OnEventListener(ResultCardScoreItem row, int dataIndex);

    public Transform scrollRoot = null!;
    public ResultCardScoreItem cellViewTemplate = null!;
    public int filterOnCount = 8;
    public float itemHeight = 72;
    OnEventListener? onEventListener;
    List<ResultCardScoreItem.StaticParams> staticParamsList = [];
    readonly List<ResultCardScoreItem> cellList = [];

    public void SetData(List<ResultCardScoreItem.StaticParams> list, OnEventListener? listener)
    {
        (staticParamsList, onEventListener) = (list, listener);
        foreach (var cell in cellList)
            cell.SceneObject.Destroy();
        cellList.Clear();
        cellViewTemplate.SceneObject.SetActive(false);
        for (var index = 0; index < list.Count; index++)
        {
            var row = SceneObject.Instantiate(cellViewTemplate, scrollRoot);
            row.SceneObject.Name = index.ToString(System.Globalization.CultureInfo.InvariantCulture);
            row.SceneObject.SetActive(true);
            row.DataIndex = index;
            row.SetItem(listener, list[index]);
            cellList.Add(row);
        }
    }

    public override void Refresh()
    {
        foreach (var cell in cellList)
            cell.RefreshCellView();
    }

    // The list asks for no height of its own: its panel is as tall as the result's other panels, the list fills what the tabs leave
    // of it, and a long deck scrolls inside.
    public static Node Piece() => Compose<ResultCardScoreView>(view => Scrolling(
            Column(ResultCardScoreItem.Piece().Into(out view.cellViewTemplate).Hidden()).Gap(8).Into(out view.scrollRoot))
        .Height(0).Grow());
}
