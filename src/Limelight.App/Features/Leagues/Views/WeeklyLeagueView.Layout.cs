/*
 * Builds the weekly league tab as a tree of nodes and stores each widget that changes in a field
 * of the view through Into, so the tree has to be composed before Refresh can fill it. On the left
 * stands a panel 280 wide with class, score, achievement, countdown and reward button; on the
 * right the ranking stands above the week's record. The ranking list and the invitation to play
 * share one box, and Refresh turns on one or the other.
 */
using Limelight.Ui.Look;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Leagues;

public sealed partial class WeeklyLeagueView
{
    public const string TemplatePath = "Leagues/WeeklyLeague";

    // The group takes the room that the best songs leave it; the row cut at its foot says that the group goes on below.
    const int LeastRows = 3;

    /// <summary>
    /// Gives the tab a fixed size of 1040 by 440 as a template; the public Piece composes the same
    /// tree and leaves the size to its user.
    /// </summary>
    [Template(TemplatePath)]
    static Node Layout(WeeklyLeagueView view) => Piece(view).Size(1040, 440);

    public static Node Piece() => Compose<WeeklyLeagueView>(Piece);

    /// <summary>
    /// Captions and buttons start without text, which Refresh sets later. The song button goes into
    /// two fields: as a scene object, to be shown or hidden, and as a label, for its caption. The
    /// cell built inside ListOf is the template that GetCellView hands to the list for its rows.
    /// </summary>
    static Node Piece(WeeklyLeagueView view) => Row(
            PanelOf(LeagueClassView.Piece(88, stacked: true).Into(out view.leagueClass),
                    Divider(),
                    // The captions are set small, so that the longest leaves the figure beside it its size.
                    Row(Caption().FontSize(14).Into(out view.totalScoreHeader), Spacer(), Heading().Tint(Palette.Gold).Into(out view.totalScore))
                        .Gap(8),
                    Row(Caption().FontSize(14).Into(out view.monthlyAchievementHeader), Spacer(),
                        Strong().Tint(Palette.Cyan).Into(out view.monthlyAchievement)).Gap(8),
                    Row(Icon("clock", 20).Tint(Palette.Muted), Strong().Into(out view.remainingTime)).Gap(8).Named("RemainingTime"),
                    Spacer(),
                    SmallButton(default, view.OnClickRewardInfo, "gift").Named("RewardInfo").Into(out view.rewardHeader))
                .Gap(12).Width(280).AlignSelf(Alignment.Stretch),
            Column(Row(Strong().Into(out view.rankingHeader), Spacer(), Caption().Tint(Palette.Magenta).Into(out view.degradeHeader))
                .Gap(12),
                    Box(ListOf(WeeklyLeagueCellView.Piece().Into(out view.template)).Into(out view.scroller).Fill(),
                            Column(Paragraph().Centred().Wrapped().MaxWidth(480).Into(out view.notRegisteredText),
                                    PrimaryButton(default, view.OnClickSongPlay)
                                        .Width(280).Named("SongPlay").Into(out view.songPlayButton).Into(out view.songPlayButtonText))
                                .Gap(16).Named("NotRegistered"))
                        .MinHeight(RankingItem.ListHeight(LeastRows)).Grow().AlignSelf(Alignment.Stretch),
                    LeagueRecordView.Piece(cover: 56, withNames: false).Into(out view.weeklyRecord))
                .Gap(12).Grow().AlignSelf(Alignment.Stretch))
        .Gap(24).Align(Alignment.Stretch).Named("WeeklyLeague");
}
