namespace Limelight.App.Tests;

/// <summary>
/// The base of tests that play a small chart. Its times are seconds at 120 beats a minute, unless it is given other tempos.
/// </summary>
public abstract class PlayTest : AppTest
{
    /// <summary>A note is judged against a moment this long after its chart second.</summary>
    protected const float Due = 0.1f;

    const int TicksPerSec = 960;

    readonly SampleData data;

    protected PlayTest() => (data, Play) = (new(), new());

    protected SamplePlay Play { get; }
    protected IngameView View => Play.View;
    protected IEnumerable<Note.JUDGEMENT> Judgements => View.Notes.Where(note => note.IsPlayNote).Select(note => note.Judge);

    public override void Dispose()
    {
        Play.Dispose();
        data.Dispose();
        base.Dispose();
    }

    protected static SEQData_Event At(double sec, int slot, int property = ChartCodes.Tap) => new((int)(sec * TicksPerSec), slot, property);

    protected void Start(int lanes, params SEQData_Event[] events) => Start(lanes, [new(0, 120)], events);

    protected void Start(int lanes, SEQData_Tempo[] tempos, params SEQData_Event[] events)
    {
        var chart = new ChartData(ChartCodes.TypeOf(lanes), 480, events[^1].tick + 3 * TicksPerSec, tempos, [new(0, "")], events);
        var path = Path.Combine(DataFolder.Root, "chart.seq");
        File.WriteAllBytes(path, ChartFile.Write(chart));
        Start(path);
    }

    protected void Start(string chart)
    {
        Play.Start(chart);
        Driver.WaitUntil(() => View.State == IngameView.STATE.Running);
    }

    /// <summary>Runs up to the frame before the given chart second, so that what is done next happens at that second.</summary>
    protected void Until(double sec) => Driver.WaitUntil(() => View.secPrev >= sec - 1.5 * Runtime.FrameSeconds, 120);

    protected void Down(double sec, int slot, float offCentre = 0, int finger = 1) =>
        Touch(sec, Input.Inject.FingerDown, slot, offCentre, finger);

    protected void Move(double sec, int slot, float offCentre = 0) => Touch(sec, Input.Inject.FingerMove, slot, offCentre, 1);

    protected void Up(double sec, int slot, int finger = 1) => Touch(sec, Input.Inject.FingerUp, slot, 0, finger);

    protected void Tap(double sec, int slot, float offCentre = 0)
    {
        Down(sec, slot, offCentre);
        Up(sec + 0.05, slot);
    }

    /// <summary>
    /// Runs frames at the given rate up to the last before the chart second, presses at that second's moment, and runs the frame that
    /// reads the press.
    /// </summary>
    protected void PressBetweenFrames(double sec, int framesASecond, Action<double> press)
    {
        var frame = 1.0 / framesASecond;
        while (View.secPrev + frame <= sec)
            Driver.Host.Step(1, frame);
        press(Clock.RealTime + (sec - View.secPrev));
        Driver.Host.Step(1, frame);
    }

    protected Vector2 LanePixels(int slot, float offCentre = 0) => Screen.ToPixels(View.LanePoint(slot) + new Vector2(offCentre, 0));

    protected void Finish() => Driver.WaitUntil(() => Play.Events.Count > 0);

    void Touch(double sec, Action<long, Vector2> report, int slot, float offCentre, int finger)
    {
        Until(sec);
        report(finger, LanePixels(slot, offCentre));
    }
}
