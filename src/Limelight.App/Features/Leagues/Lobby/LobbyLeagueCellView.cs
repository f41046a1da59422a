using Limelight.Ui.Look;

namespace Limelight.Features.Leagues;

/// <summary>A row of the compact league panel: one ranking row, with no marks of what its place leads to.</summary>
public class LobbyLeagueCellView : RankingCellView
{
    public void SetItem(WeeklyLeagueCellView.OnGetParamDelegate? source, Action<SceneObject>? callback) => Bind(source, callback);

    public static Node Piece() => Compose<LobbyLeagueCellView>(cell =>
        Box(RankingItem.Piece().Into(out cell.item).Fill()).Height(LobbyLeagueView.RowHeight).AsButton().Into(out cell.button));
}
