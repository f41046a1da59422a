/*
 * Pause and Resume stop and start the sequencer and the song together, and the popups, the back
 * button and the app's suspension all go through them. The pause popup resumes by way of a
 * count-down, which has to be cancelled whenever another popup takes over. Leaving, retrying and
 * game over only raise an EVENT; what follows is up to the listener. A play that reaches its end
 * goes from OnEnd, with a last rave bonus if one is due, to OnClose, which fades out and reports
 * the clear.
 */
using Limelight.Features.Stage;
using Limelight.Features.Wallet;
using Limelight.Sprites;
using Limelight.Ui.Overlays;
using Quillon = Limelight.Sprites.Quillon;

namespace Limelight.Play;

// How a play is interrupted, and how it ends.
public partial class IngameView
{
    const float FinalRaveSec = 3, ClosingFadeSec = 0.5f;
    const int VoiceGameOver = 1600, VoiceChallengeGameOver = 2200, VoiceRetry = 2300, VoiceChallengeRetry = 2400;

    public UIButton BtnPause = null!;
    public UIButtonCode BtnPauseCode = null!;

    /// <summary>The layer of the pause panel, the count-down and the game-over popup.</summary>
    public Canvas PopupPanel = null!;

    public Quillon.UICache PopupPanelObj = null!, PopupPauseContinue = null!, PopupGameOver = null!;
    public IngamePaused PopupPause = null!;

    /// <summary>The cost of a retry: a headphone, or a mic.</summary>
    public SceneObject[] retryCostObjs = new SceneObject[2];

    /// <summary>The game-over buttons with a retry, and without.</summary>
    public SceneObject[] GameOverButtons = new SceneObject[2];

    public Graphic GameOverSelectMusicBox = null!;

    /// <summary>What keeps touches from the play: behind the popups, and over everything while the scene is left.</summary>
    public SceneObject BtnPauseLeaveBox = null!, WaitCollider = null!;

    public bool IsPaused, IsSuspended, IsGameOver;

    /// <summary>Above 0, the end of the play is reported as a forced clear.</summary>
    public int ForceClear;

    public syncModeOnBack? SyncModeOnBackDel;

    readonly ResumeCountdown countdown = new();

    public void Pause()
    {
        // A music battle cannot be paused: the call returns with IsPaused unchanged, also when it
        // comes from a suspension or a game over.
        if (Sequencer is null || GameControl.IsMusicBattle)
            return;
        Sequencer.Pause();
        PauseSong();
        IsPaused = true;
    }

    public void Resume()
    {
        if (Sequencer is null)
            return;

        // Collect while everything still stands, so that no collection falls into the song.
        GC.Collect();
        IsPaused = false;

        // A play that was paused before it began starts its clock when it does begin.
        if (State != STATE.Running)
            return;
        Sequencer.Play();
        ResumeSong();
    }

    public void Stop()
    {
        if (Sequencer is null)
            return;
        (State, IsAudioPlayStart) = (STATE.Stopped, false);
        // State is already Stopped here, which keeps UpdateNote from starting the song again
        // although IsAudioPlayStart is false.
        StopSong();
        Sequencer.Stop();
    }

    public void OnPauseButton()
    {
        if (PopupGameOver.IsShown)
            return;
        PlaySfx(INGAME_SFX.PAUSE);
        OpenPausePopup();
    }

    public void OpenPausePopup()
    {
        UICamera.EnableProcessTouch = true;
        // Without this, a count-down still running would hide the panel and resume the play behind
        // the open popup.
        countdown.Cancel();
        PopupPanelObj.SetActive(true);
        ShowPausePanel(IngamePaused.ACTIVE.ACTIVATES);
        Pause();
    }

    public void OnClickResume()
    {
        BtnPause.PressColor(false);
        // Touch processing is on while a popup is open and goes off as soon as the count-down
        // begins. The panel itself stays until the callback, because the count-down is shown on
        // it.
        UICamera.EnableProcessTouch = false;
        PopupPause.SetActive(IngamePaused.ACTIVE.DEACTIVATES);
        countdown.Start(this, PopupPauseContinue, () =>
        {
            PopupPanelObj.SetActive(false);
            Resume();
        });
    }

