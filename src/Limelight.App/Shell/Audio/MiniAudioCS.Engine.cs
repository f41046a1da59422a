namespace Limelight.Shell;

// Starting, ticking and ending the audio layer. The mixer has its own thread and plays on the system's default device.
public sealed partial class MiniAudioCS
{
    const int BufferCapacity = 512;
    const int PlayCapacity = 32;
    const int AnyDevice = -1;

    static readonly FastArray<MiniAudioCS> AutoDestroyList = new(PlayCapacity);
    static int deviceIdx, bufferMax, playMax;

    /// <summary>Sounds opened in an earlier generation are stale: they no longer play.</summary>
    public static int GenerationCurrent { get; private set; }

    public static Action<string>? Verbose { get; set; }
    public static Action<string>? Warning { get; set; }
    public static Action<string>? Error { get; set; }

    public static void StartUp(Action<string>? logFunc, Action<string>? logWarnFunc, Action<string>? logErrFunc)
    {
        GenerationCurrent++;
        (Verbose, Warning, Error) = (logFunc, logWarnFunc, logErrFunc);
        GetDeviceList(out var device);
        InitAdvanced(device, BufferCapacity, PlayCapacity);
    }

    public static string[] GetDeviceList(out int defaultIdx)
    {
        defaultIdx = 0;
        return Mixer.HasDevice ? ["Default"] : [];
    }

    public static void Init(int bufferMax, int playMax) => InitAdvanced(AnyDevice, bufferMax, playMax);

    public static void InitAdvanced(int deviceIdx, int bufferMax, int playMax)
    {
        (MiniAudioCS.deviceIdx, MiniAudioCS.bufferMax, MiniAudioCS.playMax) = (deviceIdx, bufferMax, playMax);
        if (InitMina() is not MINA_OK and var result)
            Log(Error, $"MINA_ERROR(mina_init_advanced)_RET:{result}");
    }

    /// <summary>Starts again, with the same settings, after <see cref="TerminateMina"/>.</summary>
    public static int InitMina() => AudioLayer.Init(deviceIdx, bufferMax, playMax);

    public static bool IsActivate() => AudioLayer.IsActivated;

    /// <summary>Lets go of every sound for the time in the background. Their holders open them again afterwards.</summary>
    public static void TerminateMina()
    {
        AutoDestroyList.Clear();
        AudioLayer.Terminate();
    }

    /// <summary>Ends every play and stream, and goes on running.</summary>
    public static bool Reset()
    {
        AutoDestroyList.Clear();
        return IsActivate() && IsSuccess(AudioLayer.StopAll());
    }

    /// <summary>Called after an interruption. Nothing takes a desktop's output away, so all there is to do is to catch up.</summary>
    public static void Restore() => AudioLayer.Sweep();

    public static void CleanUp()
    {
        CloseAll();
        AudioLayer.Terminate();
        Verbose = Warning = Error = null;
    }

    public static int CloseAll()
    {
        StopOneshotPlayings();
        GenerationCurrent++;
        return AudioLayer.ReleaseBuffers();
    }

    public static int Update(float deltaTime)
    {
        AudioLayer.Sweep();
        UpdateOneshotPlayings();
        return MINA_OK;
    }

    public static int StopAll()
    {
        StopOneshotPlayings();
        return AudioLayer.StopAll();
    }

    public static int StopPCMAll() => AudioLayer.StopBufferPlays();
    public static void PauseAll(bool pause) => Mixer.PauseAll(pause);
    public static int GetPlayCount() => AudioLayer.PlayCount;
    public static int GetPlayMax() => AudioLayer.PlayMax;
    public static int QueryIdleCount() => GetPlayMax() - GetPlayCount();
    public static int GetPlayLimit() => Mixer.MaxPlays;

    /// <summary>Plays a file once and lets go of it when it ends. The play id, or -1.</summary>
    public static int OpenAndPlayOneshotStreaming(string? uri, float vol = 1, float pan = PanCentre, float secOffset = 0)
    {
        if (OpenOneshot(uri, streaming: true) is not { } audio)
            return MINA_INVALID_ID;

        audio.Play(vol, pan, secOffset);
        AutoDestroyList.Add(audio);
        return audio.Handle;
    }

    /// <summary>Ends every one-shot and says how many there were.</summary>
    public static int StopOneshotPlayings()
    {
        var count = AutoDestroyList.Count;
        for (var i = count - 1; i >= 0; i--)
            AutoDestroyList[i].Close();
        AutoDestroyList.Clear();
        return count;
    }

    public static void UpdateOneshotPlayings()
    {
        for (var i = AutoDestroyList.Count - 1; i >= 0; i--)
        {
            if (GetState(AutoDestroyList[i].Handle) != MINA_INVALID_ID)
                continue;
            AutoDestroyList[i].Close();
            AutoDestroyList.RemoveAt(i);
        }
    }

    static void Log(Action<string>? callback, FormattableString text) => callback?.Invoke(FormattableString.Invariant(text));
}
