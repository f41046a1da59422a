namespace Limelight.Workbench;

/// <summary>
/// How much later or earlier than it happened a press is judged because fingers are read once a frame: each note is pressed exactly
/// on its calibrated second, at a place in the frame that moves evenly across it from note to note, at 30, 60 and 144 frames a second.
/// </summary>
sealed class JudgementTimingBenchmark : IBenchmark
{
    const int TicksPerSec = 960;
    const int PressesPerRate = 24;
    const double NoteGapSec = 0.25;

    // Off the lane's centre by more than a super perfect allows, so that a perfect keeps its timing's rate.
    const float OffCentre = 40;

    static readonly int[] FrameRates = [30, 60, 144];

    public IEnumerable<(string Name, double Value)> Measure()
    {
        using var driver = new ScreenDriver();
        using var data = new SampleData();
        using var play = new SamplePlay();
        var chart = Path.Combine(DataFolder.Root, "judgement-timing.seq");
        File.WriteAllBytes(chart, ChartFile.Write(Taps(FrameRates.Length * PressesPerRate)));
        var view = play.Start(chart);
        driver.WaitUntil(() => view.State == IngameView.STATE.Running);

        var worst = 0.0;
        var notes = view.Notes.Where(note => note.IsPlayNote).ToArray();
        for (var i = 0; i < notes.Length; i++)
        {
            var frame = 1.0 / FrameRates[i / PressesPerRate];
            var share = (i % PressesPerRate + 0.5) / PressesPerRate;
            PressAt(notes[i], frame, share);
            if (notes[i].Judge is not (Note.JUDGEMENT.Perfect or Note.JUDGEMENT.Good))
                throw new DrivingException($"A press on the note at {notes[i].SecCali:0.000} s was judged {notes[i].Judge}.");
            worst = Math.Max(worst, (1 - notes[i].JudgeRate) * IngameView.SEC_JUDGEMENT_FRONT);
        }
        driver.Problems.ThrowIfAny();
        return [("judgementErrorMs", Math.Round(worst * 1000, 3))];

        // Frames run up to the one before the press, the last of them shortened so that the press falls at the given share of the
        // frame that follows.
        void PressAt(Note note, double frame, double share)
        {
            while (view.secPrev + 2 * frame <= note.SecCali)
                driver.Host.Step(1, frame);
            driver.Host.Step(1, note.SecCali - view.secPrev - share * frame);
            var place = Screen.ToPixels(view.LanePoint(note.ChannelId) + new Vector2(OffCentre, 0));
            Input.Inject.FingerDown(1, place, Clock.RealTime + (note.SecCali - view.secPrev));
            while (!note.IsJudged && view.Sequencer!.IsPlaying)
                driver.Host.Step(1, frame);
            Input.Inject.FingerUp(1, place);
            driver.Host.Step(1, frame);
        }
    }

    static ChartData Taps(int count)
    {
        SEQData_Event[] taps =
            [.. Enumerable.Range(0, count).Select(i => new SEQData_Event((int)((2 + i * NoteGapSec) * TicksPerSec), 4, ChartCodes.Tap))];
        return new(ChartCodes.TypeOf(4), TicksPerSec / 2, taps[^1].tick + 3 * TicksPerSec, [new(0, 120)], [new(0, "")], taps);
    }
}