    public void OnClickSelectMusic() => Leave(EVENT.SelectMusic);

    public void OnClickLobby() => Leave(EVENT.Lobby);

    public void OnClickGameRestartError() => Leave(EVENT.Error);

    /// <summary>
    /// Unlike OnClickGameRestart, this does not look at the headphones or mics.
    /// </summary>
    public void OnClickRetry() => PlayAgain(EVENT.Retry);

    public void OnClickLobbyCheck()
    {
        PlaySfx(INGAME_SFX.CANCEL);
        PopupPause.SetActive(IngamePaused.ACTIVE.LOBBYPOPUP);
    }

    /// <summary>
    /// Only checks what the player has and spends nothing here. In the arena, 1 mic and 0
    /// headphones lead to the error popup; in the star league neither is looked at.
    /// </summary>
    public void OnClickGameRestart()
    {
        // The arena asks for a mic, and like every play outside the star league, for a headphone as well.
        bool noMic = GameControl.IsArenaLeague && UserControl.Mic <= 0;
        bool noHeadphone = !GameControl.IsLimelightLeague && UserControl.Headphone <= 0;
        if (!noMic && !noHeadphone)
        {
            PlayAgain(EVENT.Restart);
            return;
        }
        PlaySfx(INGAME_SFX.CANCEL);
        PopupPause.SetActive(IngamePaused.ACTIVE.ERRORPOPUP);
    }

    public void OnBack()
    {
        // The play is already closing, so going back must not raise a second event.
        if (State is STATE.EndingRaveFinal or STATE.Ending)
            return;

        // The order decides: sync mode has its own handler, a battle ignores the button, and only
        // then do the popups count. From the lobby question it returns to the pause panel, from
        // the pause panel to the play, and from game over to the song selection.
        if (IsSyncMode)
            SyncModeOnBackDel?.Invoke();
        else if (GameControl.IsMusicBattle)
            return;
        else if (!PopupPanelObj.IsShown)
            OnPauseButton();
        else if (PopupPause.GetActiveType() == IngamePaused.ACTIVE.LOBBYPOPUP)
            ShowPausePanel(IngamePaused.ACTIVE.ACTIVATES);
        else if (PopupPause.IsShown)
            OnClickResume();
        else if (PopupGameOver.IsShown)
            OnClickSelectMusic();
    }

    public void AppSuspend()
    {
        IsSuspended = true;
        if (State == STATE.Running)
            PauseForSuspension();
        CloseSounds();
    }

    public void AppResume()
    {
        IsSuspended = false;
        ReopenSounds();
        // Before or after the running state only the sounds are reopened.
        if (State != STATE.Running)
            return;

        // An ordinary play stays paused, and the player leaves the popup that the suspension
        // opened. A custom play or a battle got no such popup, so it goes on at once.
        if (IsCustomMode || GameControl.IsMusicBattle)
            Resume();
        else
            Pause();
    }

    public void OnBeginSuspendAudio()
    {
        // A play that is already paused is left alone, and IsSuspended stays false.
        // OnEndSuspendAudio then only pauses the song again, unless an overlay runs the play.
        if (!IsPaused)
            AppSuspend();
    }

    public void OnEndSuspendAudio()
    {
        if (IsCustomMode || IsSuspended)
            AppResume();
        else
            PauseSong();
    }

    public void ShowGameOverPopup()
    {
        // The sound effect plays only when there is no voice to play.
        if (!TryVoice(isChallengeMission ? VoiceChallengeGameOver : VoiceGameOver))
            PlaySfx(INGAME_SFX.GAMEOVER);
        retryCostObjs[0].SetActive(!GameControl.IsArenaLeague);
        retryCostObjs[1].SetActive(GameControl.IsArenaLeague);
        PopupPanelObj.SetActive(true);
        PopupGameOver.SetActive(true);
        PopupPause.SetActive(IngamePaused.ACTIVE.DEACTIVATES);
        // A resume still counting down would otherwise start the play again under the popup.
        countdown.Cancel();
    }

