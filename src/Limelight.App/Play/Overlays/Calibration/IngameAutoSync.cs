/*
 * Runs the timing check as a state machine: Tick moves it on as the view's play starts and stops,
 * and the buttons move it on from the dialogs. During a run each sync note copies the error of one
 * chart note. After the first run the notes glide to the line and the errors are reduced to one
 * offset, which the player may apply and try in a second run. SetState does the work of entering a
 * state, and ShowPanel derives what is visible from it.
 */
using Limelight.Sprites;

namespace Limelight.Play;

/// <summary>The timing check: measures how early or late eight taps land, and stores that as the player's calibration.</summary>
public sealed partial class IngameAutoSync : PlayOverlay
{
    /// <summary>
    /// The first run goes from Step2 through both Step3 states to Step4_1 or Step4_2. Applying the
    /// offset leads through Step6 and Step7 to Step8. That second run shows its errors but computes
    /// no new offset.
    /// </summary>
    public enum STATE
    {
        Step0_Initial,
        Step1_CheckYourRhythm,
        Step1_CheckYourRhythmReady,
        Step2_DefaultPlay,
        Step3_Wait,
        Step3_WaitFinally,
        Step4_1_Nice,
        Step4_2_Bad,
        Step6_SyncPlay,
        Step7_SyncWait,
        Step8_Great,
    }

    /// <summary>The heights at which a sync note sets out, and at which it is on time.</summary>
    public const float SyncStart = 96, SyncCenter = 0;

    const int NoteCount = 8;

    // A sync note travels during the last eighth of its note's way.
    const float FollowedShare = 1f / 8;

    /// <summary>
    /// Counted per call and not per second: a note that stopped 6 away from the line needs 12
    /// calls.
    /// </summary>
    const float GlidePerFrame = 0.5f;
    /// <summary>
    /// Both are counted from the entry into Step3_WaitFinally, so the result comes 0.5 s after it,
    /// not 0.75 s.
    /// </summary>
    const float ComputeAfterSec = 0.25f, ResultAfterSec = 0.5f;

    readonly SyncNote[] SyncNotes = [.. Enumerable.Range(0, NoteCount).Select(_ => new SyncNote())];

    SceneObject Step1 = null!, Step3 = null!, Step4_1 = null!, Step4_2 = null!, Step8 = null!;
    SceneObject Step1Touch = null!, Step1TouchText = null!, TotalSync = null!, SyncBoard = null!;
    Label Step1TouchSync = null!, Step4_1Text = null!, Step4_2Text = null!, Step8Text = null!;
    Label TotalSyncPos = null!, TotalSyncNeg = null!;
    Button Step4_2SkipBoxCollider = null!, Step8BoxCollider = null!;

    float AutoSyncWaitingStartSec;
    /// <summary>
    /// 0 until the offset is computed, 1 until the result is shown, then 2.
    /// </summary>
    int AutoSyncWaitingStep;
    bool IsAutoSyncSucceed, isLeaving;
    bool IsTutorialNotRequestLeague = true;

    public STATE State { get; private set; }
    public float TotalSyncSec { get; private set; }

    static IngameView? View => IngameView.Instance;

    public void SetLanguage(bool isKorean)
    {
        Step1TouchSync.Text = TextOf(LocaleCodes.PLAY_SYNC_INTRO, isKorean);
        Step4_1Text.Text = TextOf(LocaleCodes.PLAY_SYNC_NICE, isKorean);
        Step4_2Text.Text = TextOf(LocaleCodes.PLAY_SYNC_BAD, isKorean);
        Step8Text.Text = TextOf(LocaleCodes.PLAY_SYNC_GREAT, isKorean);
    }

    public void OnTouchToStart() => StartRun(IngameView.INGAME_SFX.SELECT, STATE.Step2_DefaultPlay);

    /// <summary>
    /// The offset has to be in force before StartRun starts the game, so that the second run is
    /// judged with it.
    /// </summary>
    public void OnReplayAndSyncApply()
    {
        Calibrate(TotalSyncSec);
        StartRun(IngameView.INGAME_SFX.SELECT, STATE.Step6_SyncPlay);
    }

    /// <summary>
    /// Goes back to no calibration, so that the new run measures the whole error and not what is
    /// left after an earlier offset.
    /// </summary>
    public void OnReset()
    {
        Calibrate(TotalSyncSec = 0);
        // ShowPanel does not handle the total. Once shown it stays up through the second run,
        // until it is taken down here.
        TotalSync.SetActive(false);
        StartRun(IngameView.INGAME_SFX.CANCEL, STATE.Step2_DefaultPlay);
    }

