using Limelight.Ui.Look;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Leagues;

public sealed partial class LimelightLeagueView
{
    public const string TemplatePath = "Leagues/LimelightLeague";

    /// <summary>The rows of the ranking in sight below the first place.</summary>
    public const int VisibleRows = 2;

    [Template(TemplatePath)]
    static Node Layout(LimelightLeagueView view) => Piece(view).Size(1040, 440);

    public static Node Piece() => Compose<LimelightLeagueView>(Piece);

    static Node Piece(LimelightLeagueView view) => Row(
            PanelOf(Caption().Into(out view.myRankHeader),
                    TitleText().Tint(Palette.Gold).Into(out view.myRank),
                    Divider(),
                    Row(Caption().Into(out view.percentileHeader), Spacer(), Strong().Tint(Palette.Cyan).Into(out view.percentile)),
                    Row(Caption().Into(out view.totalRankingScoreHeader), Spacer(),
                        Heading().Tint(Palette.Gold).Into(out view.totalRankingScore)),
                    Row(Icon("clock", 20).Tint(Palette.Muted), Strong().Into(out view.remainingTime)).Gap(8).Named("RemainingTime"),
                    Spacer(),
                    SmallButton(default, view.OnClickRewardInfo, "gift").Named("RewardInfo").Into(out view.rewardInfoText))
                .Gap(12).Width(280).AlignSelf(Alignment.Stretch),
            Column(
                    Row(Strong().Into(out view.limelightRankingHeader)).Height(24).AlignSelf(Alignment.Stretch),
                    // The first place keeps a whole row's height however little room the list below leaves.
                    Row(Box().Size(24), RankingItem.Piece().Into(out view.topItem).Grow())
                        .Gap(8).Height(RankingItem.RowHeight)
                        .MinHeight(RankingItem.RowHeight).AsButton().Into(out view.topItemButton).Named("TopItem"),
                    // The rest of the ranking is two whole rows tall, so that wherever it stops, at the player's row or at its foot,
                    // no sliver of a row is left at its top edge; the scroll bar says that more follow.
                    ListOf(WeeklyLeagueCellView.Piece().Into(out view.template)).Into(out view.scroller)
                        .Height(RankingItem.ListHeight(VisibleRows)).AlignSelf(Alignment.Stretch),
                    Spacer(),
                    // The seven days share the width of the ranking above them, each hint apart from the next.
                    LimelightLeagueRecordView.Piece(cover: 48).AlignSelf(Alignment.Stretch).Into(out view.limelightRecord))
                .Gap(8).Grow().AlignSelf(Alignment.Stretch))
        .Gap(24).Align(Alignment.Stretch).Named("LimelightLeague");
}
