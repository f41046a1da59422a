using static Limelight.Shell.MiniAudioCS;

namespace Limelight.Shell;

/// <summary>
/// What stands behind <see cref="MiniAudioCS"/>: buffers and plays by id, on top of the engine's mixer. A stream has its play id from the
/// moment it is loaded and is gone once it ends or is stopped. No id is ever given twice, so an id is its own unique key.
/// Sounds may be loaded on any thread.
/// </summary>
static partial class AudioLayer
{
    const int BytesPerSample = 2;

    static readonly Lock gate = new();
    static readonly Dictionary<int, Sound> buffers = [];
    static Play[] plays = [];
    static int bufferMax, nextId;

    public static bool IsActivated { get; private set; }

    public static int PlayMax => plays.Length;

    public static int PlayCount
    {
        get
        {
            Sweep();
            return plays.Count(play => play.Sound is not null);
        }
    }

    public static int Init(int deviceIdx, int bufferCapacity, int playCapacity)
    {
        if (IsActivated)
            return MINA_ERR_INIT_ALREADY;
        if (deviceIdx > 0)
            return MINA_ERR_INIT_INVALID_DEVICE_ID;

        lock (gate)
            (bufferMax, plays, IsActivated) = (bufferCapacity, [.. Enumerable.Range(0, playCapacity).Select(_ => new Play())], true);
        return MINA_OK;
    }

    public static void Terminate()
    {
        StopAll();
        ReleaseBuffers();
        IsActivated = false;
    }

    /// <summary>Frees the plays that have ended.</summary>
    public static void Sweep() => FreeWhere(static play => play.HasEnded);

    public static int StopAll() => FreeWhere(static _ => true);

    public static int StopBufferPlays() => FreeWhere(static play => !play.IsStream);

    /// <summary>The id of a new buffer or stream, or an error.</summary>
    public static int Load(string? uri, bool streaming)
    {
        if (!IsActivated)
            return MINA_ERR_LOAD_AL_NOT_INIT;
        var result = SoundFiles.Open(uri, streaming, out var sound);
        if (sound is null)
            return result;

        var id = streaming ? Take(sound, MINA_INVALID_ID)?.Id ?? MINA_ERR_PLAY_FULL : AddBuffer(sound);
        if (IsError(id))
            SoundFiles.Release(sound);
        return id;
    }

    /// <summary>The sound of a buffer or a play, while it lasts.</summary>
    public static Sound? GetSound(int id)
    {
        lock (gate)
            return buffers.GetValueOrDefault(id) ?? Find(id)?.Sound;
    }

    public static BufferInfo? GetInfo(int id)
    {
        if (GetSound(id) is not { } sound)
            return null;

        var frameBytes = sound.Channels * BytesPerSample;
        return new(sound.FrameCount * frameBytes, sound.SampleRate, sound.Channels, sound.Bitrate, (float)sound.Length,
            sound.SampleRate * frameBytes);
    }

    public static int GetUniqueKey(int id) => id >= 0 && id < nextId ? id : MINA_ERR_PLAY_INVALID_PLAY;

    public static int CheckBuffer(int bufferId, int uniqueKey)
    {
        lock (gate)
            return bufferId == uniqueKey && buffers.ContainsKey(bufferId) ? MINA_OK : MINA_ERR_LOAD_INVALID_BUFFER;
    }

    public static int ReleaseBuffer(int bufferId)
    {
        lock (gate)
        {
            if (!buffers.Remove(bufferId, out var sound))
                return MINA_ERR_LOAD_ALREADY_RELEASED;
            FreeWhere(play => play.BufferId == bufferId);
            SoundFiles.Release(sound);
            return MINA_OK;
        }
    }

    public static int ReleaseBuffers()
    {
        lock (gate)
        {
            foreach (var bufferId in buffers.Keys.ToArray())
                ReleaseBuffer(bufferId);
            return MINA_OK;
        }
    }

    static int AddBuffer(Sound sound)
    {
        lock (gate)
        {
            if (buffers.Count >= bufferMax)
                return MINA_ERR_LOAD_BUFFER_FULL;
            buffers[nextId] = sound;
            return nextId++;
        }
    }

    static Play? Take(Sound sound, int bufferId)
    {
        lock (gate)
        {
            Sweep();
            var free = Array.Find(plays, static play => play.Sound is null);
            free?.Assign(nextId++, sound, bufferId);
            return free;
        }
    }

    static Play? Find(int playId)
    {
        foreach (var play in plays)
        {
            if (play.Id == playId && play.Sound is not null && !play.HasEnded)
                return play;
        }
        return null;
    }

    static int FreeWhere(Predicate<Play> match)
    {
        lock (gate)
        {
            foreach (var play in plays)
            {
                if (play.Sound is not null && match(play))
                    play.Free();
            }
            return MINA_OK;
        }
    }

    sealed class Play
    {
        public int Id { get; private set; }

        /// <summary>Null while the slot is free.</summary>
        public Sound? Sound { get; private set; }
        public int BufferId { get; private set; }

        /// <summary>The mixer's id; none for a stream that is loaded and not yet started.</summary>
        public int Voice { get; set; }
        public string? Tag { get; set; }

        public bool IsStream => BufferId == MINA_INVALID_ID;
        public bool IsStarted => Voice != Mixer.NoPlay;
        public bool HasEnded => IsStarted && Mixer.GetState(Voice) == PlayState.Stopped;

        public void Assign(int id, Sound sound, int bufferId) =>
            (Id, BufferId, Voice, Tag, Sound) = (id, bufferId, Mixer.NoPlay, null, sound);

        public void Free()
        {
            Mixer.Stop(Voice);
            if (IsStream)
                SoundFiles.Release(Sound!);
            Sound = null;
        }
    }
}
