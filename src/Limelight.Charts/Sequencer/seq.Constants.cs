/*
 * Gives the seq functions and their callers one set of numbers for results, play states, streams,
 * limits, layout versions and time. Functions that hand out an id or a value can return a negative
 * code in its place, so callers test the sign first. Context and sequencer codes overlap, so a
 * code can be read only together with the function that returned it. Constants are compiled into
 * the assemblies that use them, so after a change those need rebuilding too.
 */
namespace Limelight.Charts;

public static partial class seq
{
    public const string PlugName = "seq";
    public const int SEQ_VERSION = 100;

    // Results: zero or more is success, a negative value an error.
    public const int SEQ_OK = 0;
    /// <summary>
    /// Positive, so by the sign rule above it counts as success.
    /// </summary>
    public const int SEQ_WARNING = 100000;
    /// <summary>
    /// Doubles as the id of a closed SeqContext or SeqSequencer, whose IsOpened tests for zero or
    /// more, and as the tick of a negative second.
    /// </summary>
    public const int SEQ_INVALID = -1;
    public const int SEQ_FAILED = -1;
    /// <summary>
    /// The context openers give this while seq itself is not opened, before they parse any chart.
    /// </summary>
    public const int SEQ_ERROR_OPEN_NOT_OPENED = -101;
    public const int SEQ_ERROR_OPEN_ALREADY = -102;
    /// <summary>
    /// Covers bytes that ChartFile.Read turns down, and also a file that cannot seek or is longer
    /// than ChartFile.MaxBytes.
    /// </summary>
    public const int SEQ_ERROR_DATA_BAD_FILE = -401;
    public const int SEQ_ERROR_BACKEND_INVALID_TYPE = -701;
    public const int SEQ_ERROR_BACKEND_FUNC_IS_0 = -702;

    // Context errors.
    public const int SEQ_ERROR_CONTEXT_NOT_OPENED = -201;
    /// <summary>
    /// NoContext chooses this over the code above when seq is opened but the id has no chart.
    /// </summary>
    public const int SEQ_ERROR_CONTEXT_BAD_ID = -202;
    public const int SEQ_ERROR_CONTEXT_BAD_SUB_ID = -203;
    public const int SEQ_ERROR_CONTEXT_BAD_STREAM = -204;
    /// <summary>
    /// No slot was empty; closing a context frees one.
    /// </summary>
    public const int SEQ_ERROR_CONTEXT_FULL = -205;
    public const int SEQ_ERROR_CONTEXT_TEMPO_NOT_FOUND = -206;
    public const int SEQ_ERROR_CONTEXT_INTERNAL_ERROR = -299;

    // Sequencer errors reuse the numbers of the context errors.
    public const int SEQ_ERROR_SEQUENCER_NOT_OPENED = -201;
    public const int SEQ_ERROR_SEQUENCER_BAD_ID = -202;
    public const int SEQ_ERROR_SEQUENCER_FULL = -203;
    /// <summary>
    /// Pausing a stopped sequencer gives this, while pausing a paused one gives
    /// SEQ_ERROR_SEQUENCER_PAUSE_ALREADY.
    /// </summary>
    public const int SEQ_ERROR_SEQUENCER_NOT_PLAYING = -205;
    public const int SEQ_ERROR_SEQUENCER_PLAY_ALREADY = -206;
    public const int SEQ_ERROR_SEQUENCER_STOP_ALREADY = -207;
    public const int SEQ_ERROR_SEQUENCER_PAUSE_ALREADY = -208;
    public const int SEQ_ERROR_SEQUENCER_BAD_MAPPER = -209;
    public const int SEQ_ERROR_SEQUENCER_BAD_SUB_ID = -210;
    public const int SEQ_ERROR_SEQUENCER_NOT_SUPPORT_VIEW_EVENT = -211;

