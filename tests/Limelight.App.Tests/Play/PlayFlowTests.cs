/*
 * Runs whole plays from loading to their end and checks the events they send, their judgements and
 * how closely the song keeps to the chart. A test starts a play with the inherited Start, which
 * returns once the view is running, moves on with Until or the Driver, and then reads View and
 * Play.Events. Pauses come from the back action or from Interrupt, which the pause and suspension
 * tests share. League, player and theme bonus are set outside the view, so a test that changes
 * them does so around the play it starts.
 */
using static Limelight.Play.IngameView;

namespace Limelight.App.Tests;

public class PlayFlowTests : PlayTest
{
    const string Song = "cdn/songs/paper-comet-4.seq";

    public static TheoryData<string> Charts => [.. SamplePlay.Charts];

    /// <summary>
    /// Gives the distance without its sign, so a song ahead and a song behind count the same; the
    /// drift test subtracts for itself because there the direction matters.
    /// </summary>
    float Drift => MathF.Abs(MiniAudioCS.GetSecTime(View.AudioHandle) - View.AudioSyncSec);
    /// <summary>
    /// Asks the audio layer rather than the view, so a view that calls itself paused while its song
    /// still sounds is caught.
    /// </summary>
    bool IsSongPlaying => MiniAudioCS.GetState(View.AudioHandle) == MiniAudioCS.MINA_STATE_PLAYING;

    [Theory]
    [MemberData(nameof(Charts))]
    public void Keys_alone_get_a_flawless_full_combo(string chart)
    {
        Start(chart);
        Driver.PlayByKeys();
        // Each play note must land in the last of the four counts, and the first three must stay
        // empty.
        Assert.Equal([0, 0, 0, View.PlayNoteCount], View.JudgementCount);
        Assert.Equal((uint)View.PlayNoteCount, View.ComboCountMax);
    }

    [Fact]
    public void Doing_nothing_ends_in_game_over_and_back_leads_to_the_songs()
    {
        Start(Song);
        Driver.WaitFor("GameOver");
        // By the time the game-over screen shows, the gauge is empty and both the chart and the
        // song have stopped, though nobody paused.
        Assert.Equal((0, true, false), (CurrentLifeGauge, View.IsPaused, IsSongPlaying));
        View.OnBack();
        Assert.Equal([EVENT.Gameover, EVENT.SelectMusic], Play.Events);
    }

    [Theory]
    [InlineData("button")]
    [InlineData("suspension")]
    [InlineData("interruption")]
    public void A_pause_keeps_song_and_chart_together(string cause)
    {
        Start(Song);
        Driver.PlayByKeys(until: () => View.secPrev > 5);
        Interrupt(cause);
        // The chart's second is taken right after the interruption and must stay the same through
        // the wait and the countdown that follow.
        var pausedAt = View.Sequencer!.Sec;
        Driver.Wait(2);
        Driver.Tap(LocaleCodes.PLAY_CONTINUE);
        // Continuing counts down for about three seconds: 2.8 s after the tap the chart still
        // stands at the same second and the song is silent.
        Driver.Wait(2.8);
        Assert.Equal((pausedAt, false), (View.Sequencer.Sec, IsSongPlaying));

        Driver.Wait(0.4);
        // 2.8 s and 0.4 s make 3.2 s since the tap, so the chart should have run for about 0.2 s,
        // with the song back beside it.
        Assert.InRange(View.secPrev - pausedAt, 0.1, 0.3);
        Assert.True(IsSongPlaying);
        Assert.InRange(Drift, 0, 0.02);
    }

    [Fact]
    public void A_suspension_before_the_song_does_not_start_it_early()
    {
        Start(Song);
        // The loaded play is stopped and reset so that its first entry can be moved to second 2
        // before it starts again. The song is then expected to be silent at 1.9 and to sound at
        // 2.2.
        View.Stop();
        View.Reset();
        View.Notes[0].SecOrigin = 2;
        View.Notes[0].TickEnd = int.MaxValue;
        View.GameStart();
        Driver.WaitUntil(() => View.State == STATE.Running);
        // The suspension leaves the play paused, and the back action after it continues it, all
        // well before second 2. Resuming must not start a song whose moment has not come.
        Interrupt("suspension");
        View.OnBack();
        Until(1.9);
        Assert.False(IsSongPlaying);
        Until(2.2);
        Assert.True(IsSongPlaying);
        Assert.InRange(Drift, 0, 0.02);
    }