    /// <summary>
    /// Leaves without storing TotalSyncSec: skipping at Step4_1 keeps the calibration of 0 that was
    /// measured with. The latch also covers that dialog's skip button, which has no field to
    /// disable it by.
    /// </summary>
    public void OnNext()
    {
        if (View is null || isLeaving)
            return;
        isLeaving = true;
        Step8BoxCollider.Interactable = Step4_2SkipBoxCollider.Interactable = false;
        Leave(View, IngameView.EVENT.DeprecatedInterface_ClearAutoSync);
    }

    public void OnBack()
    {
        if (State == STATE.Step4_1_Nice)
            OnReplayAndSyncApply();
        else if (State is STATE.Step4_2_Bad or STATE.Step8_Great)
            OnNext();
    }

    protected override void OnCreated() => IngameView.IsTutorialNext = false;

    /// <summary>
    /// Takes at most one case per call, so a state entered here is first handled on the next tick.
    /// </summary>
    protected override void Tick()
    {
        if (View is not { } view)
            return;

        switch (State)
        {
            case STATE.Step0_Initial:
                Join(view);
                SetState(STATE.Step1_CheckYourRhythm);
                break;
            // The start button appears only now, so a run cannot be started from it before the
            // view is ready.
            case STATE.Step1_CheckYourRhythm when view.State == IngameView.STATE.ReadyToStart:
                SetState(STATE.Step1_CheckYourRhythmReady);
                break;
            case STATE.Step2_DefaultPlay or STATE.Step6_SyncPlay when view.State == IngameView.STATE.Running:
                FollowNotes(view);
                break;
            // The view may be reset before the offset is computed, because Follow has already
            // copied the errors into the sync notes.
            case STATE.Step2_DefaultPlay or STATE.Step6_SyncPlay when view.State == IngameView.STATE.Stopped:
                view.Reset();
                SetState(State == STATE.Step2_DefaultPlay ? STATE.Step3_Wait : STATE.Step7_SyncWait);
                break;
            // The guard does work: each evaluation moves the notes one step towards the line.
            case STATE.Step3_Wait or STATE.Step7_SyncWait when GlideToCentre():
                SetState(State == STATE.Step3_Wait ? STATE.Step3_WaitFinally : STATE.Step8_Great);
                break;
            case STATE.Step3_WaitFinally:
                Conclude(Clock.Time - AutoSyncWaitingStartSec);
                break;
        }
    }

    /// <summary>
    /// Notes hold their judging times ready computed, so a new setting reaches existing ones only
    /// through a resync.
    /// </summary>
    static void Calibrate(float sec)
    {
        Setting.Calibration = sec;
        View?.ResyncNotes();
    }

    void StartRun(IngameView.INGAME_SFX sound, STATE run)
    {
        View?.PlaySfx(sound);
        ClearSyncNotes();
        SetState(run);
    }

    /// <summary>
    /// Work done here happens once per entry. The panel is updated first, so touch handling is
    /// already switched when a run starts.
    /// </summary>
    void SetState(STATE state)
    {
        State = state;
        ShowPanel();
        switch (state)
        {
            case STATE.Step1_CheckYourRhythm:
                TotalSync.SetActive(false);
                ClearSyncNotes();
                Calibrate(0);
                View?.SyncModeOnBackDel = OnBack;
                break;
            case STATE.Step2_DefaultPlay or STATE.Step6_SyncPlay:
                View?.GameStart();
                break;
            case STATE.Step3_Wait or STATE.Step7_SyncWait:
                HideTimings();
                break;
            case STATE.Step3_WaitFinally:
                (AutoSyncWaitingStartSec, AutoSyncWaitingStep) = (Clock.Time, 0);
                break;
            case STATE.Step4_1_Nice:
                SyncMeasurement.Show(TotalSyncSec, TotalSyncPos, TotalSyncNeg);
                TotalSync.SetActive(true);
                break;
            // Raised at most once per screen, even if the player repeats the check after a bad or
            // a great result.
            case STATE.Step4_2_Bad or STATE.Step8_Great when IngameView.IsTutorialPlay && IsTutorialNotRequestLeague:
                IsTutorialNotRequestLeague = false;
                View?.Raise(IngameView.EVENT.DeprecatedInterface_SendLeague);
                break;
        }
    }