    // Stream errors.
    public const int SEQ_ERROR_STREAM_NOT_OPENED = -301;
    public const int SEQ_ERROR_STREAM_BAD_ID = -302;
    public const int SEQ_ERROR_STREAM_FULL = -303;
    public const int SEQ_ERROR_STREAM_NOT_FOUND = -304;
    public const int SEQ_ERROR_STREAM_UNKNOWN_URI = -305;
    public const int SEQ_ERROR_STREAM_BAD_PATH = -306;
    public const int SEQ_ERROR_STREAM_BAD_FORMAT = -307;
    /// <summary>
    /// OpenFile gives this when access is denied; other input errors, such as a file that ends
    /// early, become SEQ_ERROR_STREAM_READ_FAILED.
    /// </summary>
    public const int SEQ_ERROR_STREAM_CANNOT_OPEN = -308;
    public const int SEQ_ERROR_STREAM_READ_FAILED = -309;
    public const int SEQ_ERROR_STREAM_WRITE_FAILED = -310;
    public const int SEQ_ERROR_STREAM_SEEK_FAILED = -311;
    public const int SEQ_ERROR_STREAM_TELL_FAILED = -312;
    public const int SEQ_ERROR_STREAM_SIZE_OVER = -313;
    public const int SEQ_ERROR_STREAM_SPEC_OVER = -314;
    /// <summary>
    /// A start equal to the buffer's length is still accepted, but leaves room only for a size of
    /// 0.
    /// </summary>
    public const int SEQ_ERROR_STREAM_BAD_START = -315;
    /// <summary>
    /// In a buffer of 10 bytes a start of 4 leaves 6, so a size of 7 gives this.
    /// </summary>
    public const int SEQ_ERROR_STREAM_BAD_SIZE = -316;
    public const int SEQ_ERROR_STREAM_BAD_SEEK = -317;
    public const int SEQ_ERROR_STREAM_BAD_PTR = -318;

    // Array errors.
    public const int SEQ_ERROR_ARRAY_BAD_ARRAY = -801;
    public const int SEQ_ERROR_ARRAY_BAD_ELEMSIZE = -802;
    public const int SEQ_ERROR_ARRAY_BAD_CAPACITY = -803;
    public const int SEQ_ERROR_ARRAY_INDEX_NEGATIVE = -804;
    public const int SEQ_ERROR_ARRAY_INDEX_OVER = -804;
    public const int SEQ_ERROR_ARRAY_COUNT_OVER = -805;

    // Sequencer states.
    public const int SEQ_STATE_STOP = 0;
    /// <summary>
    /// Only in this state does Update move the Playhead. SeqSequencer.IsStopped takes every value
    /// but this and paused as stopped, error codes included.
    /// </summary>
    public const int SEQ_STATE_PLAYING = 1;
    public const int SEQ_STATE_PAUSED = 2;

    // Stream kinds, options and seek origins.
    public const int SEQ_STREAM_TYPE_NONE = -1;
    public const int SEQ_STREAM_TYPE_FILE = 0;
    /// <summary>
    /// The one kind that seq_context_open_advanced accepts; others give
    /// SEQ_ERROR_BACKEND_INVALID_TYPE.
    /// </summary>
    public const int SEQ_STREAM_TYPE_MEM = 1;
    public const int SEQ_STREAM_TYPE_AASSET = 2;
    public const int SEQ_STREAM_TYPE_RESERVED_03 = 3;
    public const int SEQ_STREAM_TYPE_MAXNUM = 8;
    public const int SEQ_STREAM_OPTION_NONE = 0;
    public const int SEQ_STREAM_OPTION_SAVE = 1;
    public const int SEQ_STREAM_OPTION_WRITE_FREESIZE = 2;
    /// <summary>
    /// A single bit, like the other options above zero, so that they can be combined in one flag
    /// value.
    /// </summary>
    public const int SEQ_STREAM_OPTION_EXTERNAL = 4096;
    public const int SEQ_STREAM_ORIGIN_SET = 0;
    public const int SEQ_STREAM_ORIGIN_CUR = 1;
    public const int SEQ_STREAM_ORIGIN_END = 2;

    // Limits.
    public const uint SEQ_STREAM_SIZE_MAX = 2147483647;
    /// <summary>
    /// Equal to uint.MaxValue, which an int cannot hold.
    /// </summary>
    public const uint SEQ_STREAM_SEPC_MAX = 4294967295;
    public const int SEQ_STREAM_PATH_MAXLEN = 256;
    public const int SEQ_ARRAY_MINIMUM_CAPACITY = 8;
    public const int SEQ_ERROR_TICK_LENGTH = 384;

    // Layout versions.
    public const int SEQ_DATA_LAYOUT_VER_01_00_SEQUENCIAL = 100;
    public const int SEQ_DATA_LAYOUT_VER_01_01_SEQUENCIAL = 101;
    /// <summary>
    /// The names for the last versions and the range end repeat their numbers by hand, so a new
    /// version means changing them as well.
    /// </summary>
    public const int SEQ_DATA_LAYOUT_VER_LAST_SEQUENCIAL = 101;
    public const int SEQ_DATA_LAYOUT_VER_02_00_EDITABLE = 200;
    public const int SEQ_DATA_LAYOUT_VER_02_01_EDITABLE = 201;
    public const int SEQ_DATA_LAYOUT_VER_LAST_EDITABLE = 201;
    /// <summary>
    /// The range also spans numbers without a version here, such as 150, so lying within it does
    /// not prove a layout known.
    /// </summary>
    public const int SEQ_DATA_LAYOUT_RANGE_START = 100;
    public const int SEQ_DATA_LAYOUT_RANGE_END = 201;

