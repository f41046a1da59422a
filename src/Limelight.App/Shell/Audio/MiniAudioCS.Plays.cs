namespace Limelight.Shell;

// Acting on play ids. A sound may end between two frames, so an id that is not playing is answered without a word in the log.
public sealed partial class MiniAudioCS
{
    /// <summary><see cref="MINA_OK"/> while the play or stream of that key lasts.</summary>
    public static int mina_is_valid(int playId, int uniqueKey) => AudioLayer.CheckPlay(playId, uniqueKey);
    public static int mina_buffer_is_valid(int bufferId, int uniqueKey) => AudioLayer.CheckBuffer(bufferId, uniqueKey);
    public static int mina_get_unique_key(int playId) => AudioLayer.GetUniqueKey(playId);
    public static int mina_stop(int playId) => AudioLayer.Stop(playId);

    /// <summary>
    /// Playing or paused; -1 once it has ended; <see cref="MINA_ERR_STREAMING_NOT_PLAYING"/> for a stream not yet started.
    /// </summary>
    public static int GetState(int playId) => AudioLayer.GetState(playId);

    public static bool Stop(int playId) => mina_stop(playId) <= MINA_OK;
    public static bool Pause(int playId) => Mixer.Pause(AudioLayer.VoiceOf(playId));
    public static bool Resume(int playId) => Mixer.Resume(AudioLayer.VoiceOf(playId));
    public static bool SetVolume(int playId, float vol) => Mixer.SetVolume(AudioLayer.VoiceOf(playId), vol);
    public static bool SetPanning(int playId, float left_right) =>
        Mixer.SetPan(AudioLayer.VoiceOf(playId), AudioLayer.ToMixerPan(left_right));
    public static bool SetLoop(int playId, bool loop) => Mixer.SetLoop(AudioLayer.VoiceOf(playId), loop);
    public static bool SetSecTime(int playId, float secOffset) => Mixer.Seek(AudioLayer.VoiceOf(playId), secOffset);
    public static bool SetNormalizedTime(int playId, float nt) => SetSecTime(playId, nt * GetSecTimeTotal(playId));
    public static bool SetTextTag(int playId, string? tag) => AudioLayer.SetTag(playId, tag);

    public static bool IsLoop(int playId) => Mixer.IsLooping(AudioLayer.VoiceOf(playId));
    public static string? GetTextTag(int playId) => AudioLayer.GetTag(playId);
    public static int GetPlayType(int playId) => AudioLayer.GetPlayType(playId);
    public static int GetUniqueKey(int playId) => Checked(mina_get_unique_key(playId), playId, "mina_get_unique_key");
    public static int GetPlayIdToBufferId(int playId) => Checked(AudioLayer.GetBufferId(playId), playId, "mina_pcm_playid_to_bufferid");

    /// <summary>0 when it is not playing.</summary>
    public static float GetSecTime(int playId) => (float)Mixer.GetPosition(AudioLayer.VoiceOf(playId));
    public static float GetSecTimeTotal(int playId) => (float)(AudioLayer.GetSound(playId)?.Length ?? 0);
    public static float GetNormalizedTime(int playId) => GetSecTimeTotal(playId) is > 0 and var total ? GetSecTime(playId) / total : 0;

    /// <summary><see cref="MINA_ERR_PLAY_NOT_PLAYING"/> when it is not playing.</summary>
    public static float GetVolume(int playId) =>
        AudioLayer.VoiceOf(playId) is not Mixer.NoPlay and var voice ? Mixer.GetVolume(voice) : MINA_ERR_PLAY_NOT_PLAYING;

    /// <inheritdoc cref="GetVolume"/>
    public static float GetPanning(int playId) =>
        AudioLayer.VoiceOf(playId) is not Mixer.NoPlay and var voice
            ? AudioLayer.FromMixerPan(Mixer.GetPan(voice)) : MINA_ERR_PLAY_NOT_PLAYING;

    static int Checked(int result, int playId, string call)
    {
        if (IsError(result))
            Log(Error, $"MINA_ERROR({call})_PLAYID:{playId}, RET:{result}");
        return result;
    }
}