    void ShowPanel()
    {
        Step1.SetActive(State is STATE.Step1_CheckYourRhythm or STATE.Step1_CheckYourRhythmReady);
        Step1Touch.SetActive(State == STATE.Step1_CheckYourRhythmReady);
        Step1TouchText.SetActive(State == STATE.Step1_CheckYourRhythmReady);
        Step3.SetActive(State is STATE.Step3_Wait or STATE.Step3_WaitFinally or STATE.Step7_SyncWait);
        Step4_1.SetActive(State == STATE.Step4_1_Nice);
        Step4_2.SetActive(State == STATE.Step4_2_Bad);
        Step8.SetActive(State == STATE.Step8_Great);
        SyncBoard.SetActive(!Step1.ActiveSelf);
        // Reads the dialogs' new states, so it must follow the calls above. Without a dialog, as
        // during a run, UI touches are off.
        UICamera.EnableProcessTouch = Step1.ActiveSelf || Step4_1.ActiveSelf || Step4_2.ActiveSelf || Step8.ActiveSelf;
    }

    /// <summary>
    /// Pairs by position: the first plain note or chain start goes to the first sync note, and so
    /// on. The rest of a chain is passed over, and so is whatever comes after the eighth.
    /// </summary>
    void FollowNotes(IngameView view)
    {
        var index = 0;
        foreach (var note in view.Notes)
        {
            if (note.IsPlayNote && !note.IsLongMiddle && index < SyncNotes.Length)
                Follow(view, note, SyncNotes[index++]);
        }
    }

    void Follow(IngameView view, Note note, SyncNote follower)
    {
        // Maps the last eighth to 0 to 1: 0.875 gives 0, 0.9375 gives 0.5 and 1 gives 1. A late
        // note runs on past 1 and so beyond the line.
        var progress = (note.PosCali01 - (1 - FollowedShare)) / FollowedShare;
        if (follower.Stop.ActiveSelf || progress <= 0)
            return;

        follower.SetPos(progress);
        if (!note.IsJudged)
        {
            follower.ShowNote();
            return;
        }

        // The gold picture also marks the follower as done, so its error is read only once.
        follower.ShowStop();
        // Must come before PlayTimingAppear, or the new timing would be faded out with the old
        // ones.
        HideTimings();
        // Positive when the tap came after the calibrated tick. The size is converted to seconds
        // first and the sign is put back below.
        var ticks = note.JudgeTick - note.TickCali;
        var error = view.Context!.TickToSec(Math.Abs(ticks));
        if (note.Judge == Note.JUDGEMENT.Miss || error > SyncMeasurement.LimitSec)
            follower.Invalid();
        else
            follower.PlayTimingAppear(ticks > 0 ? error : -error);
    }

    /// <returns>Whether all have arrived.</returns>
    bool GlideToCentre()
    {
        foreach (var follower in SyncNotes)
        {
            // The clamp makes the last step land exactly on the line (0.3 moves by -0.3), so the
            // equality test below can succeed.
            follower.Y += Math.Clamp(SyncCenter - follower.Y, -GlidePerFrame, GlidePerFrame);
            if (follower.Y == SyncCenter)
                follower.ShowCheck();
        }
        return Array.TrueForAll(SyncNotes, follower => follower.Check.ActiveSelf);
    }

    /// <summary>
    /// A long frame cannot skip the computation: if the first call already has waited at 0.6, it
    /// computes and the next call shows the result.
    /// </summary>
    void Conclude(float waited)
    {
        if (AutoSyncWaitingStep == 0 && waited >= ComputeAfterSec)
        {
            CalculateTotalSyncSec();
            AutoSyncWaitingStep = 1;
        }
        else if (AutoSyncWaitingStep == 1 && waited >= ResultAfterSec)
        {
            AutoSyncWaitingStep = 2;
            SetState(IsAutoSyncSucceed ? STATE.Step4_1_Nice : STATE.Step4_2_Bad);
        }
    }

    /// <summary>
    /// Success is told by null and not by the value, so a measured offset of exactly 0 still
    /// succeeds.
    /// </summary>
    void CalculateTotalSyncSec()
    {
        var offset = SyncMeasurement.Offset([.. SyncNotes.Select(follower => (follower.DeltaSec, follower.IsValid))]);
        (IsAutoSyncSucceed, TotalSyncSec) = (offset is not null, offset ?? 0);
    }

    void HideTimings() => Array.ForEach(SyncNotes, follower => follower.PlayTimingDisappear());

    void ClearSyncNotes()
    {
        foreach (var follower in SyncNotes)
        {
            follower.SetPos(0);
            follower.Hide();
        }
    }
}