    /// <summary>Fades out and reports the clear.</summary>
    public void OnClose()
    {
        // Set before the fade, so that OnBack is ignored while it runs.
        State = STATE.Ending;
        Fade.Out(Color.Black, ClosingFadeSec, () =>
        {
            Raise(ForceClear > 0 ? EVENT.ForceClear : EVENT.Clear);
            // Reset after it was read, so the next play does not end as a forced clear too.
            ForceClear = 0;
        });
    }

    /// <summary>A development control: misses what is left and ends the play.</summary>
    public void ForceStageClear()
    {
        // The tick is read before Stop, and is 0 without a sequencer.
        foreach (var note in Notes.Where(note => !note.IsJudged))
            note.SetJudgement(JudgementCount, 0, Note.JUDGEMENT.Miss, Sequencer?.Tick ?? 0);
        // Must come before OnEnd: Stop sets the state to Stopped and would overwrite the ending
        // state that OnEnd chooses.
        Stop();
        OnEnd();
    }

    void PreparePopups()
    {
        PopupPause.Rebuild();
        PopupPanelObj.Rebuild(false);
        PopupPauseContinue.Rebuild(false);
        PopupGameOver.Rebuild(false);
        WaitCollider.SetActive(false);
    }

    void ShowPausePanel(IngamePaused.ACTIVE mode)
    {
        if (GameControl.IsLimelightLeague)
            PopupPause.SetActive(mode, GameControl.LEAGUE_TYPE.Limelight, 0);
        else if (GameControl.IsArenaLeague)
            PopupPause.SetActive(mode, GameControl.LEAGUE_TYPE.Arena, UserControl.Mic);
        else
        {
            // Refreshed first, because the next line shows the count.
            UserControl.UpdateHeadphone(true);
            PopupPause.SetActive(mode, GameControl.LEAGUE_TYPE.Weekly, UserControl.Headphone);
        }
    }

    void PauseForSuspension()
    {
        // A custom play or a battle gets no popup, and an open game-over popup is not covered by
        // the pause panel.
        if (IsCustomMode || GameControl.IsMusicBattle)
            Pause();
        else if (!PopupGameOver.IsShown)
            OpenPausePopup();
    }

    void Leave(EVENT how)
    {
        PlaySfx(INGAME_SFX.CANCEL);
        Raise(how);
    }

    // The scene plays the voice, which the sound would drown.
    void PlayAgain(EVENT how)
    {
        if (!VoiceControl.IsVoiceUse((VoiceControl.VoiceType)(isChallengeMission ? VoiceChallengeRetry : VoiceRetry)))
            PlaySfx(INGAME_SFX.CANCEL);
        Raise(how);
    }

    void OnGameOver()
    {
        if (PopupGameOver.IsShown || IsGameOver)
            return;
        // Set before the event is raised, so that further calls return above and Gameover is
        // raised once. The popup is not opened here but by ShowGameOverPopup.
        IsGameOver = UICamera.EnableProcessTouch = true;
        BtnPause.isEnabled = false;
        Pause();
        Raise(EVENT.Gameover);
    }

    void OnEnd()
    {
        // Below the Fever level, or with less than 1 point of bonus, there is nothing to show, so
        // the play closes without the 3 seconds of the finale.
        if (CurrentFeverState < FEVER.Fever || Score.CurrentRaveBonus < 1)
        {
            CloseWhenBattleAllows();
            return;
        }

        State = STATE.EndingRaveFinal;
        PayRaveBonus();
        Renderer.HideTopRaveBonus(false);
        Renderer.CollectEventAnimation?.Play("collect_disappear");
        Wait.Active(FinalRaveSec, true, _ => CloseWhenBattleAllows());
    }

    // A battle that still waits for its result closes the play itself.
    void CloseWhenBattleAllows()
    {
        Battle?.IsNotePlayEnd = true;
        // Without a battle the comparison is null != false, which is true, so the play closes.
        // Only a battle whose IsFinish is false holds it back.
        if (Battle?.IsFinish != false)
            OnClose();
    }
}
