using Limelight.Ui.Look;
using static Limelight.Play.PlayPieces;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Play;

public partial class IngameTutorial
{
    // The little stage of a lesson: a note falls onto its line, over and over.
    // A tap is over at once, so its loop is short, or the little stage would stand empty for most of it.
    const float DemoSize = 104, DemoLineY = -30, DemoSeconds = 2.2f, TapDemoSeconds = 1.4f;

    // The skip button stands under the play's pause button, which stays in its corner through the lessons.
    const float SkipTop = 96;

    // A lesson's panel ends a step short of the life gauge, which stays in sight while the lesson's notes are played: the gauge is
    // centred on the design width, which the window only ever grows.
    const float LessonPad = 16, LessonGap = 16, GaugeTrackEdge = 4, GaugeClearance = 8;
    const float LessonTextWidth = Screen.DesignWidth / 2f - (PlayField.GaugeWidth / 2 + GaugeTrackEdge) - GaugeClearance
        - Metrics.Margin - 2 * LessonPad - DemoSize - LessonGap;

    public static Node Layout(IngameTutorial screen) => Box(CanvasLayer(OverlayOrder,
        Lesson(LocaleCodes.PLAY_LESSON_TAP, Demo(Palette.Cyan, 0, 0), out screen.Step2TouchText)
            .Into(out screen.Step2),
        Lesson(LocaleCodes.PLAY_LESSON_HOLD, Demo(Palette.Magenta, 56, 0), out screen.Step3LongNoteText)
            .Into(out screen.Step3),
        Lesson(LocaleCodes.PLAY_LESSON_SLIDE, Demo(Palette.Magenta, 56, 44), out screen.Step4LongNoteText2)
            .Into(out screen.Step4),
        Lesson(LocaleCodes.PLAY_LESSON_NICE, Cheer(), out screen.Step5NicePlayText)
            .Into(out screen.Step5),
        SmallButton(LocaleCodes.PLAY_SKIP, screen.OnSkipClick, "skip")
            .At(Anchor.TopRight, -Metrics.Margin, -SkipTop),
        Countdown(out screen.PopupPauseContinue),
        Box(
            PlayDim(),
            Sunburst(Palette.Gold.WithAlpha(0.35f), 900),
            PlayDialog(Icon("trophy", 64).Tint(Palette.Gold),
                PlayMessage(LocaleCodes.PLAY_LESSON_DONE).Into(out screen.Step6EndText),
                Dialog.ButtonRow(PrimaryButton(LocaleCodes.PLAY_LESSON_LEAVE, screen.OnEnd).Into(out screen.Step6TouchPlayText)))
                    .Hidden(false))
            .Fill().Hidden().Into(out screen.Step6))
        .Hidden().Into(out screen.Panel));

    // In the corner beside the road, so that it can stay while its notes are played.
    static Node Lesson(int text, Node picture, out Label message) =>
        Row(picture, Column(Paragraph(text).Into(out message)).Width(LessonTextWidth))
            .Named("Lesson").Gap(LessonGap).Pad(LessonPad).OnPanel().At(Anchor.TopLeft, Metrics.Margin, -Metrics.Margin).Hidden();

    /// <param name="length">Of the ribbon; 0 for a tap.</param>
    /// <param name="shift">How far to the right the ribbon ends.</param>
    static Node Demo(Color color, float length, float shift)
    {
        const float Speed = 80, HitAt = 0.9f;
        var liftAt = HitAt + length / Speed;
        var ribbon = new Node("Ribbon").Size(16, MathF.Sqrt(length * length + shift * shift)).Background(color.WithAlpha(0.5f))
            .Rotate(-MathF.Atan2(shift, length) * MathX.RadToDeg).At(Anchor.Center, 0, length / 2);
        var notes = Box(ribbon, Lozenge(-shift / 2, 0), Lozenge(shift / 2, length)).Named("Notes").At(Anchor.Center, 0, DemoLineY);
        var finger = new Node("Finger").Size(34).Background(Color.White.WithAlpha(0.35f), Metrics.Round).Edge(Color.White, 2)
            .At(Anchor.Center, 0, DemoLineY);
        return Box(new Node("Line").Size(DemoSize, 2).Background(Color.White).At(Anchor.Center, 0, DemoLineY), notes, finger)
            .Size(DemoSize).InWell().Masked()
            .AutoPlay(AnimationClip.Loop("demo",
                Track.MoveY("Notes", (0, HitAt * Speed), (liftAt, -length)),
                Track.FadeInOut("Notes", 0, liftAt + 0.25f),
                Track.MoveX("Finger", (HitAt, -shift / 2), (liftAt + 0.01f, shift / 2)),
                Track.FadeInOut("Finger", HitAt - 0.1f, liftAt + 0.35f, 0.1f),
                Track.Hold(length == 0 ? TapDemoSeconds : DemoSeconds)));

        Node Lozenge(float x, float y) =>
            new Node("Note").Size(40, 12).Background(color, Metrics.Round).Glow(color.WithAlpha(0.5f), 8).At(Anchor.Center, x, y);
    }

    static Node Cheer() => Box(Halo(Palette.Gold.WithAlpha(0.5f), 140), Icon("star", 72).Tint(Palette.Gold)).Size(DemoSize)
        .AutoPlay(AnimationClip.Loop("cheer", Track.Pulse("", 0.55f)));
}
