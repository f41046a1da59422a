/*
 * Builds the node tree of the result screen and fills the view's fields while doing so. Song,
 * scores and a tabbed panel stand side by side above a row of buttons, and the touch lock, skip
 * button and logo follow outside that box. The nesting decides what the two capture fields cover:
 * captureArea is the whole canvas, captureAreaWithoutTopBottom only the inner box. OnCreated then
 * connects what depends on the finished nodes.
 */
using Limelight.Ui.Look;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Stage;

public sealed partial class ResultView
{
    /// <summary>
    /// The slots of noteCounts run super perfect, perfect, good, miss, the same order in which
    /// ResultScene.FillJudgements assigns its counts before sorting, so reorder both together. The
    /// judgements tab is switched on without notifying, which matches the counters being visible
    /// and the card list hidden without raising OnNote. Tab handlers act only when switched on, so
    /// one change of tab gives one call. The skip button comes after the touch blocker because it
    /// has to work while the lock is up.
    /// </summary>
    [Template("Scenes/ResultScene")]
    static Node Layout(ResultView view) => SceneCanvas(view,
        Backdrop(),
        Box(
            Row(ResultMusicView.Piece().Into(out view.musicView),
                ResultScoreView.Piece().Into(out view.scoreView),
                Column(
                    TabBar(TabButton(LocaleCodes.RESULT_TAB_JUDGEMENTS, on => { if (on) view.OnNote(null); })
                        .With<Toggle>(tab => tab.SetIsOnWithoutNotify(true)),
                        TabButton(LocaleCodes.RESULT_TAB_CARDS, on => { if (on) view.OnCard(null); })).AsToggleGroup(),
                    Column(NoteCount.Piece(LocaleCodes.RESULT_SUPER_PERFECT, Palette.Gold).Into(out view.noteCounts[0]),
                        NoteCount.Piece(LocaleCodes.RESULT_PERFECT, Palette.Cyan).Into(out view.noteCounts[1]),
                        NoteCount.Piece(LocaleCodes.RESULT_GOOD, Palette.Lime).Into(out view.noteCounts[2]),
                        NoteCount.Piece(LocaleCodes.RESULT_MISS, Palette.Magenta).Into(out view.noteCounts[3]))
                            .Gap(8).Named("Notes").Into(out view.noteBase),
                    ResultCardScoreView.Piece().Into(out view.cardScoreView).Hidden())
                        .Gap(16).Width(348).Pad(16).Align(Alignment.Stretch).OnPanel())
                .Gap(24).Align(Alignment.Stretch).Pad(0, 0, 0, 64),
            Row(SecondaryButton(LocaleCodes.RESULT_LOBBY, () => view.OnLobby(null)).Into(out view.btnLobby),
                Box(SecondaryButton(LocaleCodes.RESULT_SONGS, () => view.OnSelectMusic(null)).Into(out view.btnSelectMusic),
                    Photo(120, 40).Named("Autograph").Into(out view.selectMusicAutograph).Hidden()),
                Spacer(),
                Chip(LocaleCodes.LOADING_ARENA, Palette.Magenta).Into(out view.arenaMark).Hidden(),
                PrimaryButton(LocaleCodes.RESULT_RETRY, view.OnRetry).Holding(
                    Icon("headphone", 22).Tint(Palette.Night).Into(out view.retryCostObj[0]),
                    Icon("mic", 22).Tint(Palette.Night).Into(out view.retryCostObj[1]).Hidden()).Into(out view.btnRetry))
                .Gap(16).Dock(Anchor.Bottom, 0))
            .Named("Capture").BelowHeader().Into(out view.captureAreaWithoutTopBottom),
        TouchBlocker().Into(out view.touchLock),
        SmallButton(LocaleCodes.RESULT_SKIP, view.OnSkip, "skip").At(Anchor.Bottom, 0, Metrics.Margin + 8).Into(out view.btnSkip),
        // The shared picture's logo stands between the buttons at the foot, where it covers neither the player's name nor the counters.
        Headline(LocaleCodes.RESULT_PROJECT_LOGO).Tint(Palette.Lime).At(Anchor.Bottom, 0, Metrics.Margin).Into(out view.projectLogo).Hidden())
        .Into(out view.captureArea)
        .Add<ResultAnimationEvent>();

    protected override void OnCreated()
    {
        base.OnCreated();
        // Makes this view the receiver of the animation events; without the component the
        // assignment is skipped.
        GetComponent<ResultAnimationEvent>()?.listener = this;
        // Needs the button that Layout has stored, so it cannot run before the tree is built.
        selectMusicText = btnSelectMusic.Label!;
    }
}
