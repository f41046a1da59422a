/*
 * Covers the calibration and the tutorial, which both run on top of a play, and the arithmetic
 * that turns taps into a stored offset. The calibration tests press keys a set time late, tap
 * through the panels and read Setting.Calibration. The tutorial tests compare the lesson on show
 * with the note that is due, or with the layout around it. Leaving either one ends the play with
 * an event, for which Finish waits.
 */
namespace Limelight.App.Tests;

public class PlayOverlayTests : PlayTest
{
    /// <summary>
    /// In the first case 0.0525 lies halfway between 0.03 and 0.075, with the stray 0 and 0.19 left
    /// out. The second value is how many leading taps are marked invalid: two of eight still give
    /// an offset, three give none. Taps spread evenly from -0.15 to 0.15 give none either. A
    /// missing offset becomes NaN on both sides so that the two can be compared.
    /// </summary>
    [Theory]
    [InlineData(0.0525f, 0, new[] { 0, 0.03f, 0.04f, 0.045f, 0.05f, 0.06f, 0.075f, 0.19f })]
    [InlineData(-0.07f, 2, new[] { -0.07f, -0.07f, -0.07f, -0.07f, -0.07f, -0.07f, -0.07f, -0.07f })]
    [InlineData(null, 3, new[] { 0f, 0, 0, 0, 0, 0, 0, 0 })]
    [InlineData(null, 0, new[] { -0.15f, -0.107f, -0.064f, -0.021f, 0.021f, 0.064f, 0.107f, 0.15f })]
    public void The_offset_is_the_middle_of_the_steady_taps(float? expected, int invalid, float[] errors) => Assert.Equal(
        expected ?? float.NaN, SyncMeasurement.Offset([.. errors.Select((error, i) => (error, i >= invalid))]) ?? float.NaN, 0.0001f);

    // The first number carries a minus sign for a negative value only, and the whole seconds; the second the
    // hundredths, cut off rather than rounded.
    [Theory]
    [InlineData(-0.137f, "−0", "13")]
    [InlineData(0.0525f, "0", "05")]
    [InlineData(0.199f, "0", "19")]
    [InlineData(0f, "0", "00")]
    [InlineData(-1.5f, "−1", "50")]
    public void A_time_shows_its_sign_and_whole_seconds_then_its_hundredths(float sec, string whole, string hundredths) =>
        Assert.Equal((whole, hundredths), SyncMeasurement.Digits(sec));

    // The keys come 0.12 s after a note is drawn on the line, which is 0.1 s after it is due.
    [Fact]
    public void The_calibration_stores_a_steady_offset_and_replays_with_it()
    {
        // Begins with an old offset so that the zero asserted after the first round shows it was
        // put aside: taps are measured from zero, and nothing is stored before apply is tapped.
        Setting.Calibration = -0.15f;
        Play.StartCalibration();
        Driver.Tap(LocaleCodes.PLAY_SYNC_START);
        Driver.PlayByKeys(lateSec: 0.12f);
        Driver.WaitFor(LocaleCodes.PLAY_SYNC_NICE);
        Assert.Equal(0, Setting.Calibration);

        Driver.Tap(LocaleCodes.PLAY_SYNC_APPLY);
        Assert.Equal(0.1f, Setting.Calibration, 0.01f);
        // 0.22 is the 0.12 of the first round plus the 0.1 just stored. Keys that much later must
        // now be judged SuperPerfect, and the replay is over at a combo of eight.
        Driver.PlayByKeys(lateSec: 0.22f, until: () => View.ComboCount == 8);
        Assert.All(Judgements, judge => Assert.Equal(Note.JUDGEMENT.SuperPerfect, judge));
        Driver.Tap(LocaleCodes.PLAY_SYNC_DONE);
        Finish();
        Assert.Equal([IngameView.EVENT.DeprecatedInterface_ClearAutoSync], Play.Events);
    }

    [Fact]
    public void Three_missed_notes_fail_the_calibration()
    {
        Play.StartCalibration();
        Driver.Tap(LocaleCodes.PLAY_SYNC_START);
        // Leaves the notes with an id up to 3 unpressed and plays the others steadily, so only the
        // missed ones can spoil the measurement.
        Driver.PlayByKeys(lateSec: 0.1f, plays: note => note.Id > 3);
        Driver.WaitFor(LocaleCodes.PLAY_SYNC_BAD);
        View.OnBack();
        Finish();
        // Leaving after a failure ends the calibration without storing an offset.
        Assert.Equal(0, Setting.Calibration);
    }

