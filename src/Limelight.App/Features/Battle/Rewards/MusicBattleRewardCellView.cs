using Limelight.Ui.Look;

namespace Limelight.Features.Battle;

/// <summary>A row of the reward table, with a win range at the left and one at the right.</summary>
public sealed class MusicBattleRewardCellView : ListCell
{
    public const float RowHeight = 104, ItemWidth = 386, ColumnGap = 64;

    public delegate MusicBattleRewardItemView.Params OnEventListener(MusicBattleRewardCellView cell, bool isLeft, int dataIndex);

    public sealed class Param
    {
        public MusicBattleRewardItemView.Params leftItemViewParam = new(), rightItemViewParam = new();
    }

    MusicBattleRewardItemView leftItem = null!, rightItem = null!;
    OnEventListener? onEventListener;
    Param? paramBuffer;

    public MusicBattleRewardItemView LeftItem => leftItem;
    public MusicBattleRewardItemView RightItem => rightItem;

    public Param GetParam()
    {
        paramBuffer ??= new();
        paramBuffer.leftItemViewParam.Clear();
        paramBuffer.rightItemViewParam.Clear();
        return paramBuffer;
    }

    /// <param name="callback">Kept for the rows that answer a tap; the reward table has none.</param>
    public void SetItem(OnEventListener? listener, Action<SceneObject>? callback)
    {
        onEventListener = listener;
        RefreshCellView();
    }

    public override void RefreshCellView()
    {
        if (onEventListener is null)
            return;
        leftItem.Refresh(onEventListener(this, true, DataIndex));
        rightItem.Refresh(onEventListener(this, false, DataIndex));
    }

    // The table is read down the left column and then down the right one, as its entries are dealt: a rule between the columns and the
    // wide gap around it keep the eye from reading across.
    public static Node Piece() => Compose<MusicBattleRewardCellView>(cell => Row(
            new Node("ColumnRule").Width(2).Background(Palette.Edge).Fill(ItemWidth + ColumnGap / 2 - 1, 0, ItemWidth + ColumnGap / 2 - 1, 0)
                .Floating(),
            MusicBattleRewardItemView.Piece().Width(ItemWidth).AlignSelf(Alignment.Stretch).Named("Left").Into(out cell.leftItem),
            MusicBattleRewardItemView.Piece().Width(ItemWidth).AlignSelf(Alignment.Stretch).Named("Right").Into(out cell.rightItem))
        .Gap(ColumnGap).Pad(0, 4).Height(RowHeight).Named("RewardCell"));
}