    /// <summary>
    /// A song 0.04 s behind is left alone. One 0.1 s behind is put 0.05 s ahead of the chart, and
    /// one 0.1 s ahead is put level with it.
    /// </summary>
    [Theory]
    [InlineData(-0.04f, -0.04f)]
    [InlineData(-0.1f, 0.05f)]
    [InlineData(0.1f, 0)]
    public void A_drifting_song_is_moved_after_21_frames(float ahead, float afterwards)
    {
        Start(Song);
        Until(1);
        MiniAudioCS.SetSecTime(View.AudioHandle, View.AudioSyncSec + ahead);
        // Twenty frames with the drift must change nothing; the single step after them is the
        // 21st, on which the song is moved.
        Driver.Step(20);
        Assert.Equal(ahead, MiniAudioCS.GetSecTime(View.AudioHandle) - View.AudioSyncSec, 0.003f);
        Driver.Step();
        Assert.Equal(afterwards, MiniAudioCS.GetSecTime(View.AudioHandle) - View.AudioSyncSec, 0.003f);
    }

    [Fact]
    public void A_held_key_takes_its_long_note_up_again_after_a_pause()
    {
        // A single long note in slot 0, from second 2 to second 4.
        Start(4, At(2, 0, 11), At(4, 0, 12));
        Until(2 + Due);
        // Pressed at 2.1, when the note is due, and not released in this test. The pause at second
        // 3 therefore falls inside the hold, and the rest of the note has to be carried by the
        // same press.
        Input.Inject.KeyDown(Key.D);
        Until(3);
        View.OnBack();
        Driver.Wait(1);
        View.OnBack();
        Finish();
        Assert.DoesNotContain(Note.JUDGEMENT.Miss, Judgements);
    }

    [Fact]
    public void Leaving_from_the_pause_is_confirmed_first()
    {
        Start(Song);
        View.OnBack();
        Driver.Tap(LocaleCodes.PLAY_TO_LOBBY);
        // Going back from the question only drops it: the play stays paused and no event is sent,
        // so the lobby button has to be tapped and confirmed anew.
        View.OnBack();
        Driver.Tap(LocaleCodes.PLAY_TO_LOBBY);
        Assert.Equal((true, 0), (View.IsPaused, Play.Events.Count));
        Driver.Tap(LocaleCodes.PLAY_LEAVE_YES);
        Assert.Equal([EVENT.Lobby], Play.Events);
    }

    //  league     mics  headphones  restarts
    [Theory]
    [InlineData(GameControl.LEAGUE_TYPE.Weekly, 0, 1, true)]
    [InlineData(GameControl.LEAGUE_TYPE.Weekly, 5, 0, false)]
    [InlineData(GameControl.LEAGUE_TYPE.Limelight, 0, 0, true)]
    [InlineData(GameControl.LEAGUE_TYPE.Arena, 1, 1, true)]
    [InlineData(GameControl.LEAGUE_TYPE.Arena, 3, 0, false)]
    [InlineData(GameControl.LEAGUE_TYPE.Arena, 0, 3, false)]
    public void A_restart_needs_a_mic_in_the_arena_and_a_headphone_outside_the_star_league(
        GameControl.LEAGUE_TYPE league, int mics, int headphones, bool restarts)
    {
        Start(Song);
        (GameControl.LeagueMode, UserControl.Me) = (league, new Player { freeMic = mics, freeHeadphone = headphones });
        // League and player are static, so they are put back even when an assertion fails;
        // otherwise they would reach later tests.
        try
        {
            // Five mics without a headphone are refused in the weekly league, and the arena
            // refuses three of either kind without the other. The Limelight league restarts with
            // neither.
            View.OnClickGameRestart();
            Assert.Equal(restarts ? [EVENT.Restart] : [], Play.Events);
            Assert.Equal(restarts ? IngamePaused.ACTIVE.DEACTIVATES : IngamePaused.ACTIVE.ERRORPOPUP, View.PopupPause.GetActiveType());
        }
        finally
        {
            (GameControl.LeagueMode, UserControl.Me) = (GameControl.LEAGUE_TYPE.Weekly, null);
        }
    }

