using Limelight.Shell;
using Limelight.Ui.Look;
using static Limelight.Engine.Nodes;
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
                    Row(Icon("clock", 20).Tint(Palette.Muted), Caption(LocaleCodes.LEAGUE_ENDS_IN).Tint(Palette.Muted),
                            Strong().Into(out view.remainingTime)).Gap(8).Named("RemainingTime"),
                    Spacer(),
                    SmallButton(default, view.OnClickRewardInfo, "gift").Named("RewardInfo").Into(out view.rewardInfoText))
                .Gap(12).Width(280).AlignSelf(Alignment.Stretch),
            Column(
                    // While places above the list's top are out of sight, an arrow beside the caption says so, and a tap on it scrolls
                    // up to them; once the player's own row has left the list that way, the arrow turns down and leads back to it. It
                    // takes no room of its own, so that the list follows the first place as a row follows a row.
                    Row(Strong().Into(out view.limelightRankingHeader), Spacer(),
                            Box(Icon("up", 18).Tint(Palette.Text)).Size(44, 24).AsButton(view.OnClickMoreAbove).Named("MoreAbove")
                                .Into(out view.moreAbove).Hidden(),
                            Box(Icon("down", 18).Tint(Palette.Text)).Size(44, 24).AsButton(view.OnClickBackToMe).Named("BackToMe")
                                .Into(out view.backToMe).Hidden())
                        .Height(24).AlignSelf(Alignment.Stretch),
                    // The first place keeps a whole row's height however little room the list below leaves.
                    // Dots across the seam below it say that the places between the first and the list's top are out of sight.
                    Row(Box().Size(24), RankingItem.Piece().Into(out view.topItem).Grow(),
                            Icon("more", 24).Tint(Palette.Muted).Floating().At(Anchor.BottomLeft, 0, -(24 + 8) / 2f)
                                .Named("PlacesBetween").Into(out view.placesBetween).Hidden())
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
