namespace Limelight.Engine;

/// <summary>
/// Plays sounds. Every play gets an id that is never used again; an operation on a play that has ended does nothing and answers false.
/// Times are seconds. Safe from any thread, and allocates nothing.
/// </summary>
public static partial class Mixer
{
    public const int NoPlay = -1;
    public const int MaxPlays = 64;

    static readonly Lock gate = new();
    static readonly Voice[] voices = [.. Enumerable.Range(0, MaxPlays).Select(_ => new Voice())];
    static int nextId;

    public static float MasterVolume { get; set; } = 1f;

    /// <summary>How many plays are playing or paused.</summary>
    public static int PlayCount
    {
        get
        {
            using var scope = Enter();
            return voices.Count(static voice => voice.Sound is not null);
        }
    }

    /// <summary>How many plays have started, so that a tool can tell whether something made a sound.</summary>
    public static int PlaysStarted
    {
        get
        {
            using var scope = Enter();
            return nextId;
        }
    }

    /// <summary>Starts a play and returns its id, or <see cref="NoPlay"/> when every voice is taken or the sound is released.</summary>
    /// <param name="pan">From -1, left only, to 1, right only.</param>
    public static int Play(Sound sound, float volume = 1f, float pan = 0f, double start = 0, bool loop = false)
    {
        using var scope = Enter();
        if (sound.IsDestroyed || Array.Find(voices, static voice => voice.Sound is null) is not { } voice)
            return NoPlay;

        voice.Start(nextId++, sound);
        (voice.Volume, voice.Pan, voice.Loops) = (MathF.Max(volume, 0), Math.Clamp(pan, -1, 1), loop);
        voice.Seek(start, followsClock: start > 0);
        return voice.Id;
    }

    public static PlayState GetState(int id) => Read(id, static voice => voice.IsPaused ? PlayState.Paused : PlayState.Playing);

    /// <summary>The sound of a play, or null once it has ended.</summary>
    public static Sound? GetSound(int id) => Read(id, static voice => voice.Sound);

    /// <summary>Where the play is at this instant; 0 once it has ended.</summary>
    public static double GetPosition(int id) => Read(id, static voice => PositionOf(voice));

    public static float GetVolume(int id) => Read(id, static voice => voice.Volume);

    public static float GetPan(int id) => Read(id, static voice => voice.Pan);

    public static bool IsLooping(int id) => Read(id, static voice => voice.Loops);

    public static bool Seek(int id, double seconds) => Change(id, seconds, static (voice, value) => voice.Seek(value));

    public static bool SetVolume(int id, float volume) => Change(id, volume, static (voice, value) => voice.Volume = MathF.Max(value, 0));

    public static bool SetPan(int id, float pan) => Change(id, pan, static (voice, value) => voice.Pan = Math.Clamp(value, -1, 1));

    public static bool SetLoop(int id, bool loop) => Change(id, loop, static (voice, value) => voice.Loops = value);

    public static bool Pause(int id) => Change(id, true, SetPaused);

    public static bool Resume(int id) => Change(id, false, SetPaused);

    public static bool Stop(int id) => Change(id, 0, static (voice, _) => voice.Free());

    /// <summary>Ends every play, or every play of one sound.</summary>
    public static void StopAll(Sound? sound = null)
    {
        using var scope = Enter();
        foreach (var voice in voices)
        {
            if (sound is null || voice.Sound == sound)
                voice.Free();
        }
    }

    public static void PauseAll(bool paused)
    {
        using var scope = Enter();
        foreach (var voice in voices)
            SetPaused(voice, paused);
    }

    static void SetPaused(Voice voice, bool paused)
    {
        if (voice.IsPaused == paused)
            return;
        (voice.IsPaused, voice.Run) = (paused, 0);
        if (!paused)
            voice.Anchor();
    }

    static T? Read<T>(int id, Func<Voice, T> read)
    {
        using var scope = Enter();
        return Find(id) is { } voice ? read(voice) : default;
    }

    static bool Change<T>(int id, T value, Action<Voice, T> change)
    {
        using var scope = Enter();
        if (Find(id) is not { } voice)
            return false;

        change(voice, value);
        return true;
    }

    static Voice? Find(int id)
    {
        foreach (var voice in voices)
        {
            if (voice.Id == id && voice.Sound is not null)
                return voice;
        }
        return null;
    }

    static Lock.Scope Enter()
    {
        var scope = gate.EnterScope();
        if (!HasDevice)
            FollowClock();
        return scope;
    }
}
