/*
 * Builds the battle result screen as one tree and hands its parts to the view's fields. In order
 * it holds the backdrop, the column with the song's bar, the two players and the buttons, then the
 * touch blocker and the two skip buttons. Presses go to the view's On methods, which pass them on
 * as events, so nothing here decides what a button does.
 */
using Limelight.Ui.Look;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Battle;

public sealed partial class MusicBattleResultView
{
    /// <summary>
    /// The skip buttons come after the touch blocker because they are needed while it is on. Both
    /// have the same anchor and offset, and SkipB starts hidden until SkipA goes. The hit score
    /// button starts hidden as well, since the hit page is the first to show.
    /// </summary>
    [Template("Scenes/MusicBattleResultScene")]
    static Node Layout(MusicBattleResultView view) => SceneCanvas(view,
        Backdrop(),
        Column(
            MusicBattleResultMusicView.Piece().Into(out view.musicView),
            // The two players sit in the middle of what the song's bar and the buttons leave, on any screen's shape.
            Box(Row(MusicBattleResultInfoView.Piece(Palette.Cyan).Named("Left").Into(out view.leftInfoView),
                    Box(Halo(Palette.Magenta.WithAlpha(0.5f), 120),
                            Icon("versus", 52).Tint(Palette.Gold))
                        .Size(72, 72).Named("Versus"),
                    MusicBattleResultInfoView.Piece(Palette.Magenta).Named("Right").Into(out view.rightInfoView))
                    .Align(Alignment.Start).Named("Info").Into(out view.infoObj))
                .Grow(),
            Row(SecondaryButton(LocaleCodes.MUSIC_BATTLE_RESULT_SCENE_LOBBY_TEXT, () => view.OnLobby(null)).Into(out view.lobbyButton),
                    Spacer(),
                    SecondaryButton(LocaleCodes.MUSIC_BATTLE_RESULT_SCENE_HIT_SCORE_TEXT, () => view.OnHitScore(null))
                        .Into(out view.hitScoreButton).Hidden(),
                    SecondaryButton(LocaleCodes.MUSIC_BATTLE_RESULT_SKILL_SCORE_TEXT, () => view.OnSkillScore(null))
                        .Into(out view.skillScoreButton),
                    Spacer(),
                    PrimaryButton(LocaleCodes.MUSIC_BATTLE_TEXT, () => view.OnMusicBattle(null)).Into(out view.musicBattleButton))
                .Gap(16).Named("Buttons").Into(out view.buttons))
            .Gap(12).Fill(Metrics.Margin, 16, Metrics.Margin, 16),
        TouchBlocker().Into(out view.touchLock),
        SmallButton(LocaleCodes.RESULT_SKIP, view.OnSkipSectionA, "skip").Named("SkipA").At(Anchor.TopRight, -Metrics.Margin - 24, -40)
            .Into(out view.btnSkipSectionA),
        SmallButton(LocaleCodes.RESULT_SKIP, view.OnSkipSectionB, "skip").Named("SkipB").At(Anchor.TopRight, -Metrics.Margin - 24, -40)
            .Into(out view.btnSkipSectionB).Hidden());
}