    [Fact]
    public void A_failed_loading_leaves_without_a_play()
    {
        // The loading error is announced before the play is opened, as it is logged on the way.
        Problems.Expect("could not be loaded");
        Play.Open();
        Driver.Wait(3);
        Assert.Equal([EVENT.SelectMusic], Play.Events);
        Assert.Equal(STATE.Waiting, View.State);
    }

    [Fact]
    public void A_test_build_plays_the_built_in_chart_by_itself_from_any_second()
    {
        var view = Templates.Instantiate<IngameView>(TemplatePath)!;
        (view.IsTestMode, view.IsAutoPlay, view.TestKey, view.TestPlayTime) = (true, true, DIFFICULT_MODE.Normal, 11.9f);
        Driver.WaitUntil(() => view.State == STATE.Running);
        Assert.Equal((MODE._7K, 100), (view.Mode, CurrentLifeGauge));
        // Starting at 11.9 s, the notes before that second are already in the first count when the
        // play begins to run.
        var skipped = view.JudgementCount[0];
        Driver.WaitUntil(() => view.State != STATE.Running);
        Assert.InRange(skipped, 1, view.PlayNoteCount / 2);
        // The first count must not have grown, so automatic play missed nothing after the start,
        // and the four counts together must cover the play notes exactly.
        Assert.Equal((skipped, view.PlayNoteCount), (view.JudgementCount[0], view.JudgementCount.Sum()));
    }

    [Theory]
    [InlineData(0, false, FEVER.Begin)]
    [InlineData(1, false, FEVER.FeverEx)]
    [InlineData(2, true, FEVER.FeverEx2)]
    [InlineData(3, true, FEVER.FeverFinal)]
    public void A_theme_starts_the_play_in_its_fever_level(int level, bool hasThemeCard, FEVER expected)
    {
        (EnableThemeBonus, Play.Datas.LoadedRaveBonus) = (true, level);
        // Cards and bonus level are in place before Start, because the fever level is checked as
        // soon as the play runs.
        Play.AddCard(hasTheme: hasThemeCard);
        Play.AddCard();
        Start(Song);
        Assert.Equal((expected, false, false), (CurrentFeverState, View.PopupThemeBonus.IsFirst, View.PopupThemeBonus.IsOpened));
    }

    /// <summary>
    /// Brings the play to a pause in one of three ways; a cause other than "button" or "suspension"
    /// is taken as an audio interruption.
    /// </summary>
    void Interrupt(string cause)
    {
        if (cause == "button")
            Driver.Host.Tap(Screen.ToPixels(View.BtnPauseCode.rect.Center));
        else if (cause == "suspension")
        {
            View.AppSuspend();
            // Half a minute passes on the clock while suspended, so a chart that followed the
            // clock would be found far ahead.
            Clock.Skip(30);
            View.AppResume();
        }
        else
        {
            // The end follows the beginning at once, and must not set the play going again by
            // itself: the pause test still has to tap continue.
            SystemControl.OnAudioInterruptBegin();
            SystemControl.OnAudioInterruptEnd();
        }
    }

    /// <summary>
    /// 59.876 gives 59 and 87, where rounding would give 88; 0.999 gives 0 and 99 and does not
    /// spill over into 1.
    /// </summary>
    [Theory]
    [InlineData(59.876f, 59u, 87u)]
    [InlineData(30f, 30u, 0u)]
    [InlineData(0.999f, 0u, 99u)]
    public void A_frame_rate_shows_its_whole_part_and_its_first_two_decimals_cut_off(float fps, uint high, uint low)
    {
        Start(Song);
        // Borrows two number displays of the running view to write to, which is why a play is
        // started first.
        var readOut = new IngameRenderer.FPSUtil { High = View.Renderer.RehearsalGood, Low = View.Renderer.RehearsalMiss };
        readOut.Set(fps);
        Assert.Equal((high, low), (readOut.High!.Value, readOut.Low!.Value));
    }
}
