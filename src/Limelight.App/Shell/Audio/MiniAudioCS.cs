namespace Limelight.Shell;

/// <summary>
/// The game's road to sound. An instance is one loaded Ogg Vorbis file: a buffer that can be played any number of times, or a stream that
/// is loaded and played under one id. The static members run the audio layer and act on play ids. Failures are logged, never thrown.
/// </summary>
public sealed partial class MiniAudioCS
{
    public enum PLAYTYPE { None, PCMFull, PCMStreaming }

    public enum REWIND_STREAMING_RESULT { Succeed_Initial, Succeed_Seek, Succeed_Open, Failed }

    public sealed record BufferInfo(int pcmSize, int frequency, int channelCount, int bitrate, float secTimeLength, int pcmSizePerSec)
    {
        public override string ToString() => FormattableString.Invariant(
            $"{{pcmSize:{pcmSize}, frequency:{frequency}, chCnt:{channelCount}, br:{bitrate}, sec:{secTimeLength}, pps:{pcmSizePerSec}}}");
    }

    public const float PanCentre = 0.5f;

    /// <summary>The id of the buffer or the stream; -1 when nothing is loaded.</summary>
    public int Handle { get; private set; } = MINA_INVALID_ID;
    public int UniqueKey { get; private set; }
    public string? Uri { get; private set; }
    public int Generation { get; private set; }
    public PLAYTYPE PlayType { get; private set; }
    public BufferInfo? Info { get; private set; }

    /// <summary>Keeps failed plays out of the log.</summary>
    public bool IsPlayNoExcept { get; set; }

    /// <summary>The length in seconds.</summary>
    public float SetTimeTotal => Info?.secTimeLength ?? 0;

    /// <summary>False while a stream is still being decoded, which a song should wait for.</summary>
    public bool IsReady => AudioLayer.GetSound(Handle)?.IsReady ?? true;

    bool IsStale => Generation != GenerationCurrent;
    bool IsStream => PlayType == PLAYTYPE.PCMStreaming;
    bool IsValid => (IsStream ? mina_is_valid(Handle, UniqueKey) : mina_buffer_is_valid(Handle, UniqueKey)) == MINA_OK;

    /// <summary>Null when the file cannot be opened. Safe on a worker.</summary>
    public static MiniAudioCS? OpenOneshot(string? uri, bool streaming)
    {
        var audio = new MiniAudioCS();
        return audio.Open(uri, streaming) ? audio : null;
    }

    public bool Open(string? uri, bool streaming)
    {
        if (PlayType != PLAYTYPE.None)
            Close();
        (Uri, Generation, PlayType) = (uri, GenerationCurrent, streaming ? PLAYTYPE.PCMStreaming : PLAYTYPE.PCMFull);

        var result = AudioLayer.Load(uri, streaming);
        if (IsSuccess(result))
            (Handle, UniqueKey, Info) = (result, GetUniqueKey(result), AudioLayer.GetInfo(result));
        else if (IsOutOfRoom(result))
            OpenError(streaming, result);
        else
            Log(Error, $"MINA_ERROR(mina_buffer_load_from_ov_{(streaming ? "streaming" : "oneshot")}_from_uri)_URI:{uri}, RET:{result}");
        return IsSuccess(result);
    }

    /// <summary>The play id, or -1. A stream that is under way starts over from the offset; streams have no pan.</summary>
    public int Play(float vol = 1, float pan = PanCentre, float secOffset = 0, bool looping = false)
    {
        if (IsStale || Handle == MINA_INVALID_ID)
            return MINA_INVALID_ID;
        if (!IsValid)
        {
            var kind = IsStream ? $"STREAMING_INVALID_OBJECT_URI:{Uri}, HANDLE" : $"PCM_INVALID_OBJECT_URI:{Uri}, BUFFER";
            Log(Warning, $"MINA_WARNING_PLAY_{kind}:{Handle}, UKEY:{UniqueKey}, REAL_UKEY:{GetUniqueKey(Handle)}");
            Close();
            return MINA_INVALID_ID;
        }

        var result = IsStream ? PlayStream(vol, secOffset, looping) : AudioLayer.PlayBuffer(Handle, looping, vol, secOffset, pan);
        if (IsSuccess(result))
            return result;

        if (!IsPlayNoExcept && !IsOutOfRoom(result))
            LogPlayFailure(result, looping);
        if (UseErrLogDataList)
            AppendErrLog(ErrLogData.STATE.Play, result);
        return MINA_INVALID_ID;
    }

