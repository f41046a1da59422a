/*
 * Spreads a short list of reward places over a fixed row of cells, hiding the cells that have no
 * entry.
 */
using Limelight.Features.Leagues;

namespace Limelight.Features.Stage;

/// <summary>One line of a season's reward list: up to three places side by side.</summary>
public sealed class WorldRecordRewardCellViewManager : ListCell
{
    public const int PerLine = 3;

    public sealed class Param
    {
        public List<PrevWorldRecordRewardViewCellView.Param> worldRecordRewardCellViewParamList = [];
    }

    readonly PrevWorldRecordRewardViewCellView[] cells = new PrevWorldRecordRewardViewCellView[PerLine];

    public void RefreshCellView(Param? param)
    {
        for (var i = 0; i < cells.Length; i++)
        {
            // A null Param or a short list gives null here. If seven places are split by PerLine,
            // the last line holds one, so slots 1 and 2 are hidden.
            var cell = param?.worldRecordRewardCellViewParamList.ElementAtOrDefault(i);
            cells[i].SceneObject.SetActive(cell is not null);
            if (cell is not null)
                cells[i].Refresh(cell);
        }
    }

    /// <summary>
    /// Fills every slot of cells, which RefreshCellView relies on, as it uses them without a null
    /// check.
    /// </summary>
    public static Node Piece(float height) => Compose<WorldRecordRewardCellViewManager>(line =>
        Row(Repeat(PerLine, slot => PrevWorldRecordRewardViewCellView.Piece().Into(out line.cells[slot]).Grow())).Gap(12).Height(height));
}
