/*
 * Draws one side of the battle result and turns the scene's numbers into text. Piece builds the
 * nodes and stores their references in the view's fields, so the other methods need a view made
 * that way. Refresh then fills the names, captions, skill scores and starting frame, while the top
 * score, the judgement counts and the skill total are left to the scene, which sets them
 * repeatedly as they count up. SetVeiw chooses between the hit page and the skill page.
 */
using Limelight.Features.Stage;
using Limelight.Ui.Look;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Battle;

/// <summary>One player's half of the battle result: who they are, their score, and either their judgements or their skill scores.</summary>
public sealed class MusicBattleResultInfoView : View
{
    public enum ViewState
    {
        HitScore = 0,
        SkillScroe = 1,
    }

    public sealed class Params
    {
        public WWWFile.DownloadPath? profile;
        public string? nickname, score, hitText, skillText, scoreText, totalText, totalSkillScoreText;
        public int sPerfectSkillScore, perfectSkillScore, goodSkillScore, missSkillScore;
        public MusicBattleResultState scoreResultState, totalScoreResultState;
    }

    public Profile profile = null!;
    public NickName nickname = null!;
    public Label topScore = null!, hitText = null!, hitScoreText = null!, skillText = null!, skillScoreText = null!;
    public Label totalText = null!, totalSkillText = null!;
    public Animation topHighlightAnim = null!;
    public SceneObject hitScoreView = null!, skillScoreView = null!, winFrame = null!;
    /// <summary>
    /// Both arrays run super perfect, perfect, good, miss, as judgements does. The scene uses the
    /// same numbers as a line's Index, so a change of order has to be made in all three places.
    /// </summary>
    public NoteCount[] noteCounts = new NoteCount[4], skillScore = new NoteCount[4];
    public NoteCount totalSkillScore = null!;

    ViewState state;

    public Label TopScore => topScore;
    public Animation TopHighlightAnim => topHighlightAnim;
    public NoteCount[] NoteCounts => noteCounts;
    public NoteCount[] SkillScore => skillScore;
    public NoteCount TotalSkillScore => totalSkillScore;
    public SceneObject WinFrame => winFrame;

    static readonly (int Text, Color Colour)[] judgements =
    [
        (LocaleCodes.RESULT_SUPER_PERFECT, Palette.Gold), (LocaleCodes.RESULT_PERFECT, Palette.Cyan),
        (LocaleCodes.RESULT_GOOD, Palette.Lime), (LocaleCodes.RESULT_MISS, Palette.Magenta),
    ];

    /// <summary>
    /// The receiver of a call is evaluated before its arguments, so the Box has already put the
    /// label into view.topScore when Track.Scale reads it; moving the clip ahead of the label would
    /// hand the track a null. The halo starts at alpha 0 and is brought up by the highlight clip.
    /// The skill page starts hidden, which agrees with state starting at HitScore, the enum's zero
    /// value.
    /// </summary>
    public static Node Piece(Color accent) => Compose<MusicBattleResultInfoView>(view => Box(
        new Node("WinFrame").Fill().Background(Palette.Gold.WithAlpha(0.06f), Metrics.Radius).Edge(Palette.Gold, 3)
            .Glow(Palette.Gold.WithAlpha(0.45f), 28).Into(out view.winFrame),
        Column(
            Row(Profile.Piece(48).Into(out view.profile), NickName.Piece(22).Into(out view.nickname).Grow()).Gap(16),
            Box(Halo(accent.WithAlpha(0.6f), 200).Named("Highlight").Alpha(0),
                    Headline("0").FontSize(44).Centred().Into(out view.topScore))
                .Height(56).Clips(AnimationClip.Once("highlight", Track.FadeInOut("Highlight", 0, 1.2f, 0.3f),
                    Track.Scale(view.topScore, (0, 1), (0.3f, 1.15f, Ease.OutCubic), (1.2f, 1))))
                .Into(out view.topHighlightAnim),
            Column([Row(Caption().Tint(Palette.Muted).Into(out view.hitText), Spacer(), Caption().Tint(Palette.Muted).Into(out view.hitScoreText)),
                    .. Repeat(4, i => Count(judgements[i].Text, judgements[i].Colour).Into(out view.noteCounts[i]))])
                .Gap(6).Named("Hits").Into(out view.hitScoreView),
            Column([Row(Caption().Tint(Palette.Muted).Into(out view.skillText), Spacer(),
                        Caption().Tint(Palette.Muted).Into(out view.skillScoreText)),
                    .. Repeat(4, i => Signed(judgements[i].Text, judgements[i].Colour).Into(out view.skillScore[i]))])
                .Gap(6).Named("Skills").Into(out view.skillScoreView).Hidden(),
            Row(Column(Caption().Tint(Palette.Muted).Into(out view.totalText), Strong().Into(out view.totalSkillText)).Gap(0)
                    .Align(Alignment.Start).Grow(),
                Total().Width(200).Into(out view.totalSkillScore)).Gap(16))
            .Gap(8).Align(Alignment.Stretch).Pad(24, 16).Width(PanelWidth))
        .OnPanel());