    [Fact]
    public void The_tutorial_shows_each_lesson_over_its_own_kind_of_note()
    {
        var tutorial = Play.StartTutorial();
        Driver.WaitUntil(() => View.State == IngameView.STATE.Running);
        // Middles of long notes are passed over, as a lesson belongs to the note that begins one.
        // No key is pressed here, so the lessons have to change with the chart alone.
        foreach (var first in View.Notes.Where(note => note.IsPlayNote && !note.IsLongMiddle))
        {
            Until(first.Sec);
            // A long note that goes on in its own channel belongs to the second lesson, one that
            // moves to another channel to the third.
            var lesson = !first.IsLongNote ? IngameTutorial.STATE.Step2_1_TouchNote
                : first.LongNext!.ChannelId == first.ChannelId ? IngameTutorial.STATE.Step3_1_TouchLongNote
                : IngameTutorial.STATE.Step4_1_TouchLongNote2;
            // Notes that come after the lessons are accepted in any later state, which relies on
            // the states being declared in the order of the steps.
            Assert.True(tutorial.State == lesson || tutorial.State >= IngameTutorial.STATE.Step5_1_NicePlay,
                $"{tutorial.State} at {first.Sec}");
        }

        Driver.Tap(LocaleCodes.PLAY_LESSON_LEAVE);
        Finish();
        Assert.Equal([IngameView.EVENT.DeprecatedInterface_ClearTutorial], Play.Events);
    }

    [Fact]
    public void The_tutorial_shows_the_pause_button_and_a_tap_on_it_does_not_pause()
    {
        // The play mode is static and is set before the tutorial starts; the finally block puts it
        // back for later tests.
        GameControl.PlayMode = GameControl.PLAYMODE_TYPE.Tutorial;
        try
        {
            Play.StartTutorial();
            Driver.WaitUntil(() => View.State == IngameView.STATE.Running);
            Assert.True(View.BtnPause.SceneObject.ActiveInHierarchy);
            Driver.Host.Tap(Screen.ToPixels(View.BtnPauseCode.rect.Center));
            // Gives the pause panel time to appear, so that its absence means something.
            Driver.Wait(0.5);
            Assert.False(View.IsPaused);
            Assert.False(View.PopupPanelObj.IsShown);
        }
        finally
        {
            GameControl.PlayMode = GameControl.PLAYMODE_TYPE.Game;
        }
    }

    // The field's sprites are laid out in units of half the design height, the canvas in design units about the screen's centre.
    [Fact]
    public void Each_lesson_stands_clear_of_the_life_gauge()
    {
        // Takes the left edge from the leftmost sprite named gauge_0 and turns it into canvas
        // units: with a design height of 640, -0.5625 becomes -180. Min throws if no sprite has
        // that name.
        var tutorial = Play.StartTutorial();
        var gaugeStart = SceneObject.FindAll<UIDynamicSprite>().Where(sprite => sprite.SceneObject.Name == "gauge_0")
            .Min(sprite => sprite.Transform.Position.X) * Screen.DesignHeight / 2;
        // Pins the gauge's place first, so that a wrong conversion cannot make the comparison
        // below pass by accident.
        Assert.Equal(-180, gaugeStart, 0.5f);
        // Listed in the order in which the tutorial reaches them, since the same play runs on from
        // one lesson to the next.
        foreach (var lesson in (IngameTutorial.STATE[])[IngameTutorial.STATE.Step2_1_TouchNote, IngameTutorial.STATE.Step3_1_TouchLongNote,
                     IngameTutorial.STATE.Step4_1_TouchLongNote2, IngameTutorial.STATE.Step5_1_NicePlay])
        {
            Driver.PlayByKeys(until: () => tutorial.State == lesson);
            Driver.Wait(0.5);
            var panel = Driver.WaitFor("Lesson").WorldRect;
            // Keeps a gap of 4 units: with the gauge at -180, a lesson must end left of -184.
            Assert.True(panel.XMax < gaugeStart - 4, $"{lesson}: the lesson ends at {panel.XMax}, over the gauge from {gaugeStart - 4}");
        }
    }
}
