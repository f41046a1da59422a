using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Wallet;

/// <summary>The live-theme sounds or videos that one reward granted.</summary>
public sealed class LiveThemeRewardView : View
{
    RecyclingList list = null!;
    LiveThemeRewardItem soundCell = null!, videoCell = null!;

    const float RowHeight = 56, MostRowsShown = 3;

    public void SetData(bool isVideo, int count, LiveThemeRewardItem.OnGetParamDelegate? getParam)
    {
        // The list is as tall as its rows, up to three, so that one sound does not float in an empty box.
        list.Transform.Height = MathF.Max(1, MathF.Min(count, MostRowsShown)) * (RowHeight + list.Spacing) - list.Spacing;
        list.SetData(count, RowHeight, isVideo ? videoCell : soundCell, (cell, index) =>
        {
            cell.DataIndex = index;
            cell.Refresh(getParam);
        });
    }

    public static Node Piece() => Compose<LiveThemeRewardView>(view => ListOf(
            LiveThemeRewardItem.Piece("speaker").Into(out view.soundCell),
            LiveThemeRewardItem.Piece("video").Into(out view.videoCell))
        .Size(460, MostRowsShown * (RowHeight + 8) - 8).Into(out view.list));
}
