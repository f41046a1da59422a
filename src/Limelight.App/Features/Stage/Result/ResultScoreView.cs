/*
 * Shows the basic, bonus and total scores, one tile for the song's goal, the collect event's count
 * and the stage stamp. Piece builds the nodes and fills the fields; Init must then run before the
 * other setters, because it hides what they later reveal. A score is counted up by repeated calls
 * with a rising progress, after its Set...Active call has made the number visible. SetSuccess
 * starts the stamp, IsStagePlaying tells whether it still runs, and SkipStage moves it to its end.
 */
using Limelight.Ui.Look;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Stage;

/// <summary>The scores of the result screen, with the song's mission and the stamp of the stage.</summary>
public sealed class ResultScoreView : View
{
    public enum StageType
    {
        CLEARED = 0,
        FAILED = 1,
    }

    public Label missionHeader = null!, missionText = null!, noMissionText = null!, missionScoreText = null!;
    public Label basicScoreHeader = null!, basicScoreText = null!, bonusScoreHeader = null!, bonusScoreText = null!;
    public Label totalScoreHeader = null!, totalScoreText = null!, collectCount = null!;
    public SceneObject collectEvent = null!, noMission = null!, mission = null!, changeMissionBg = null!;
    /// <summary>
    /// Allocated up front because Piece writes its two nodes straight into the slots; 0 is the
    /// cleared text and 1 the failed one, as SetSuccess expects.
    /// </summary>
    public SceneObject[] challengeMissionTextObj = new SceneObject[2];
    public RawImage collectIcon = null!;
    public SceneObject stageBase = null!;

    // The tile of the song's goal shows only once a goal, an unlock or its absence is written on it: a play with the collect event's
    // count, or a rehearsal, has none, and an empty tile with its flag alone would look like something to tap.
    SceneObject goal = null!;
    public Animation stageAni = null!;

    public bool IsStagePlaying => stageAni.IsPlaying;

    public void Init(string basicHeader, string bonusHeader, string totalHeader, bool isEnableBonusScore)
    {
        // SetMission shows only the labels it writes, so all four are hidden first. Without this,
        // a panel that went from an unlock to a challenge would show missionText and
        // missionScoreText together.
        foreach (var text in (Label[])[missionHeader, missionText, noMissionText, missionScoreText])
            text.SceneObject.SetActive(false);
        goal.SetActive(false);
        collectEvent.SetActive(false);
        (basicScoreHeader.Text, bonusScoreHeader.Text, totalScoreHeader.Text) = (basicHeader, bonusHeader, totalHeader);
        basicScoreText.Text = bonusScoreText.Text = totalScoreText.Text = "0";
        basicScoreText.SceneObject.SetActive(false);
        totalScoreText.SceneObject.SetActive(false);
        // Without a bonus the whole row goes, header and number, since Line puts both under one
        // parent. SetBonusScoreActive does not bring that row back, as it switches only the
        // number.
        if (isEnableBonusScore)
            bonusScoreText.SceneObject.SetActive(false);
        else
            bonusScoreHeader.Transform.Parent!.SceneObject.SetActive(false);
        stageBase.SetActive(false);
    }

    public void SetBasicScoreActive() => basicScoreText.SceneObject.SetActive(true);
    public void SetBonusScoreActive() => bonusScoreText.SceneObject.SetActive(true);
    public void SetTotalScoreActive() => totalScoreText.SceneObject.SetActive(true);

    public void SetBasicScore(int score, float progress) => basicScoreText.Text = Counted(score, progress);
    public void SetBonusScore(int score, float progress) => bonusScoreText.Text = Counted(score, progress);
    public void SetTotalScore(int score, float progress) => totalScoreText.Text = Counted(score, progress);

    /// <summary>
    /// Below 1 the product is cut to a whole number, so 987654 at 0.5 gives 493827 and progress 0
    /// gives 0. From 1 on the integer is used directly, because a float cannot hold every whole
    /// number above 16777216 and the final score could be off.
    /// </summary>
    public static string Counted(int score, float progress) => (progress < 1 ? (int)(score * progress) : score).ToCommaSeparatedStringI(3);

