/*
 * Builds the node tree of the timing check and, through Into, fills the fields that the rest of
 * the class works on. Layout must therefore have run before the first Tick or button press, since
 * those fields are null until then. It hangs the board of sync notes, one dialog for each step and
 * the total under a hidden panel. Which of them shows is decided later, by the screen's state.
 */
using Limelight.Ui.Look;
using static Limelight.Play.PlayPieces;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Play;

public partial class IngameAutoSync
{
    // The sync notes stand in two groups of four, on either side of the road.
    const float BoardY = 170, BoardInnerX = 250, BoardPitch = 84;
    /// <summary>
    /// The dialogs that can share the screen with the board sit on the other side of the centre
    /// from it. The intro needs no such shift, because the board is hidden while it shows.
    /// </summary>
    const float DialogY = -110;

    // Three buttons side by side need more than a dialog's usual width, or the main one's words shrink in some languages.
    const float ThreeButtonWidth = 780;

    /// <summary>
    /// Spreading the Select into the children runs NoteLayout for each sync note at once, so their
    /// fields are bound too when this returns.
    /// </summary>
    public static Node Layout(IngameAutoSync screen) => Box(CanvasLayer(OverlayOrder,
        Box([Line(-1), Line(1), .. screen.SyncNotes.Select(NoteLayout)])
            .Named("Board").At(Anchor.Center, 0, BoardY).Into(out screen.SyncBoard),
        PlayDialog(Icon("note", 48).Tint(Palette.Cyan),
            PlayMessage(LocaleCodes.PLAY_SYNC_INTRO).Into(out screen.Step1TouchSync),
            Box(PrimaryButton(LocaleCodes.PLAY_SYNC_START, screen.OnTouchToStart).Into(out screen.Step1Touch)).Height(64),
            Box(Caption(LocaleCodes.PLAY_SYNC_START_HINT).AutoPlay(AnimationClip.Loop("blink", Track.Blink("", 1.6f, 0.55f)))
                .Into(out screen.Step1TouchText)).Height(24)).Into(out screen.Step1),
        Pill(Icon("clock", 28).Tint(Palette.Cyan)).Height(56).Pad(28, 0).Hidden().Into(out screen.Step3),
        PlayDialog(Icon("check", 48).Tint(Palette.Lime),
            PlayMessage(LocaleCodes.PLAY_SYNC_NICE).Into(out screen.Step4_1Text),
            Dialog.ButtonRow(
                SecondaryButton(LocaleCodes.PLAY_SKIP, screen.OnNext),
                SecondaryButton(LocaleCodes.PLAY_SYNC_AGAIN, screen.OnReset),
                PrimaryButton(LocaleCodes.PLAY_SYNC_APPLY, screen.OnReplayAndSyncApply)))
                    .MaxWidth(ThreeButtonWidth).At(Anchor.Center, 0, DialogY).Into(out screen.Step4_1),
        PlayDialog(Icon("warning", 48).Tint(Palette.Magenta),
            PlayMessage(LocaleCodes.PLAY_SYNC_BAD).Into(out screen.Step4_2Text),
            Dialog.ButtonRow(
                SecondaryButton(LocaleCodes.PLAY_SKIP, screen.OnNext).Into(out screen.Step4_2SkipBoxCollider),
                PrimaryButton(LocaleCodes.PLAY_SYNC_AGAIN, screen.OnReset))).At(Anchor.Center, 0, DialogY).Into(out screen.Step4_2),
        PlayDialog(Icon("star", 48).Tint(Palette.Gold),
            PlayMessage(LocaleCodes.PLAY_SYNC_GREAT).Into(out screen.Step8Text),
            Dialog.ButtonRow(
                SecondaryButton(LocaleCodes.PLAY_SYNC_AGAIN, screen.OnReset),
                PrimaryButton(LocaleCodes.PLAY_SYNC_DONE, screen.OnNext).Into(out screen.Step8BoxCollider)))
            .At(Anchor.Center, 0, DialogY).Into(out screen.Step8),
        Column(Caption(LocaleCodes.PLAY_SYNC_OFFSET).Centred(), Seconds(36, Palette.Lime, out screen.TotalSyncPos, out screen.TotalSyncNeg))
            .Gap(0).Pad(24, 8).OnPanel().At(Anchor.Center, 0, 62).Hidden().Into(out screen.TotalSync))
        .Hidden().Into(out screen.Panel));

    /// <summary>
    /// The side is -1 or 1. The line is 4 * 84 - 16 = 320 wide and centred 250 + 1.5 * 84 = 376
    /// from the middle, which is the centre of that side's four notes. It lies at SyncCenter, the
    /// height of a note that is on time.
    /// </summary>
    static Node Line(int side) =>
        new Node("Line").Size(4 * BoardPitch - 16, 3).Background(Color.White, Metrics.Round).Glow(Palette.Cyan.WithAlpha(0.5f), 10)
            .At(Anchor.Center, side * (BoardInnerX + 1.5f * BoardPitch), SyncCenter);

    static Node NoteLayout(SyncNote note, int index)
    {
        // The groups mirror each other: indexes 0 to 3 give -502, -418, -334 and -250, and indexes
        // 4 to 7 give 250 up to 502.
        var x = index < NoteCount / 2 ? (index - 3) * BoardPitch - BoardInnerX : (index - 4) * BoardPitch + BoardInnerX;
        // Starts transparent, so that it first appears with the TimingAppear clip. The clips below
        // find it by the name "Timing", so the two must change together.
        var timing = Seconds(18, Palette.Text, out note.TimingPos, out note.TimingNeg).Named("Timing").Alpha(0).At(Anchor.Center, 0, 28);
        return Box(
                Lozenge(Palette.Cyan).Into(out note.Note),
                Lozenge(Palette.Gold).Into(out note.Stop),
                Box(Icon("check", 20).Tint(Palette.Night)).Size(32).Background(Palette.Lime, Metrics.Round).Hidden().Into(out note.Check),
                timing)
            .Named("SyncNote").Size(BoardPitch, 32).At(Anchor.Center, x)
            .Clips(
                AnimationClip.Once(SyncNote.TimingAppear, Track.Pop("Timing")),
                AnimationClip.Once(SyncNote.TimingDisappear, Track.FadeOut("Timing")))
            .Into(out note.Base);

        // Both lozenges have one size and place, so the gold one replaces the cyan one exactly
        // where the note was hit.
        static Node Lozenge(Color color) =>
            new Node("Note").Size(52, 14).Background(color, Metrics.Round).Glow(color.WithAlpha(0.5f), 10).Hidden();
    }

    /// <summary>
    /// Writes a number such as 0.25 as two labels with a drawn dot between them, to be filled by
    /// SyncMeasurement.Show. The dot scales with the text: size 36 gives a dot of 6 in a gap of 12.
    /// </summary>
    static Node Seconds(float size, Color color, out Label whole, out Label hundredths) => Row(
        Heading().FontSize(size).Tint(color).Into(out whole),
        Box(new Node("Point").Size(MathF.Round(size / 6)).Background(color, Metrics.Round).At(Anchor.Bottom, 0, size / 5))
            .Size(MathF.Round(size / 3), size),
        Heading().FontSize(size).Tint(color).Into(out hundredths),
        Spacer().MinWidth(4).MaxWidth(4),
        Caption(LocaleCodes.PLAY_SYNC_SECONDS)).Gap(0).Justify(Alignment.Center);
}
