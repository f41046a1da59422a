/*
 * Builds the node tree of the battle loading scene: the song block on top and the two player
 * panels below it with the versus icon between them. The Into calls hand the created pieces to the
 * view's fields, which its setters then write to.
 */
using Limelight.Ui.Look;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Battle;

public sealed partial class MusicBattleLoadingView
{
    /// <summary>
    /// Both panels come from the same Piece and differ only in accent colour and name, so a change
    /// to that piece shows on both sides.
    /// </summary>
    [Template("Scenes/MusicBattleLoadingScene")]
    static Node Layout(MusicBattleLoadingView view) => SceneCanvas(view,
        Backdrop(),
        Column(
            Row(Box(Photo(112, 112, Metrics.Radius).Into(out view.albumImage))
                    .Size(112, 112).Background(Palette.Well, Metrics.Radius).Glow(Color.Black.WithAlpha(0.4f), 16),
                Column(Chip(default, Palette.Magenta).Into(out view.musicBattleTitle),
                    TitleText().FontSize(36).Into(out view.musicName),
                    Heading().Tint(Palette.Muted).Into(out view.artistName)).Gap(4).Align(Alignment.Start).Grow())
                .Gap(24).Pad(16).OnPanel().Gradient(Palette.Panel, horizontal: true).Width(720),
            Row(MusicBattleLoadingUserInfoView.Piece(Palette.Cyan).Named("MyInfo").Into(out view.myInfo),
                Box(Halo(Palette.Magenta.WithAlpha(0.5f), 120), Icon("versus", 44).Tint(Palette.Gold)).Size(56, 56).Named("Versus"),
                MusicBattleLoadingUserInfoView.Piece(Palette.Magenta).Named("EnemyInfo").Into(out view.enemyInfo))
                .Gap(0).Align(Alignment.Start))
            .Gap(24).Justify(Alignment.Center).Fill(Metrics.Margin, 24, Metrics.Margin, 24));
}
