/*
 * Takes one play of a song from loading to its end through State, which Tick reads once a frame.
 * GameInit sets Waiting; once IsLoaded is on, GameReady fades in, and GameStart goes through Intro
 * or straight to DelayTime, after which GameFireRun starts the song. From then on UpdateGame
 * advances the sequencer and RunFrame passes that one clock reading to input, notes and cards. The
 * reading is then kept in previous, from which the next frame takes its elapsed time.
 */
using Limelight.Features.Stage;
using Limelight.Sprites;
using Limelight.Ui.Overlays;
using Limelight.Ui.Views;

namespace Limelight.Play;

/// <summary>
/// The controller of the play screen. It owns the notes, the clock, the song, the fingers, the score and the gauges, and drives the
/// renderer once a frame. The sequencer is the clock; the song follows it. Nothing in a game frame allocates.
/// </summary>
public sealed partial class IngameView : MainView, NoteDelegate
{
    const float OpeningFadeSec = 1;
    const string DebugKey = "qjmrxtplmmex";

    public PlayField Field = null!;
    public UIRoot Root = null!;
    public IngameRenderer Renderer = null!;
    public IngameThemeBonus PopupThemeBonus = null!;

    /// <summary>Marks for wireless earphones and for a rehearsal.</summary>
    public SceneObject Bluetooth = null!, RehearsalMode = null!;

    // Controls of development builds.
    public SceneObject? TestObject, TutorialTestObject;
    public UIButtonCode? BtnAutoCode, BtnResetCode, BtnClearCode1, BtnClearCode2, BtnClearCode3, BtnTutorialSkip;

    /// <summary>
    /// Idle and ReadyToStart have no case in Tick: the fade's callback ends the first, and a call
    /// to GameStart ends the second.
    /// </summary>
    public STATE State;
    public bool IsLoaded;
    public bool IsUsingThemeBonus;

    PlayClock previous;
    DateTime lastTime;
    /// <summary>
    /// In milliseconds, counted from lastTime; OnDelayTime sets both together with the state.
    /// </summary>
    int delayTime;

    public static bool IsDebug { get => false; set => Preferences.SetInt(DebugKey, value ? 1 : 0); }

    /// <summary>
    /// NoteSync counts steps of NoteSyncStepSec, while Calibration below is added as it is; at 0
    /// each gives its default.
    /// </summary>
    public static float NoteSyncSec => Setting.NoteSync * NoteSyncStepSec + DefaultNoteSyncSec;
    public static float CalibrationSec => Setting.Calibration + DefaultCalibrationSec;

    // The tutorial can be played before the server has told the time.
    static DateTime Now => TimeControl.IsSynced ? TimeControl.CurrentTime : Clock.UtcNow;

    // The play clock's values of the last processed frame.
    public float secPrev => previous.Sec;
    public int tickPrev => previous.Tick;
    public float tickRealPrev => previous.TickReal;
    public int tickRoundPrev => previous.TickRound;
    public float beat01Prev => previous.Beat01;
    public float measure01Prev => previous.Measure01;
    public float measurePrev => previous.Measure;

    public static void WriteFatalLog(string text) => Log.Warning(text);

    public static void SetupFatalLog() { }

    public void HideNoteGuide(Note note) => Renderer.HideNoteGuide(note);

    public void Raise(EVENT what) => DoEvent((int)what, null);

    public void GameInit() => State = STATE.Waiting;

    /// <summary>A battle always passes the intro, which holds the start until the battle's countdown has run out.</summary>
    public void GameStart()
    {
        if (!IsUsingThemeBonus && !GameControl.IsMusicBattle)
        {
            OnDelayTime();
            return;
        }
        State = STATE.Intro;
        if (IsUsingThemeBonus)
            PopupThemeBonus.Play();
    }

    protected override void OnCreated()
    {
        if (IsSyncMode || GameControl.IsMusicBattle)
            BtnPause.SetActive(false);
        // A disabled view never subscribes to the audio callbacks, yet OnDestroyed still
        // unsubscribes.
        if (!Enabled)
            return;

        // Both tables below are indexed by judgement: miss, good, perfect, super perfect. They
        // copy the tuned values as they stand now, so a later data load does not reach them until
        // a view is created again. A miss has a life rate of 0.
        Instance = this;
        ((double[])[JudgementScoreMiss, JudgementScoreGood, JudgementScorePerfect, JudgementScoreSuperPerfect])
            .CopyTo(ScoreData.JudgementScoreRate, 0);
        ((float[])[0, JudgementLifeGood, JudgementLifePerfect, JudgementLifeSuperPerfect]).CopyTo(JudgementLifeRate, 0);
        SystemControl.OnAudioInterruptBeginCallback += OnBeginSuspendAudio;
        SystemControl.OnAudioInterruptEndCallback += OnEndSuspendAudio;

        // Not left until the view starts: the scene may load the play before that.
        PreparePopups();
        Bluetooth.SetActive(GameControl.IsBluetooth);
        TestObject?.SetActive(false);
        TutorialTestObject?.SetActive(false);
    }