    /// <summary>Brings a stream back to its start, paused or not yet started.</summary>
    /// <param name="reused">Keeps the loaded stream where it can, instead of opening the file again.</param>
    public REWIND_STREAMING_RESULT RewindStreaming(bool reused)
    {
        if (IsStale || !IsStream)
            return REWIND_STREAMING_RESULT.Failed;
        if (reused && IsValid && GetState(Handle) == MINA_ERR_STREAMING_NOT_PLAYING)
            return REWIND_STREAMING_RESULT.Succeed_Initial;
        if (reused && IsValid && Pause(Handle) && SetSecTime(Handle, 0))
            return REWIND_STREAMING_RESULT.Succeed_Seek;
        return Open(Uri, streaming: true) ? REWIND_STREAMING_RESULT.Succeed_Open : REWIND_STREAMING_RESULT.Failed;
    }

    /// <summary>Ends the sound's plays and lets go of it. False for a sound of an earlier generation, which is only forgotten.</summary>
    public bool Close()
    {
        var isClosed = !IsStale && (!IsValid || (IsStream ? StopStream() : AudioLayer.ReleaseBuffer(Handle) == MINA_OK));
        Forget();
        UniqueKey = MINA_INVALID_ID;
        return isClosed;
    }

    // Answers whether the stream was playing and has stopped. A stream that was opened and never played is stopped as well, since
    // it holds a play of the mixer until it is.
    bool StopStream()
    {
        var wasPlaying = GetState(Handle) is >= 0 and not MINA_STATE_STOPPED;
        return mina_stop(Handle) == MINA_OK && wasPlaying;
    }

    public void OpenError(bool streaming, int ret)
    {
        (PlayType, Handle) = (streaming ? PLAYTYPE.PCMStreaming : PLAYTYPE.PCMFull, ret);
        if (UseErrLogDataList)
            AppendErrLog(ErrLogData.STATE.Open, ret);
        Forget();
    }

    // A busy moment is no fault, and is not logged.
    static bool IsOutOfRoom(int result) => result is MINA_ERR_LOAD_BUFFER_FULL or MINA_ERR_PLAY_FULL or MINA_ERR_PLAY_BAD_CONTEXT;

    void Forget() => (Uri, PlayType, Handle, Info) = (null, PLAYTYPE.None, MINA_INVALID_ID, null);

    int PlayStream(float vol, float secOffset, bool looping)
    {
        if (RewindStreaming(reused: true) != REWIND_STREAMING_RESULT.Succeed_Seek)
            return AudioLayer.PlayStream(Handle, looping, vol, secOffset);

        SetVolume(Handle, vol);
        SetLoop(Handle, looping);
        SetSecTime(Handle, secOffset);
        Resume(Handle);
        return Handle;
    }

    void LogPlayFailure(int result, bool looping)
    {
        if (!IsStream)
            Log(Error, $"MINA_ERROR(mina_play_advanced)_HANDLE:{Handle}, RET:{result}, LOOP:{looping}");
        else if (result is MINA_ERR_STREAMING_ALREADY_PLAY or MINA_ERR_STREAMING_LOAD_FAILED)
            Log(Warning, $"MINA_WARNING_PLAY_STREAMING:{result}");
        else
            Log(Error, $"MINA_ERROR(mina_streaming_play)_HANDLE:{Handle}, RET:{result}");
    }
}
