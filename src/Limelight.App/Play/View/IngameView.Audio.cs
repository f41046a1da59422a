/*
 * Plays the song in step with the sequencer and keeps the sound effects ready. StartSong fixes
 * where the song begins on the chart; from then on AudioSyncSec says where it ought to be, and
 * starting, pausing, resuming and the drift check steer towards that. The state of AudioHandle
 * decides whether the song is resumed, moved or played afresh. CloseSounds releases the song and
 * the effects, and ReopenSounds opens them again, leaving the song paused until it is started or
 * resumed.
 */
using Limelight.Features.Stage;

namespace Limelight.Play;

// The song, which follows the clock, and the sound effects.
public partial class IngameView
{
    /// <summary>
    /// Also serves as the song's state when there is no handle, which is why StopSong tests for a
    /// state of at least 0.
    /// </summary>
    const int NoHandle = -1;
    const float Centre = MiniAudioCS.PanCentre, SfxVolume = 0.7f;

    // The song is moved once it has been this far off for this many frames in a row.
    const float DriftSec = 0.05f;
    /// <summary>
    /// About a third of a second at 60 frames per second.
    /// </summary>
    const int DriftFrames = 21;

    /// <summary>
    /// PlaySfx uses the number of an INGAME_SFX as an index into the sounds opened from this list,
    /// so the order here must match that enum.
    /// </summary>
    static readonly string[] SfxNames =
    [
        AssetControl.SOUND_RAVE1, AssetControl.SOUND_RAVE2, AssetControl.SOUND_RAVE3, AssetControl.SOUND_RAVE4, AssetControl.SOUND_RAVEFAIL,
        AssetControl.SOUND_PAUSE, AssetControl.SOUND_RESUMEBEEP, AssetControl.SOUND_SELECT, AssetControl.SOUND_CANCEL,
        AssetControl.SOUND_GAMEOVER,
    ];

    public MiniAudioCS? Audio;
    public string? AudioUri;
    public int AudioHandle = NoHandle;
    public bool IsAudioPlayStart;
    public float AudioStartSec;

    FastArray<MiniAudioCS?>? PreloadedIngameSfxs;
    int AudioSyncCheckFrame;

    /// <summary>Where the song ought to be now: read at the moment that the song's own position is, rather than the frame's.</summary>
    public float AudioSyncSec => (Sequencer?.SecAt(Clock.RealTime) ?? 0) - AudioStartSec;

    int SongState => AudioHandle == NoHandle ? NoHandle : MiniAudioCS.GetState(AudioHandle);
    bool IsSongPlaying => SongState is MiniAudioCS.MINA_STATE_PLAYING
        or MiniAudioCS.MINA_STATE_STREAMING_BUFFER_EMPTY or MiniAudioCS.MINA_STATE_STREAMING_PREPARE;

    /// <returns>The play handle, or -1 when nothing is played.</returns>
    public int PlaySfx(INGAME_SFX sfx) => BgmPlayer.IsEffectSound && (int)sfx < PreloadedIngameSfxs?.Count
        ? PreloadedIngameSfxs[(int)sfx]?.Play(SfxVolume, Centre, 0, false) ?? NoHandle
        : NoHandle;

    /// <summary>
    /// Tells whether a voice was played, so that callers can fall back to a sound effect.
    /// </summary>
    static bool TryVoice(int code)
    {
        if (!VoiceControl.IsVoiceUse((VoiceControl.VoiceType)code))
            return false;
        VoiceControl.PlayVoice((VoiceControl.VoiceType)code);
        return true;
    }

    void LoadSfxs(bool isReload)
    {
        // The sounds loaded beforehand are taken over as they are. A reload must pass them by,
        // since CloseSounds may have closed those very sounds.
        if (!isReload && IngameLoadingDatas.IsSucceed(LoadingDatas) && LoadingDatas.LoadedIngameSfxs is { } loaded)
        {
            PreloadedIngameSfxs = loaded;
            return;
        }

        IngameLoadingDatas.CloseAll(PreloadedIngameSfxs);
        var folder = AssetControl.IsAndroidOBBPath ? AssetControl.PATH_BUILTIN_OBBPATH_SOUNDFX : AssetControl.PATH_BUILTIN_SOUNDFX;
        PreloadedIngameSfxs = FastArray<MiniAudioCS?>.Cast(
            [.. SfxNames.Select(name => MiniAudioCS.OpenOneshot(MakeFileUrl.Rebuild(folder + name, true), false))]);
    }