    const float PanelWidth = 480;

    static Node Count(Words name, Color colour) => Compose<NoteCount>(view => Row(
            Strong(name).Tint(colour).Grow(), Heading("0").RightAligned().Into(out view.number))
        .Gap(16).Pad(16, 4).OnTile().Height(40));

    /// <summary>A count that shows a minus sign when it is negative, as a skill score may be.</summary>
    static Node Signed(Words name, Color colour) => Compose<NoteCount>(view => Row(
            Strong(name).Tint(colour).Grow(),
            Row(Heading("-").Into(out view.sign).Hidden(), Heading("0").RightAligned().Into(out view.number)).Gap(0))
        .Gap(16).Pad(16, 4).OnTile().Height(40));

    static Node Total() => Compose<NoteCount>(view => Row(
            Spacer(), Row(Heading("-").Into(out view.sign).Hidden(), Heading("0").RightAligned().Into(out view.number)).Gap(0))
        .Gap(12).Pad(16, 4).OnTile().Height(40));

    /// <summary>
    /// Leaves topScore, noteCounts and totalSkillScore alone, so it doesn't disturb a count-up.
    /// Null texts become empty ones.
    /// </summary>
    public void Refresh(Params p)
    {
        (hitText.Text, skillText.Text) = (p.hitText ?? "", p.skillText ?? "");
        hitScoreText.Text = skillScoreText.Text = p.scoreText ?? "";
        profile.UpdateFace(p.profile);
        nickname.SetNickName(new() { nickName = p.nickname });
        (totalText.Text, totalSkillText.Text) = (p.totalText ?? "", p.totalSkillScoreText ?? "");
        skillScore[0].Refresh(p.sPerfectSkillScore);
        skillScore[1].Refresh(p.perfectSkillScore);
        skillScore[2].Refresh(p.goodSkillScore);
        // The miss line is the one of the four that goes through RefreshNegative, as the skill
        // total does, so that a value below zero gets its minus sign.
        skillScore[3].RefreshNegative(p.missSkillScore);
        // This is just the starting frame: any state but Lose lights it, and CheckFrame may move
        // it while the bonus counts up.
        winFrame.SetActive(p.scoreResultState != MusicBattleResultState.Lose);
        // Applies the remembered page again, so filling the view doesn't throw the player back to
        // the first page.
        SetVeiw(state);
    }

    public void SetVeiw(ViewState v)
    {
        state = v;
        if (v is not (ViewState.HitScore or ViewState.SkillScroe))
            return;
        hitScoreView.SetActive(v == ViewState.HitScore);
        skillScoreView.SetActive(v == ViewState.SkillScroe);
    }

    public void RefreshWinFrame(bool on) => winFrame.SetActive(on);

    public void SetTopScore(int totalScore, float progress) => topScore.Text = Counted(totalScore, progress).ToCommaSeparatedStringI(3);

    /// <summary>The score with the share of the bonus that has counted up so far; returns the number shown.</summary>
    public int SetSumScore(int score, int bonus, float progress)
    {
        // With a score of 1000 and a bonus of 200, a progress of 0.5 shows 1100. The number goes
        // back to the caller because the frames are decided by what is shown, not by the final
        // sum.
        var shown = score + Counted(bonus, progress);
        topScore.Text = shown.ToCommaSeparatedStringI(3);
        return shown;
    }

    public void SetTotalSkillScore(int totalScore, float progress) => totalSkillScore.RefreshNegative(Counted(totalScore, progress));

    /// <summary>
    /// The cast drops the fraction, so 999 at 0.5 shows 499. From 1 on the total is returned
    /// untouched, because a float can't hold every int above 16,777,216 and the last number shown
    /// has to be exact.
    /// </summary>
    static int Counted(int total, float progress) => progress < 1 ? (int)(total * progress) : total;
}
