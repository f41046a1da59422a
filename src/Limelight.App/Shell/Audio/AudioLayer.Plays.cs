/*
 * Starts, stops and describes plays by id, answering with an id or state, or with an error code.
 * Ids are resolved by Find, which passes over free slots and ended plays, so a finished play is
 * answered like an unknown id. A buffer play takes its slot when it starts, a stream has held one
 * since Load, and both end up in Start.
 */
using static Limelight.Shell.MiniAudioCS;

namespace Limelight.Shell;

// Starting plays and acting on them. Pan runs from 0 to 1 here, and from -1 to 1 in the mixer.
static partial class AudioLayer
{
    public static int PlayBuffer(int bufferId, bool loop, float volume, float offset, float pan)
    {
        if (!IsActivated)
            return MINA_ERR_PLAY_BAD_CONTEXT;
        if (GetSound(bufferId) is not { } sound)
            return MINA_ERR_PLAY_INVALID_BUFFER;
        return Take(sound, bufferId) is { } play ? Start(play, loop, volume, offset, pan) : MINA_ERR_PLAY_FULL;
    }

    /// <summary>
    /// A paused stream counts as started too, so it is refused here.
    /// </summary>
    public static int PlayStream(int playId, bool loop, float volume, float offset) => Find(playId) switch
    {
        null => MINA_ERR_PLAY_INVALID_PLAY,
        { IsStarted: true } => MINA_ERR_STREAMING_ALREADY_PLAY,
        var play => Start(play, loop, volume, offset, PanCentre),
    };

    /// <summary>
    /// An id is its own key, so the two must be equal.
    /// </summary>
    public static int CheckPlay(int playId, int uniqueKey) =>
        playId == uniqueKey && Find(playId) is not null ? MINA_OK : MINA_ERR_PLAY_INVALID_PLAY;

    public static int GetState(int playId) => Find(playId) switch
    {
        null => MINA_INVALID_ID,
        { IsStarted: false } => MINA_ERR_STREAMING_NOT_PLAYING,
        var play => Mixer.GetState(play.Voice) == PlayState.Paused ? MINA_STATE_PAUSED : MINA_STATE_PLAYING,
    };

    public static int GetPlayType(int playId) =>
        Find(playId) is { } play ? play.IsStream ? MINA_TYPE_STREAMING : MINA_TYPE_PLAY : MINA_TYPE_NONE;

    public static int GetBufferId(int playId) => Find(playId) switch
    {
        null => MINA_ERR_PLAY_INVALID_PLAY,
        { IsStream: true } => MINA_ERR_PLAY_TYPE_MISSMATCH,
        var play => play.BufferId,
    };

    public static int Stop(int playId)
    {
        // Finding and freeing share one lock, so no other thread can give the slot to a new play
        // in between.
        lock (gate)
        {
            var play = Find(playId);
            play?.Free();
            return play is null ? MINA_ERR_PLAY_NOT_PLAYING : MINA_OK;
        }
    }

    /// <summary>The mixer's id of a play; <see cref="Mixer.NoPlay"/>, on which the mixer does nothing, when it is not playing.</summary>
    public static int VoiceOf(int playId) => Find(playId)?.Voice ?? Mixer.NoPlay;

    public static string? GetTag(int playId) => Find(playId)?.Tag;

    public static bool SetTag(int playId, string? tag)
    {
        var play = Find(playId);
        play?.Tag = tag;
        return play is not null;
    }

    /// <summary>
    /// 0 becomes -1, 0.5 becomes 0 and 1 becomes 1.
    /// </summary>
    public static float ToMixerPan(float pan) => pan * 2 - 1;

    public static float FromMixerPan(float pan) => (pan + 1) / 2;

    static int Start(Play play, bool loop, float volume, float offset, float pan)
    {
        play.Voice = Mixer.Play(play.Sound!, volume, ToMixerPan(pan), offset, loop);
        if (play.IsStarted)
            return play.Id;

        // The mixer gave no voice, so the slot is freed again. For a stream this also releases its
        // sound, and it must be loaded anew.
        Stop(play.Id);
        return MINA_ERR_PLAY_FULL;
    }
}