    protected override void OnStarted()
    {
        if (IsTestMode && !IsLoaded)
            Load(false);
    }

    protected override void OnDestroyed()
    {
        Unload();
        SystemControl.OnAudioInterruptBeginCallback -= OnBeginSuspendAudio;
        SystemControl.OnAudioInterruptEndCallback -= OnEndSuspendAudio;
    }

    protected override void Tick()
    {
        switch (State)
        {
            case STATE.Waiting when IsLoaded:
                GameReady();
                break;
            case STATE.Intro:
                // Both holds must be over. In a battle without a theme bonus the popup is not
                // played here, so the battle's countdown is what holds the start.
                if (!PopupThemeBonus.IsOpened && !IsAwaitingBattleStart())
                    OnDelayTime();
                RenderEmptyFrame();
                break;
            case STATE.DelayTime:
                if ((Now - lastTime).TotalMilliseconds > delayTime)
                    GameFireRun();
                RenderEmptyFrame();
                break;
            case STATE.Running:
                UpdateGame();
                break;
            case STATE.EndingRaveFinal:
                RenderEmptyFrame();
                break;
        }
    }

    void GameReady()
    {
        // Leaves Waiting before the fade begins; otherwise Tick would call GameReady again on each
        // frame of it.
        State = STATE.Idle;
        if (Fade.Exists)
            Fade.In(Color.Black, OpeningFadeSec, OnReady);
        else
            OnReady();

        void OnReady()
        {
            // In custom mode the play stays here until GameStart is called from elsewhere.
            State = STATE.ReadyToStart;
            if (!IsCustomMode)
                GameStart();
        }
    }

    /// <summary>
    /// A battle waits just 1 ms, as its countdown has already set the moment of the start; other
    /// plays wait a random time.
    /// </summary>
    void OnDelayTime() => (State, lastTime, delayTime) = (STATE.DelayTime, Now,
        GameControl.IsMusicBattle ? 1 : Rng.Range(1, DelayMillisecondsMax));

    void GameFireRun()
    {
        Play(IsTestMode ? TestPlayTime : 0);
        State = STATE.Running;
        // A popup or a suspension may have come during the delay, so the song is started first and
        // then held. A pause by the player takes precedence over a suspension.
        if (PopupPause.IsShown || PopupPauseContinue.IsShown || IsPaused)
            Pause();
        else if (IsSuspended)
            PauseForSuspension();
        UpdateGame();
    }

    void UpdateGame()
    {
        if (GameControl.IsMusicBattle)
            UpdateBattle();

        // Without a sequencer the beat comes from the wall clock, at half a second a beat and two
        // seconds a measure, while tick and seconds stand still. At Clock.Time 3.25, Beat01 is 2 *
        // 0.25 = 0.5 and Measure01 is 1.25 * 0.5 = 0.625.
        if (Sequencer is null)
        {
            RunFrame(previous with { Beat01 = 2 * (Clock.Time % 0.5f), Measure01 = Clock.Time % 2 * 0.5f }, isPlaying: false);
            return;
        }

        // Read before Update, so the frame in which the sequencer runs out is still handled as a
        // playing one.
        var isPlaying = Sequencer.IsPlaying;
        if (isPlaying && Sequencer.Update() < 1 && State is not (STATE.EndingRaveFinal or STATE.Ending))
        {
            Stop();
            if (Sequencer.IsEnd && !IsCustomMode)
                OnEnd();
            // When the state has become Ending, no further frame is drawn here.
            if (State == STATE.Ending)
                return;
        }
        RunFrame(PlayClock.Of(Sequencer), isPlaying);
    }

    void RunFrame(in PlayClock now, bool isPlaying)
    {
        Renderer.BeginRender();
        // Input goes before the notes, so that they are updated with this frame's touches. The
        // elapsed time passed to them is held at 0 when the clock goes back: from 10.0 to 9.5
        // gives 0, not -0.5.
        UpdateInput(isPlaying, now.Sec);
        ReleaseIfLifted(LongL);
        ReleaseIfLifted(LongR);
        UpdateViewNotes(now.Tick, now.TickReal, now.Sec, Math.Max(0, now.Sec - secPrev), now.Beat01, isSeek: false);
        Renderer.RenderSide(now.Beat01);
        UpdateCard(isPlaying, now.Measure);
        Renderer.EndRender(TouchTrackInfo);
        UpdateAudioSync();
        // Must come last, since secPrev and its neighbours have to show the frame before while
        // this one is processed.
        previous = now;
    }

    void RenderEmptyFrame()
    {
        Renderer.BeginRender();
        Renderer.EndRender(TouchTrackInfo);
    }
}
