/*
 * Builds the node tree of the arena tab and hands its labels, buttons and panels to the fields
 * that the rest of ArenaView writes to. The outside panel and the member panel fill the same box,
 * with the countdown above both in a corner. Refresh later shows one panel and hides the other.
 */
using Limelight.Ui.Look;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Leagues;

public sealed partial class ArenaView
{
    public const string TemplatePath = "Leagues/Arena";

    /// <summary>
    /// The template gives the view a fixed size, while the public Piece below leaves the size to
    /// the layout it is placed in.
    /// </summary>
    [Template(TemplatePath)]
    static Node Layout(ArenaView view) => Piece(view).Size(1040, 440);

    public static Node Piece() => Compose<ArenaView>(Piece);

    /// <summary>
    /// The member panel starts hidden, so the outside panel shows until the first Refresh. The
    /// countdown belongs to neither panel and stays visible when they are switched.
    /// </summary>
    static Node Piece(ArenaView view) =>
        Box(Outside(view).Fill(), Member(view).Fill().Hidden(), Countdown(view).At(Anchor.TopRight, 0, 0)).Named("Arena");

    // Inside the arena or outside it, the time left stays in the same corner.
    static Node Countdown(ArenaView view) =>
        Row(Icon("clock", 20).Tint(Palette.Muted), Strong().Into(out view.remainingTime)).Gap(8).Named("RemainingTime");

    /// <summary>
    /// This panel is entry 0 of enableRanking, the index Refresh uses for players who are not
    /// members. The join button is bound twice, as a button to be disabled and as a label to be
    /// worded.
    /// </summary>
    static Node Outside(ArenaView view) => Column(
            Box(Halo(Palette.Gold.WithAlpha(0.3f), 160), Icon("trophy", 72).Tint(Palette.Gold)).Size(120),
            Paragraph().Centred().Wrapped().MaxWidth(620).Into(out view.infoMessage),
            Caption().Centred().Wrapped().MaxWidth(620).Tint(Palette.Muted).Into(out view.noRankingMessage),
            Row(SecondaryButton(default, view.OnArenaInfo).MinWidth(220).Named("ArenaInfo").Into(out view.infoBtnText),
                PrimaryButton(default, view.OnJoin).MinWidth(220).Named("Join").Into(out view.btnOk).Into(out view.btnOKText))
                .Gap(16).Justify(Alignment.Center))
        .Gap(16).Justify(Alignment.Center).Named("NotEntered").Into(out view.enableRanking[0]);

    /// <summary>
    /// This panel is entry 1 of enableRanking. The cell bound to template is the one GetCellView
    /// passes on when the list asks for a row, and the dot on the mic button stays hidden until
    /// SetMic finds a mic to receive.
    /// </summary>
    static Node Member(ArenaView view) => Row(
            PanelOf(Caption().Into(out view.myRankHeader),
                    TitleText().Tint(Palette.Gold).Into(out view.myRank),
                    Divider(),
                    Row(Caption().Into(out view.totalScoreHeader), Spacer(), Heading().Tint(Palette.Gold).Into(out view.totalScore)),
                    Row(Icon("mic", 20).Tint(Palette.Magenta), Caption().Into(out view.micHeader)).Gap(8),
                    Caption().Tint(Palette.Muted).Wrapped().Into(out view.micReceive),
                    Box(SmallButton(default, view.OnMic, "gift").Named("ReceiveMic").Into(out view.btnMic).Into(out view.micGiftBtnText),
                        Box(NewDot()).Size(12).At(Anchor.TopRight, -4, -4).Named("MicNewMark").Into(out view.newMarkMic).Hidden()),
                    Spacer(),
                    SmallButton(default, view.OnArenaInfo, "info").Named("RewardInfo").Into(out view.rewardInfoBtnText))
                .Gap(10).Width(280).AlignSelf(Alignment.Stretch),
            Column(Strong().Into(out view.rankingHeader),
                    Row(RankingItem.Piece().Into(out view.topItem).Grow()).Named("TopItem"),
                    ListOf(WeeklyLeagueCellView.Piece().Into(out view.template)).Into(out view.scroller).Grow().AlignSelf(Alignment.Stretch),
                    LeagueRecordView.Piece(RecordSlots, cover: 56, withNames: false, gap: 8, hintLines: 2).Into(out view.arenaRecord))
                .Gap(8).Grow().AlignSelf(Alignment.Stretch))
        .Gap(24).Align(Alignment.Stretch).Named("Member").Into(out view.enableRanking[1]);
}
