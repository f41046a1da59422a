/*
 * Leads the first play through its lessons by comparing the sequencer's measure with a list of
 * timings. The first Tick that finds a view with a sequencer joins the play screen and starts the
 * game; later ones advance the state one step at a time as each timing is reached. SetState is the
 * one place that shows and hides the lessons and switches touch. The closing dialog comes up at
 * the end of the song or when the player confirms the skip, and its button leaves the play through
 * OnEnd.
 */
using System.Globalization;
using Limelight.Features.Stage;
using Limelight.PlatformServices;
using Limelight.Sprites;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;
using Limelight.Ui.Toolkit;
using Quillon = Limelight.Sprites.Quillon;

namespace Limelight.Play;

/// <summary>The first play: shows its lessons at fixed places in the music, and lets the player skip the rest.</summary>
public sealed partial class IngameTutorial : PlayOverlay
{
    /// <summary>
    /// Tick advances by adding 1, so the states must stay in the order of the music: a lesson's
    /// state is followed by the gap after it.
    /// </summary>
    public enum STATE
    {
        Step1_Wait,
        Step2_1_TouchNote,
        Step2_2_TouchNoteEnd,
        Step3_1_TouchLongNote,
        Step3_2_TouchLongNoteEnd,
        Step4_1_TouchLongNote2,
        Step4_2_TouchLongNote2End,
        Step5_1_NicePlay,
        Step5_2_NicePlayEnd,
        Step6_Congratulations,
    }

    const float OpeningFadeSec = 1;
    /// <summary>
    /// A measure has four beats here.
    /// </summary>
    const float MeasuresPerBeat = 0.25f;

    readonly ResumeCountdown countdown = new();

    SceneObject Step2 = null!, Step3 = null!, Step4 = null!, Step5 = null!, Step6 = null!;
    Label Step2TouchText = null!, Step3LongNoteText = null!, Step4LongNoteText2 = null!, Step5NicePlayText = null!;
    Label Step6TouchPlayText = null!, Step6EndText = null!;
    Quillon.UICache PopupPauseContinue = null!;
    /// <summary>
    /// Each is set once and not cleared: isOn when the play has begun, endOn when the player is
    /// leaving.
    /// </summary>
    bool isOn, endOn;

    public STATE State { get; private set; }

    /// <summary>The place, counted from measure 0, of a timing such as "12-3": the third beat of the twelfth measure.</summary>
    public static float MeasureOf(string timing)
    {
        // Both numbers count from 1, so each loses 1: "12-3" gives 11 + 2 * 0.25 = 11.5, and "1-1"
        // gives 0. A timing without a dash throws.
        var dash = timing.IndexOf('-');
        return Number(timing.AsSpan(0, dash)) - 1 + (Number(timing.AsSpan(dash + 1)) - 1) * MeasuresPerBeat;

        // The invariant culture keeps a decimal point readable whatever the device's language.
        static float Number(ReadOnlySpan<char> text) => float.Parse(text, CultureInfo.InvariantCulture);
    }

    public void SetLanguage(bool isKorean)
    {
        Step2TouchText.Text = TextOf(LocaleCodes.PLAY_LESSON_TAP, isKorean);
        Step3LongNoteText.Text = TextOf(LocaleCodes.PLAY_LESSON_HOLD, isKorean);
        Step4LongNoteText2.Text = TextOf(LocaleCodes.PLAY_LESSON_SLIDE, isKorean);
        Step5NicePlayText.Text = TextOf(LocaleCodes.PLAY_LESSON_NICE, isKorean);
        Step6EndText.Text = TextOf(LocaleCodes.PLAY_LESSON_DONE, isKorean);
        Step6TouchPlayText.Text = TextOf(LocaleCodes.PLAY_LESSON_LEAVE, isKorean);
    }

    public void OnEnd()
    {
        if (IngameView.Instance is not { } view || endOn)
            return;
        // Set before the fade, which takes a while: another tap during it would raise the event
        // twice. Without a view the method returns earlier, so a later tap still counts.
        endOn = true;
        Leave(view, IngameView.EVENT.DeprecatedInterface_ClearTutorial);
    }

