/*
 * Functions of the audio layer answer with a single int, which carries either a useful value, such
 * as an id or a state, or one of the failures below. The sign alone tells them apart, and
 * IsSuccess and IsError read it. Open keeps a successful result as the sound's handle, and Play
 * passes one on as the play id, so a new failure code has to be negative and a new state must not
 * be.
 */
namespace Limelight.Shell;

// The result codes and states of the audio layer. Below 0 is a failure.
public sealed partial class MiniAudioCS
{
    public const int MINA_OK = 0;
    /// <summary>
    /// Also the handle of a sound with nothing loaded, and GetState's answer once a play has ended.
    /// UpdateOneshotPlayings relies on the latter to close finished one-shots.
    /// </summary>
    public const int MINA_INVALID_ID = -1;
    public const int MINA_FINISHED = -2;
    public const int MINA_STREAMING_WAIT = -11;

    public const int MINA_ERR_INIT_ALREADY = -10001;
    public const int MINA_ERR_INIT_INVALID_DEVICE_ID = -10002;
    public const int MINA_ERR_INIT_EMPTY = -10004;
    public const int MINA_ERR_INIT_FAILED_ALC_OPEN_DEVICE = -10005;
    public const int MINA_ERR_INIT_FAILED_ALC_CREATE_CONTEXT = -10006;

    /// <summary>
    /// IsOutOfRoom groups this with MINA_ERR_PLAY_FULL and MINA_ERR_PLAY_BAD_CONTEXT, which keeps
    /// all three out of the error log.
    /// </summary>
    public const int MINA_ERR_LOAD_BUFFER_FULL = -10101;
    public const int MINA_ERR_LOAD_INVALID_BUFFER = -10102;
    public const int MINA_ERR_LOAD_ALREADY_RELEASED = -10103;
    public const int MINA_ERR_LOAD_AL_NOT_INIT = -10104;

    public const int MINA_ERR_PLAY_FULL = -10201;
    public const int MINA_ERR_PLAY_INVALID_BUFFER = -10202;
    public const int MINA_ERR_PLAY_INVALID_PLAY = -10203;
    public const int MINA_ERR_PLAY_BAD_BUFFER = -10204;
    /// <summary>
    /// GetVolume and GetPanning return this as a float, so their callers must check the sign before
    /// using the value.
    /// </summary>
    public const int MINA_ERR_PLAY_NOT_PLAYING = -10205;
    public const int MINA_ERR_PLAY_ALREADY_STOPPED = -10206;
    public const int MINA_ERR_PLAY_TYPE_MISSMATCH = -10207;
    public const int MINA_ERR_PLAY_BAD_CONTEXT = -10208;

    public const int MINA_ERR_STREAMING_NO_SUPPORTED_TELL_CALLBACK = -10302;
    public const int MINA_ERR_STREAMING_NO_SUPPORTED_SEEK_CALLBACK = -10303;
    public const int MINA_ERR_STREAMING_NOT_FOUND_BUFFER = -10304;
    public const int MINA_ERR_STREAMING_INVALID_CALLBACK = -10305;
    public const int MINA_ERR_STREAMING_INVALID_COUNT = -10306;
    public const int MINA_ERR_STREAMING_TOO_MANY_COUNT = -10307;
    public const int MINA_ERR_STREAMING_NOT_STREAMING = -10308;
    public const int MINA_ERR_STREAMING_ALREADY_PLAY = -10309;
    /// <summary>
    /// GetState gives this for a stream that is loaded but not started. It is negative, yet
    /// RewindStreaming takes it as a stream already at its start.
    /// </summary>
    public const int MINA_ERR_STREAMING_NOT_PLAYING = -10310;
    public const int MINA_ERR_STREAMING_LOAD_FAILED = -10311;

    public const int MINA_ERR_IO_ALREADY_INIT = -10601;
    public const int MINA_ERR_IO_NO_INIT = -10602;
    public const int MINA_ERR_IO_TOO_MANY_BUFFERS = -10603;
    public const int MINA_ERR_IO_BUFFER_IS_NULL = -10604;
    public const int MINA_ERR_IO_BUFFER_ALREADY_DESTROYED = -10605;
    public const int MINA_ERR_IO_NOT_FOUND = -10606;
    public const int MINA_ERR_IO_BAD_LOCATION = -10608;
    public const int MINA_ERR_IO_INTERNAL_ERROR = -10609;
    public const int MINA_ERR_IO_NOT_SUPPORT = -10610;
    public const int MINA_ERR_IO_OS_FAILED_START = -10650;

    public const int MINA_ERR_OV_FAIL = -10701;

    public const int MINA_STATE_PLAYING = 101;
    public const int MINA_STATE_PAUSED = 102;
    public const int MINA_STATE_STOPPED = 103;
    public const int MINA_STATE_STREAMING_BUFFER_EMPTY = 104;
    public const int MINA_STATE_STREAMING_PREPARE = 105;

    public const int MINA_TYPE_NONE = 0;
    public const int MINA_TYPE_PLAY = 1;
    public const int MINA_TYPE_STREAMING = 2;

    public const int MINA_STREAMING_MAX_NUM = 32;
    public const int MINA_STREAMING_BUFFER_COUNT = 4;
    public const int MINA_STREAMING_BUFFER_FORCE_LOAD_COUNT = 2;
    public const float MINA_STREAMING_UNIT_TIME = 0.25f;
    public const string MINA_JAR_TYPE = "jar:";

    /// <summary>
    /// Compare with this, not with MINA_OK, where a call may return an id or a state: 101 is a
    /// success, -11 is not.
    /// </summary>
    public static bool IsSuccess(int ret) => ret >= 0;

    public static bool IsError(int ret) => ret < 0;
}
