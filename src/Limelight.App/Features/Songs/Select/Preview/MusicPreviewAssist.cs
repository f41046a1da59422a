using Limelight.Features.Stage;

namespace Limelight.Features.Songs;

/// <summary>
/// Loops the preview of the song that is picked, from its installed file, and fades it: out when the song is let go or the play begins,
/// down and up again while something else wants the sound. The fades advance in the owning scene's frame.
/// </summary>
public sealed class MusicPreviewAssist
{
    /// <summary>How long a fade takes when the callers do not say otherwise.</summary>
    public const float FadeSeconds = 0.7f;
    const float FullVolume = 1;

    short previewMusicCode = -1;
    string previewPath = "";
    MiniAudioCS? previewHandle;
    bool isStopPreviewWithFadeOut;
    float stopPreviewWithFadeOutStartSec, stopPreviewWithFadeOutLengthSec, stopPreviewWithFadeOutStartVolume;
    bool volumeDownCauseVoice;
    bool volumeUpFadeIn;
    float volumeUpPreviewWithFadeInStartSec, volumeUpPreviewWithFadeInLengthSec, volumeUpPreviewWithFadeInStartVolume;
    bool volumeDownFadeOut;
    float volumeDownPreviewWithFadeOutStartSec, volumeDownPreviewWithFadeOutLengthSec, volumeDownPreviewWithFadeOutStartVolume;
    MusicControl.Data? musicData;

    public short PreviewMusicCode => previewMusicCode;
    public bool IsPlaying => previewHandle is not null;

    /// <summary>The volume of the preview, or -1 when none plays.</summary>
    public float Volume => previewHandle is { } handle ? MiniAudioCS.GetVolume(handle.Handle) : -1;

    public void PlayPreview(MusicControl.Data? song)
    {
        musicData = song;
        if (song is null || song.Code == previewMusicCode)
            return;
        StopPreview();
        previewMusicCode = song.Code;
        previewPath = WWWFile.DownloadPath.GetFileInstalledUri(song.SoundPreviewDownloadPath) ?? "";
        var volume = FullVolume;
        if (VoiceControl.isVoicePlaying)
        {
            volume = BgmPlayer.BgmSound_begin_volume;
            volumeDownCauseVoice = true;
        }
        previewHandle = previewPath.Length == 0
            ? null
            : BgmPlayer.Play(previewPath, loop: true, volume, isStreaming: true, useBaseFolder: false, isPreview: true);
        isStopPreviewWithFadeOut = false;
    }

    public void PlayPreview()
    {
        if (musicData is not null)
            PlayPreview(musicData);
    }

    public void StopPreview()
    {
        if (previewHandle is null)
            return;
        BgmPlayer.Stop(previewPath);
        BgmPlayer.ClearPreviewPath();
        if (GameControl.SelectedMusicCode == -1)
            musicData = null;
        previewMusicCode = -1;
        isStopPreviewWithFadeOut = false;
        previewPath = "";
        previewHandle = null;
    }

    public void StopPreviewWithFadeOut(float length)
    {
        if (previewHandle is null)
            return;
        isStopPreviewWithFadeOut = true;
        (stopPreviewWithFadeOutStartSec, stopPreviewWithFadeOutLengthSec) = (Clock.Time, length);
        stopPreviewWithFadeOutStartVolume = Volume;
        if (stopPreviewWithFadeOutStartVolume <= 0)
            StopPreview();
    }

    public void VolumeUpFadeIn(float length)
    {
        volumeDownFadeOut = false;
        volumeUpFadeIn = true;
        (volumeUpPreviewWithFadeInStartSec, volumeUpPreviewWithFadeInLengthSec) = (Clock.Time, length);
        if (previewHandle is not null)
            volumeUpPreviewWithFadeInStartVolume = Volume;
    }

    public void VolumeDownFadeOut(float length)
    {
        volumeUpFadeIn = false;
        volumeDownFadeOut = true;
        (volumeDownPreviewWithFadeOutStartSec, volumeDownPreviewWithFadeOutLengthSec) = (Clock.Time, length);
        if (previewHandle is not null)
            volumeDownPreviewWithFadeOutStartVolume = Volume;
    }

    /// <summary>Advances the fades; the owning scene calls it once a frame.</summary>
    public void UpdateStopPreviewVolume()
    {
        var now = Clock.Time;
        if (isStopPreviewWithFadeOut)
        {
            var t = Progress(now, stopPreviewWithFadeOutStartSec, stopPreviewWithFadeOutLengthSec);
            if (t >= 1)
            {
                StopPreview();
                return;
            }
            SetVolume((1 - t) * stopPreviewWithFadeOutStartVolume);
        }

        if (volumeDownCauseVoice && !VoiceControl.isVoicePlaying)
        {
            volumeDownCauseVoice = false;
            VolumeUpFadeIn(FadeSeconds);
        }

        if (volumeUpFadeIn)
        {
            var t = Progress(now, volumeUpPreviewWithFadeInStartSec, volumeUpPreviewWithFadeInLengthSec);
            if (t >= 1)
            {
                volumeUpFadeIn = false;
                return;
            }
            SetVolume(Math.Max(t, volumeUpPreviewWithFadeInStartVolume));
        }

        if (volumeDownFadeOut)
        {
            var t = Progress(now, volumeDownPreviewWithFadeOutStartSec, volumeDownPreviewWithFadeOutLengthSec);
            if (t >= 1)
                volumeDownFadeOut = false;
            else
                SetVolume((1 - t) * volumeDownPreviewWithFadeOutStartVolume);
        }
    }

    public void PausePreview()
    {
        if (previewHandle is { } handle)
            MiniAudioCS.Pause(handle.Handle);
    }

    public void ResumePreview()
    {
        if (previewHandle is { } handle)
            MiniAudioCS.Resume(handle.Handle);
    }

    public bool IsPlayingPreview(MusicControl.Data? song) => song is null || song.Code == previewMusicCode;

    static float Progress(float now, float start, float length) => length <= 0 ? 1 : (now - start) / length;

    void SetVolume(float volume)
    {
        if (previewHandle is { } handle)
            MiniAudioCS.SetVolume(handle.Handle, volume);
    }
}
