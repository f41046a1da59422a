using Limelight.Ui.Look;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Battle;

public sealed partial class MusicBattleJudgmentPopup
{
    // A band across the top of the result, over the song's header, whose song and score it repeats: both sides' boards stay in sight
    // below it, and the verdict is read against them. The player and the title lead, the song and the score follow, then the verdict
    // when it comes (a win under a gold sunburst, a draw, a loss) and OK.
    [Template(Folder + TemplatePath, Absent = ["btnCancel"])]
    static Node Layout(MusicBattleJudgmentPopup popup)
    {
        var band = Row(
                Column(Box(TitleText().Into(out popup.title)).Named("Title").Into(out popup.titleBase),
                        Row(Profile.Piece(44).Into(out popup.profile), NickName.Piece(18).Into(out popup.nickname)).Gap(10)
                            .Named("Player"))
                    .Gap(4).Align(Alignment.Start).Width(250),
                Row(Photo(64, 64, 12).Named("Album").Into(out popup.album),
                        Column(Strong().Into(out popup.musicText), Headline().FontSize(32).Tint(Palette.Gold).Into(out popup.score))
                            .Gap(0).Align(Alignment.Start))
                    .Gap(14).Grow().Named("Song"),
                Box(Verdict("Win", LocaleCodes.MUSIC_BATTLE_VERDICT_WIN, Palette.Lime, out popup.win, out popup.winAnim)
                            .Holding(Sunburst(Palette.Gold.WithAlpha(0.35f), 150).Named("Sweep")
                                .Clips(AnimationClip.Once("sweep", Track.FadeIn(""), Track.Spin("", seconds: 6))).Into(out popup.winSweepAnim)),
                        Verdict("Draw", LocaleCodes.MUSIC_BATTLE_VERDICT_DRAW, Palette.Cyan, out popup.draw, out popup.drawAnim),
                        Verdict("Lose", LocaleCodes.MUSIC_BATTLE_VERDICT_LOSE, Palette.Magenta, out popup.lose, out popup.loseAnim))
                    .Size(220, 96),
                Dialog.OkButton(popup))
            .Holding(Dialog.XButton(popup).At(Anchor.TopRight, -8, -8))
            .Gap(20).Pad(28, 14).Width(1100).Height(BandHeight)
            .Background(Palette.Panel.WithAlpha(1), 20).Edge(Palette.Edge).Glow(Color.Black.WithAlpha(0.35f), 32)
            .At(Anchor.Top, 0, -8)
            .AutoPlay(AnimationClip.Once("open", Track.SlideIn("", y: 24)));
        return Dialog.Bare(popup, band);
    }

    /// <summary>As tall as the result's header that it stands over, so that the boards below it keep their scores in sight.</summary>
    public const float BandHeight = 124;

    static Node Verdict(string name, int words, Color tint, out SceneObject group, out Animation clip) => Box(
            Halo(tint.WithAlpha(0.4f), 180),
            Headline(words).FontSize(52).Tint(tint).Shadowed().Named("Word"))
        .Named(name).Fill().Hidden().Into(out group)
        .Clips(AnimationClip.Once("verdict", Track.Pop("Word"), Track.FadeIn(""), Track.Hold(0.8f))).Into(out clip);
}
