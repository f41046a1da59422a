using System.Collections;
using Limelight.Features.ArtistContent;
using Limelight.Features.Wallet;

namespace Limelight.Features.Stage;

/// <summary>
/// Plays the clip of the equipped artist pack for a moment of the game, lowers the music while it speaks and raises it again
/// afterwards. One clip at a time: a new one supersedes the last.
/// </summary>
public static class VoiceControl
{
    public enum VoiceType
    {
        Lobby_Ready = 1000,
        SelectMusic_Start = 1100,
        InGame_Ready = 1200,
        InGame_Rave_Miss = 1300,
        InGame_Rave_Entry = 1400,
        Result_Clear = 1500,
        Game_Over = 1600,
        Game_Exit = 1700,
        Card_Upgrade = 1800,
        Store_Open = 1900,
        Challenge_Success = 2000,
        Challenge_Fail = 2100,
        Challenge_Game_Over = 2200,
        Game_Retry = 2300,
        Challenge_Retry = 2400,
        Attendance = 2500,
        Card_PowerUp = 2600,
        TierUp = 2700,
        WeeklyMissionClear = 2800,
        InSelectMusicScene = 2900,
    }

    /// <summary>A fade back of 1/15 a frame takes a quarter of a second.</summary>
    const float fade_in_speed = 1f / 15;

    const float PreviewFullVolume = 1;

    public static bool IsOpened { get; private set; }

    /// <summary>The play of the clip now speaking; -1 for none.</summary>
    public static int CurrentPlaySoundID { get; private set; } = -1;

    /// <summary>The store and the song preview read it before they raise the music.</summary>
    public static bool isVoicePlaying { get; private set; }

    static CancellableSignal? commonSignal;
    static int generation;
    static AudioVoice audio = AudioVoice.None;
    static bool isPreview;

    /// <summary>The music's play that a clip lowers.</summary>
    readonly record struct AudioVoice(int PlayId, int UniqueKey)
    {
        public static readonly AudioVoice None = new(-1, -1);

        public bool IsLive => PlayId >= 0 && MiniAudioCS.mina_is_valid(PlayId, UniqueKey) == MiniAudioCS.MINA_OK;
    }

    public static void Open()
    {
        Close();
        IsOpened = true;
    }

    public static void Close()
    {
        if (!IsOpened)
            return;
        IsOpened = false;
        isVoicePlaying = false;
        CurrentPlaySoundID = -1;
    }

    /// <summary>Whether a clip would speak: callers ask before they make room or time for it.</summary>
    public static bool IsVoiceUse(VoiceType voiceType)
    {
        if (!ArtistPackDataControl.IsOpened || !UserControl.IsOpened || !ArtistPackDataControl.IsOnArtistPack || Setting.ArtistVoice != 0)
            return false;
        if (UserControl.ArtistPackCode < 0 || ArtistPackDataControl.Find(UserControl.ArtistPackCode) is not { } pack)
            return false;
        return pack.VoiceUse && pack.purchased && pack.GetVoiceList(voiceType).Count > 0;
    }

    /// <param name="signal">Cancelled when leaving the caller's screen must silence the clip.</param>
    public static void PlayVoice(VoiceType voiceType, CancellableSignal? signal = null)
    {
        if (Setting.ArtistVoice != 0 || !UserControl.IsOpened || UserControl.ArtistPackCode < 0)
            return;
        if (ArtistPackDataControl.Find(UserControl.ArtistPackCode) is not { VoiceUse: true } pack
            || pack.GetVoiceList(voiceType) is not { Count: > 0 } clips)
            return;

        CancellableSignal.Cancel(commonSignal);
        int current = ++generation;
        var clip = clips[Math.Clamp(pack.GetCurrentPlayVoiceResourceCode(voiceType), 0, clips.Count - 1)];
        CurrentPlaySoundID = SoundFx.PlayVoice(clip.FilePath);
        isVoicePlaying = true;
        commonSignal = new CancellableSignal(() => !IsOpened || SystemControl.IsPaused, "VoiceControl");

        LowerMusic();
        CoroutineTaskManager.AddTask(Watch(commonSignal, signal, CurrentPlaySoundID, current));
    }

    static void LowerMusic()
    {
        if (BgmPlayer.LastPlayData is { } last && BgmPlayer.IsBgmSound
            && BgmPlayer.Find(last.LastPlayBgmName) is { audio: { } music } track)
        {
            audio = new AudioVoice(track.PlayId, track.isStreaming ? music.UniqueKey : track.pcmUniqueKey);
            isPreview = last.isPreview;
        }

        if (!BgmPlayer.IsPlaying(AssetControl.BGM_SHOP) && audio.IsLive)
            MiniAudioCS.SetVolume(audio.PlayId, BgmPlayer.BgmSound_begin_volume);
    }

    static IEnumerator Watch(CancellableSignal common, CancellableSignal? caller, int playId, int clipGeneration)
    {
        while (IsSpeaking(playId) && !CancellableSignal.IsCanceled(common) && !CancellableSignal.IsCanceled(caller))
            yield return null;

        if (IsSpeaking(playId))
        {
            MiniAudioCS.Stop(playId);
            if (clipGeneration == generation)
                isVoicePlaying = false;
        }
        else
            isVoicePlaying = false;

        CoroutineTaskManager.AddTask(FadeIn(fade_in_speed, clipGeneration));
    }

    static IEnumerator FadeIn(float speed, int clipGeneration)
    {
        for (bool first = true; ; first = false)
        {
            if (!first && clipGeneration != generation)
            {
                DebugX.LogWarning("FadeInAudio is called again");
                yield break;
            }

            if (isVoicePlaying || FadeInVolume(speed))
                yield break;
            yield return null;
        }
    }

    /// <summary>One step up; done once the music is gone, back at its full level, or still below the lowered one.</summary>
    static bool FadeInVolume(float speed)
    {
        if (!audio.IsLive)
            return true;
        float volume = Math.Clamp(MiniAudioCS.GetVolume(audio.PlayId) + speed, 0, 1);
        MiniAudioCS.SetVolume(audio.PlayId, volume);
        return volume < BgmPlayer.BgmSound_begin_volume || volume >= (isPreview ? PreviewFullVolume : BgmPlayer.BgmSound_volume);
    }

    static bool IsSpeaking(int playId) => MiniAudioCS.GetState(playId) == MiniAudioCS.MINA_STATE_PLAYING;
}