    public void OnSkipClick()
    {
        // While the countdown shows, the play is about to resume by itself, so a new question has
        // to wait.
        if (PopupPauseContinue.IsShown || IngameView.Instance is not { } view)
            return;

        // The music must stand still while the question is open, or the lessons would run on
        // behind it.
        view.Pause();
        _2DSystem.Camera?.Enabled = true;
        var question = new Popup.Params
        {
            title = LocaleControl.GetString(LocaleCodes.TUTORIAL_SKIP_TITLE),
            message = LocaleControl.GetString(LocaleCodes.TUTORIAL_SKIP_DESC_2),
            btnOkText = "OK",
            btnCancelText = "Cancel",
        };
        // A yes leaves the play paused and goes to the closing dialog. A no keeps the state, so
        // the lesson goes on where it was once the countdown has resumed the play.
        ViewControl.OpenNoticePopup(question, isOk =>
        {
            _2DSystem.Camera?.Enabled = false;
            if (isOk)
                SetState(STATE.Step6_Congratulations);
            else
                countdown.Start(view, PopupPauseContinue, view.Resume);
        });
    }

    protected override void Tick()
    {
        if (IngameView.Instance is not { Sequencer: { } sequencer } view)
            return;

        if (!isOn)
            Begin(view);
        // One step is taken per tick, so if several timings have passed, the next ticks catch up.
        // No timing is left from Step5_2_NicePlayEnd on, where the end of the song takes over.
        if (NextTiming() is { } timing && sequencer.Measure >= MeasureOf(timing))
            SetState(State + 1);
        else if (State == STATE.Step5_2_NicePlayEnd && sequencer.IsEnd)
        {
            view.Stop();
            SetState(STATE.Step6_Congratulations);
        }
    }

    /// <summary>
    /// Runs once, from the first Tick with a sequencer. The state is set before the game starts, so
    /// that the lessons are hidden and touch is off from its first moment.
    /// </summary>
    void Begin(IngameView view)
    {
        isOn = true;
        Join(view);
        SetState(STATE.Step1_Wait);

        // The pause button stays in its corner but takes no tap here, so it does not light up under the pointer either.
        view.BtnPause.GetComponent<BoxCollider>()?.Enabled = false;
        Fade.In(Color.Black, OpeningFadeSec);
        view.GameStart();
    }

    /// <summary>
    /// The timing that ends the current state: Step3End, for example, is what Step3_1_TouchLongNote
    /// waits for. Null means that the music's place no longer moves the state.
    /// </summary>
    string? NextTiming() => (State, KeyVault.InGameTutorialInfo) switch
    {
        (STATE.Step1_Wait, var timings) => timings.Step2Start,
        (STATE.Step2_1_TouchNote, var timings) => timings.Step2End,
        (STATE.Step2_2_TouchNoteEnd, var timings) => timings.Step3Start,
        (STATE.Step3_1_TouchLongNote, var timings) => timings.Step3End,
        (STATE.Step3_2_TouchLongNoteEnd, var timings) => timings.Step4Start,
        (STATE.Step4_1_TouchLongNote2, var timings) => timings.Step4End,
        (STATE.Step4_2_TouchLongNote2End, var timings) => timings.Step5Start,
        (STATE.Step5_1_NicePlay, var timings) => timings.Step5End,
        _ => null,
    };

    void SetState(STATE state)
    {
        State = state;
        // Each panel is compared with the new state, so the previous lesson goes away in the same
        // call.
        Step2.SetActive(state == STATE.Step2_1_TouchNote);
        Step3.SetActive(state == STATE.Step3_1_TouchLongNote);
        Step4.SetActive(state == STATE.Step4_1_TouchLongNote2);
        Step5.SetActive(state == STATE.Step5_1_NicePlay);
        Step6.SetActive(state == STATE.Step6_Congratulations);
        // Reads the panels just switched above, so it must come after them. Touch processing is
        // off during the opening wait and while a lesson shows, and on in the gaps between them
        // and in the closing dialog.
        UICamera.EnableProcessTouch =
            !(state == STATE.Step1_Wait || Step2.ActiveSelf || Step3.ActiveSelf || Step4.ActiveSelf || Step5.ActiveSelf);
        if (state != STATE.Step6_Congratulations)
            return;

        // Reached by finishing and by skipping alike, and as soon as the dialog appears: the
        // tutorial counts as done even if its button is never tapped.
        TrackingControl.TrackEventTutorial("1");
        TutorialControl.InGameTutorialDone = true;
    }
}