    /// <summary>
    /// A value of -1 shows the text alone in the no-mission row and ignores the header. A value of
    /// -2 puts the text in missionText and hides changeMissionBg; any other value uses
    /// missionScoreText and shows it. The value itself is never printed, so the caller has to put a
    /// target score into the text.
    /// </summary>
    public void SetMission(string? header, string? text, int value)
    {
        goal.SetActive(true);
        mission.SetActive(value != -1);
        noMission.SetActive(value == -1);
        if (value == -1)
        {
            Show(noMissionText, text);
            return;
        }
        Show(missionHeader, header);
        Show(value == -2 ? missionText : missionScoreText, text);
        changeMissionBg.SetActive(value != -2);

        static void Show(Label label, string? text)
        {
            // A null text still shows the label, but empty.
            label.SceneObject.SetActive(true);
            label.Text = text ?? "";
        }
    }

    public void SetCollectCount(WWWFile.DownloadPath? iconPath, string text)
    {
        collectEvent.SetActive(true);
        // Automatic sizing is off so that the icon keeps the 32 by 32 given in Piece, whatever the
        // size of the loaded picture.
        URLsControl.SetCdnTexture(collectIcon, iconPath, autoSize: false);
        collectCount.Text = text;
    }

    public void SetSuccess(StageType stageType)
    {
        // Exactly one of the two texts is on before the stamp appears, so the animation does not
        // start with the wrong word.
        challengeMissionTextObj[0].SetActive(stageType == StageType.CLEARED);
        challengeMissionTextObj[1].SetActive(stageType == StageType.FAILED);
        stageBase.SetActive(true);
        stageAni.Play(0);
    }

    public void SkipStage()
    {
        // Without an animation state there is nothing to move, and the call does nothing.
        if (stageAni.State is { } state)
            state.NormalizedTime = 1;
    }

    // A rehearsal shows no progress of its own on this panel.
    public void SetRehearsalMode(string title, string text) { }

    public void SetRehesalProgress(float progress, float t) { }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // Drops the panel's hold on the icon texture; OrNull covers an icon that is already gone.
        collectIcon.OrNull()?.Texture = null;
    }

    /// <summary>
    /// The goal tile is built visible and relies on Init to hide it, while the collect row, the
    /// no-mission row and the stamp start hidden. The stamp's box carries the one clip, which pops
    /// in from 2.2, fades in over 0.2 seconds and holds; stageAni is taken from that same box.
    /// </summary>
    public static Node Piece() => Compose<ResultScoreView>(view => Column(
            Line(out view.basicScoreHeader, Heading().Into(out view.basicScoreText)).Named("Basic"),
            Line(out view.bonusScoreHeader, Heading().Tint(Palette.Magenta).Into(out view.bonusScoreText)),
            Divider(),
            Column(Caption().Into(out view.totalScoreHeader), Headline().Tint(Palette.Gold).Into(out view.totalScoreText))
                .Gap(0).Named("Total"),
            Box(Row(Icon("flag", 24).Tint(Palette.Magenta),
                    Column(Caption().Tint(Palette.Magenta).Into(out view.missionHeader),
                        Strong().Into(out view.missionText), Heading().Tint(Palette.Gold).Into(out view.missionScoreText)).Gap(0).Grow(),
                    new Node("ChallengeBg").Named("ChallengeBg").Into(out view.changeMissionBg))
                    .Gap(12).Named("Mission").Into(out view.mission),
                Row(Icon("flag", 24).Tint(Palette.Muted), Strong().Tint(Palette.Muted).Into(out view.noMissionText).Grow())
                    .Gap(12).Named("NoMission").Into(out view.noMission).Hidden())
                .Pad(16, 8).OnTile().Height(64).Named("Goal").Into(out view.goal),
            Spacer(),
            Row(Photo(32, 32).Into(out view.collectIcon), Heading().Into(out view.collectCount))
                .Gap(8).Named("Collect").Into(out view.collectEvent).Hidden(),
            Box(Headline(LocaleCodes.RESULT_STAGE_CLEAR).Tint(Palette.Lime).Into(out view.challengeMissionTextObj[0]),
                    Headline(LocaleCodes.RESULT_STAGE_FAILED).Tint(Palette.Magenta).Into(out view.challengeMissionTextObj[1]).Hidden())
                .Named("Stage").Height(64).Into(out view.stageBase).Hidden()
                .Clips(AnimationClip.Once("stage", Track.Pop("", seconds: 0.35f, from: 2.2f),
                    Track.FadeIn("", seconds: 0.2f), Track.Hold(0.8f)))
                .Into(out view.stageAni))
        .Gap(12).Pad(24).OnPanel().Width(392));

    /// <summary>
    /// The header grows and so pushes the number to the far end of the row. The caller captures the
    /// number's label itself, before passing the node in.
    /// </summary>
    static Node Line(out Label header, Node valueNode) => Row(Caption().Grow().Into(out header), valueNode).Gap(16).Named("Line");
}
