/*
 * Builds the widget tree of the loading scene and stores its parts in the view's fields, through
 * which the rest of the class switches layouts and moves the gauge. Four bases stand side by side
 * in the tree, and only the normal one starts visible. The gauge is a sibling of the bases, not a
 * child, so changing the layout leaves it as it is.
 */
using Limelight.Features.Stage;
using Limelight.Ui.Look;
using Limelight.Ui.Toolkit;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Play;

public sealed partial class IngameLoadingView
{
    /// <summary>The song, the records and the mission stand in one centred block, as wide as two record boxes.</summary>
    const float StageWidth = 848;

    /// <summary>
    /// In the 848 units of StageWidth, the two record boxes share what the gap of 24 leaves, (848 -
    /// 24) / 2 = 412 each. The bases that fill the screen end 120 above the bottom, which keeps
    /// them clear of the gauge docked at 48. Gauge sets loadingFill before the GaugeFrame is added,
    /// so the frame's bar can refer to it.
    /// </summary>
    [Template("Scenes/IngameLoadingScene", Absent = ["GaugeFrame.background", "GaugeFrame.decoration"])]
    static Node Layout(IngameLoadingView view) => SceneCanvas(view,
        Backdrop(),
        Column(
            LoadingMusicTop.Piece(isStarLeague: false).Width(StageWidth).Into(out view.normalMusicTop),
            Row(IngameLoadingRecordView.Piece(Palette.Gold).Named("WorldRecord").Grow().Into(out view.workdRecord),
                IngameLoadingRecordView.Piece(Palette.Cyan).Named("MyRecord").Grow().Into(out view.myRecord))
                .Gap(24).Align(Alignment.Stretch).Width(StageWidth).Into(out view.middleBox),
            MissionBox(view))
                .Gap(24).Justify(Alignment.Center).Named("Normal").Fill(Metrics.Margin, 32, Metrics.Margin, 120).Into(out view.normalBase),
        Column(LoadingMusicTop.Piece(isStarLeague: true).Width(StageWidth).Into(out view.corvanMusicTop))
            .Justify(Alignment.Center).Named("StarLeague").Fill(Metrics.Margin, 32, Metrics.Margin, 120).Into(out view.corvanBase).Hidden(),
        Column(Icon("note", 64).Tint(Palette.Cyan),
                Headline(LocaleCodes.LOADING_SYNC_TITLE).Centred().Into(out view.syncCheckYour),
                Headline(LocaleCodes.LOADING_TUTORIAL_TITLE).Centred().Into(out view.syncTutorial).Hidden()).Gap(16)
            .Named("Sync").Into(out view.syncBase).Hidden(),
        Box(Photo(Metrics.Radius).Fill().Named("Picture").Into(out view.hidden))
            .Named("Hidden").Fill(Metrics.Margin, 48, Metrics.Margin, 120).Into(out view.hiddenBase).Hidden(),
        Column(Gauge(out view.loadingFill, Palette.Lime, 10).Width(560))
            .Named("Progress")
            .Dock(Anchor.Bottom, 48).Add<GaugeFrame>(gauge => gauge.bar = view.loadingFill).Into(out view.loadingGauge));

    /// <summary>
    /// Only the box as a whole starts hidden. Its mission and challenge rows do not, so showing
    /// bottomBox alone brings up both kinds, and a caller that wants one has to switch the other
    /// off. The middle column grows, which pushes the rewards to the right end.
    /// </summary>
    static Node MissionBox(IngameLoadingView view) => Row(
            Icon("flag", 32).Tint(Palette.Magenta),
            Column(Caption().Tint(Palette.Magenta).Into(out view.clearHeader),
                Row(Strong().Into(out view.clearMission)).Named("ClearMission").Into(out view.clearMissionBase),
                Row(TitleText().Tint(Palette.Gold).Into(out view.clearChallenge),
                    Strong().Tint(Palette.Muted).Into(out view.clearChallengeFooter))
                    .Gap(8).Named("ClearChallenge").Into(out view.clearChallengeBase)).Align(Alignment.Start).Gap(2).Grow(),
            Row(Caption().Into(out view.rewardMissionHeader), Icon("card", 28))
                .Gap(8).Named("RewardMission").Into(out view.rewardMissionBase),
            Row(Caption().Into(out view.rewardChallengeHeader), Icon("ticket", 28))
                .Gap(8).Named("RewardChallenge").Into(out view.rewardChallengeBase))
        .Gap(16).Pad(16, 12).OnPanel().Width(StageWidth).Named("Mission").Into(out view.bottomBox).Hidden();
}
