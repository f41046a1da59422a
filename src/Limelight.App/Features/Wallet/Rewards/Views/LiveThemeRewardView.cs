namespace Limelight.Features.Wallet;

/// <summary>The live-theme sounds or videos that one reward granted.</summary>
public sealed class LiveThemeRewardView : View
{
    RecyclingList list = null!;
    LiveThemeRewardItem soundCell = null!, videoCell = null!;

    public void SetData(bool isVideo, int count, LiveThemeRewardItem.OnGetParamDelegate? getParam) =>
        list.SetData(count, 56, isVideo ? videoCell : soundCell, (cell, index) =>
        {
            cell.DataIndex = index;
            cell.Refresh(getParam);
        });

    public static Node Piece() => Compose<LiveThemeRewardView>(view => ListOf(
            LiveThemeRewardItem.Piece("speaker").Into(out view.soundCell),
            LiveThemeRewardItem.Piece("video").Into(out view.videoCell))
        .Size(460, 176).Into(out view.list));
}