    void StartSong(float startSec, float sec)
    {
        (AudioStartSec, IsAudioPlayStart) = (startSec, true);
        // AudioStartSec is set before this because AudioSyncSec subtracts it. A song of 60 seconds
        // that began at 2 is not started once the chart reaches 62.
        if (Audio is null || sec - startSec >= Audio.SetTimeTotal)
            return;

        // Where the chart stands now, a little past the frame's second, since the song keeps to the clock from the moment it is started.
        if (AudioHandle == NoHandle)
            AudioHandle = Audio.Play(1, Centre, AudioSyncSec, false);
        else if (SongState == MiniAudioCS.MINA_STATE_PAUSED)
            ResumeSongAt(sec - startSec);

        // The song is started even during a pause and then held at once, so that ResumeSong finds
        // a paused handle to continue.
        if (AudioHandle != NoHandle && (IsSuspended || IsPaused || PopupPanelObj.IsShown))
            MiniAudioCS.Pause(AudioHandle);
    }

    void PauseSong()
    {
        if (IsSongPlaying)
            MiniAudioCS.Pause(AudioHandle);
        // The state is read anew, so this catches the song just paused as well as one that was
        // paused before, and lines both up with the clock.
        if (SongState == MiniAudioCS.MINA_STATE_PAUSED)
            MiniAudioCS.SetSecTime(AudioHandle, AudioSyncSec);
    }

    void ResumeSong()
    {
        if (!IsAudioPlayStart || AudioHandle == NoHandle || Audio is null || AudioSyncSec >= Audio.SetTimeTotal)
            return;

        // Restore may change the state, so the checks below ask for it again.
        if (SongState == MiniAudioCS.MINA_STATE_STOPPED)
            MiniAudioCS.Restore();
        if (SongState == MiniAudioCS.MINA_STATE_PAUSED)
            ResumeSongAt(AudioSyncSec);
        else if (!IsSongPlaying)
        {
            // The old handle is let go before a new one takes its place.
            StopSong();
            AudioHandle = Audio.Play(1, Centre, AudioSyncSec, false);
        }
    }

    void ResumeSongAt(float sec)
    {
        // Moved before it resumes, so that nothing is heard from the old position.
        MiniAudioCS.SetSecTime(AudioHandle, sec);
        MiniAudioCS.Resume(AudioHandle);
    }

    void StopSong()
    {
        if (SongState >= 0)
            MiniAudioCS.Stop(AudioHandle);
        AudioHandle = NoHandle;
    }

    void UpdateAudioSync()
    {
        // Positive when the song is behind the clock. A song that is not playing counts as in
        // step, which also restarts the count of frames.
        var lag = IsSongPlaying ? AudioSyncSec - MiniAudioCS.GetSecTime(AudioHandle) : 0;
        AudioSyncCheckFrame = MathF.Abs(lag) >= DriftSec ? AudioSyncCheckFrame + 1 : 0;
        if (AudioSyncCheckFrame < DriftFrames)
            return;

        // A late song is moved past the clock by half its lag, because the seek itself takes time.
        AudioSyncCheckFrame = 0;
        // A lag of 0.08 lands the song 0.04 past the clock; a song that runs early has a negative
        // lag and lands on the clock itself.
        MiniAudioCS.SetSecTime(AudioHandle, AudioSyncSec + Math.Max(0, lag) / 2);
    }

    void CloseSounds()
    {
        Audio?.Close();
        IngameLoadingDatas.CloseAll(PreloadedIngameSfxs);
        (Audio, AudioHandle, PreloadedIngameSfxs) = (null, NoHandle, null);
        LoadingDatas?.LoadedAudio = null;
    }

    void ReopenSounds()
    {
        // Audio is null only before loading or after CloseSounds, so a song that is still open is
        // not opened twice.
        if (Sequencer is not null && AudioUri is not null && Audio is null)
        {
            Audio = MiniAudioCS.OpenOneshot(AudioUri, false);
            LoadingDatas?.LoadedAudio = Audio;
            // Played and paused straight away to gain a handle in the paused state, which
            // StartSong and ResumeSong move to the right place.
            AudioHandle = Audio?.Play(1, Centre, 0, false) ?? NoHandle;
            if (AudioHandle == NoHandle)
                DebugX.LogError($"The song could not be opened again: {AudioUri}");
            else
                MiniAudioCS.Pause(AudioHandle);
        }
        LoadSfxs(isReload: true);
    }
}