    // Units of time and defaults.
    public const int SEQ_TIME_SEC_PER_MINUTE = 60;
    public const double SEQ_TIME_SEC_PER_MINUTE_REAL = SEQ_TIME_SEC_PER_MINUTE;
    public const float SEQ_TIME_SEC_PER_MINUTE_REAL_F = SEQ_TIME_SEC_PER_MINUTE;
    public const int SEQ_TIME_MS_PER_MINUTE = 60000;
    public const double SEQ_TIME_MS_PER_MINUTE_REAL = SEQ_TIME_MS_PER_MINUTE;
    public const float SEQ_TIME_MS_PER_MINUTE_REAL_F = SEQ_TIME_MS_PER_MINUTE;
    /// <summary>
    /// Playhead.Ms multiplies by this and cuts off the fraction: 1.2345 s reads as 1234.
    /// </summary>
    public const int SEQ_TIME_MS_PER_SEC = 1000;
    public const double SEQ_TIME_MS_PER_SEC_REAL = SEQ_TIME_MS_PER_SEC;
    public const float SEQ_TIME_MS_PER_SEC_REAL_F = SEQ_TIME_MS_PER_SEC;
    public const int SEQ_TIME_SEC_TO_INT = 10000;
    public const double SEQ_TIME_SEC_TO_INT_REAL = SEQ_TIME_SEC_TO_INT;
    public const float SEQ_TIME_SEC_TO_INT_REAL_F = SEQ_TIME_SEC_TO_INT;
    public const int SEQ_DEFAULT_TICK_PER_BEAT = 48;
    public const double SEQ_DEFAULT_TICK_PER_BEAT_REAL = SEQ_DEFAULT_TICK_PER_BEAT;
    public const float SEQ_DEFAULT_TICK_PER_BEAT_REAL_F = SEQ_DEFAULT_TICK_PER_BEAT;
    /// <summary>
    /// This is 48 ticks per beat times 4 beats. At 120 beats per minute it comes to 96 ticks per
    /// second, or 2 s per measure.
    /// </summary>
    public const int SEQ_DEFAULT_TICK_PER_MEASURE = 192;
    public const double SEQ_DEFAULT_TICK_PER_MEASURE_REAL = SEQ_DEFAULT_TICK_PER_MEASURE;
    public const float SEQ_DEFAULT_TICK_PER_MEASURE_REAL_F = SEQ_DEFAULT_TICK_PER_MEASURE;
    public const int SEQ_DEFAULT_BEAT_PER_MINUTE = 120;
    public const double SEQ_DEFAULT_BEAT_PER_MINUTE_REAL = SEQ_DEFAULT_BEAT_PER_MINUTE;
    public const float SEQ_DEFAULT_BEAT_PER_MINUTE_REAL_F = SEQ_DEFAULT_BEAT_PER_MINUTE;
    public const int SEQ_DEFAULT_BEAT_PER_MEASURE = 4;
    public const double SEQ_DEFAULT_BEAT_PER_MEASURE_REAL = SEQ_DEFAULT_BEAT_PER_MEASURE;
    public const float SEQ_DEFAULT_BEAT_PER_MEASURE_REAL_F = SEQ_DEFAULT_BEAT_PER_MEASURE;
    /// <summary>
    /// The 1.0 matters: as integers, 1 / 60 would be 0.
    /// </summary>
    public const double SEQ_TIME_MINUTE_PER_SEC_REAL = 1.0 / SEQ_TIME_SEC_PER_MINUTE;
    public const float SEQ_TIME_MINUTE_PER_SEC_REAL_F = 1f / SEQ_TIME_SEC_PER_MINUTE;
    public const double SEQ_TIME_MINUTE_PER_MS_REAL = 1.0 / SEQ_TIME_MS_PER_MINUTE;
    public const float SEQ_TIME_MINUTE_PER_MS_REAL_F = 1f / SEQ_TIME_MS_PER_MINUTE;
    public const double SEQ_TIME_SEC_PER_MS_REAL = 1.0 / SEQ_TIME_MS_PER_SEC;
    /// <summary>
    /// SeqSequencer.Ms multiplies by this to set Sec. The float is not exactly a thousandth, but
    /// the conversion that follows goes to the nearest tick.
    /// </summary>
    public const float SEQ_TIME_SEC_PER_MS_REAL_F = 1f / SEQ_TIME_MS_PER_SEC;
    public const double SEQ_TIME_INT_TO_SEC_REAL = 1.0 / SEQ_TIME_SEC_TO_INT;
    public const float SEQ_TIME_INT_TO_SEC_REAL_F = 1f / SEQ_TIME_SEC_TO_INT;
}
