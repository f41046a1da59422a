using Limelight.Shell;
using Limelight.Ui.Look;
using Limelight.Ui.Views;
using static Limelight.Engine.Nodes;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Battle;

public sealed partial class MusicBattleJudgmentPopup
{
    // The player and the song above, in the middle of the panel as the verdict below them is; the verdict takes the middle when it
    // comes: a win under a gold sunburst, a draw, a loss.
    [Template(Folder + TemplatePath, Absent = ["btnCancel"])]
    static Node Layout(MusicBattleJudgmentPopup popup) => Dialog.Sized(popup, 640, null,
        Row(Profile.Piece(64).Into(out popup.profile), NickName.Piece(20).Into(out popup.nickname)).Gap(12)
            .AlignSelf(Alignment.Center).Named("Player"),
        Row(Photo(72, 72, 12).Named("Album").Into(out popup.album),
                Column(Strong().Into(out popup.musicText), Headline().FontSize(40).Tint(Palette.Gold).Into(out popup.score),
                        Strong().Tint(Palette.Muted).Named("Rival").Into(out popup.rivalScore))
                    .Gap(0).Align(Alignment.Start))
            .Gap(16).AlignSelf(Alignment.Center).Named("Song"),
        Box(Verdict("Win", LocaleCodes.MUSIC_BATTLE_VERDICT_WIN, Palette.Lime, out popup.win, out popup.winAnim)
                    .Holding(Sunburst(Palette.Gold.WithAlpha(0.35f), 260).Named("Sweep")
                        .Clips(AnimationClip.Once("sweep", Track.FadeIn(""), Track.Spin("", seconds: 6))).Into(out popup.winSweepAnim)),
                Verdict("Draw", LocaleCodes.MUSIC_BATTLE_VERDICT_DRAW, Palette.Cyan, out popup.draw, out popup.drawAnim),
                Verdict("Lose", LocaleCodes.MUSIC_BATTLE_VERDICT_LOSE, Palette.Magenta, out popup.lose, out popup.loseAnim))
            .Height(120).AlignSelf(Alignment.Stretch),
        Dialog.ButtonRow(Dialog.OkButton(popup)));

    static Node Verdict(string name, int words, Color tint, out SceneObject group, out Animation clip) => Box(
            Halo(tint.WithAlpha(0.4f), 240),
            Headline(words).FontSize(64).Tint(tint).Shadowed().Named("Word"))
        .Named(name).Fill().Hidden().Into(out group)
        .Clips(AnimationClip.Once("verdict", Track.Pop("Word"), Track.FadeIn(""), Track.Hold(0.8f))).Into(out clip);
}
