using Limelight.Ui.Look;
using Limelight.Ui.Toolkit;

namespace Limelight.Features.Leagues;

/// <summary>A row of the compact league panel: one ranking row, with no marks of what its place leads to.</summary>
public class LobbyLeagueCellView : ListCell
{
    ButtonCache button = null!;
    RankingItem item = null!;
    bool isInstantiate;
    WeeklyLeagueCellView.OnGetParamDelegate? onGetParamDelegate;

    public RankingItem Item => item;

    public void SetItem(WeeklyLeagueCellView.OnGetParamDelegate? source, Action<SceneObject>? callback)
    {
        if (isInstantiate)
        {
            RefreshCellView();
            return;
        }
        (onGetParamDelegate, isInstantiate) = (source, true);
        RefreshCellView();
        button.Button?.Clicked = () => callback?.Invoke(SceneObject);
    }

    public override void RefreshCellView()
    {
        if (onGetParamDelegate is not null)
            item.Refresh(onGetParamDelegate(item, DataIndex));
    }

    public static Node Piece() => Compose<LobbyLeagueCellView>(cell =>
        Box(RankingItem.Piece().Into(out cell.item).Fill()).Height(LobbyLeagueView.RowHeight).AsButton().Into(out cell.button));
}
