/*
 * Fills a row of a reward tier list with the tier's title, its rewards and a frame when it is
 * marked; MyRecordRewardAssist.TierCell hands it the data through SetItem, for both the popup and
 * the reward tab.
 */
using Limelight.Ui.Look;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Stage;

/// <summary>
/// One reward tier of the monthly record: how many songs it takes, what it gives, and whether this month's count is in it.
/// </summary>
public sealed class MyRecordRewardInfoCellView : ListCell
{
    public const int ItemSlots = 5;
    /// <summary>
    /// Also the cell size that both lists report to their recycling list, so the layout and the
    /// list agree.
    /// </summary>
    public const float Height = 72;

    public sealed class Param
    {
        public string? title;
        public List<MyRecordRewardInfoItemView.Params> itemParams = [];
        public bool isSelected;
    }

    Label title = null!;
    readonly MyRecordRewardInfoItemView[] items = new MyRecordRewardInfoItemView[ItemSlots];
    SceneObject selectedObj = null!;

    public void SetItem(Param p)
    {
        selectedObj.SetActive(p.isSelected);
        title.Text = p.title;
        // A tier with two rewards fills slots 0 and 1; the other three get null, which hides
        // whatever a reused cell showed there.
        for (var i = 0; i < items.Length; i++)
            items[i].Refresh(p.itemParams.ElementAtOrDefault(i));
    }

    public override void RefreshCellView() { }

    public static Node Piece() => Compose<MyRecordRewardInfoCellView>(cell => Box(
            SelectionFrame().Into(out cell.selectedObj),
            Row(Strong().Grow().Into(out cell.title),
                Row(Repeat(ItemSlots, slot => MyRecordRewardInfoItemView.Piece().Into(out cell.items[slot]))).Gap(16))
            .Gap(16).Pad(20, 8).Fill())
        .OnTile().Height(Height));
}
