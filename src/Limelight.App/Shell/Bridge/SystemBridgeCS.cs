/*
 * Answers numbered questions about the app and the system: numbers go through Get, texts through
 * sysb_copys. Both work only after Open; until then callers receive their default or an empty
 * text, and a warning is logged. A text key that is not built in goes to the registered provider,
 * a role that LLNative.Setup fills. Texts travel as UTF-8 in a buffer owned by the caller, and
 * CopyStringManaged repeats the call with larger buffers until the text surely fits.
 */
using System.Numerics;
using System.Text;

namespace Limelight.Shell;

/// <summary>Values that only the platform knows, by number. Texts that it lacks are asked of a registered provider.</summary>
public static class SystemBridgeCS
{
    public const string SYSBRIDGE_VERSION = "1.0.0";
    public const int SYSBRIDGE_OK = 0;
    public const int SYSBRIDGE_WARNING = 100000;
    public const int SYSBRIDGE_INVALID = -1;
    public const int SYSBRIDGE_FAILED = -1;
    public const int SYSBRIDGE_ERROR_OPEN_NOT_OPENED = -101;
    public const int SYSBRIDGE_ERROR_OPEN_ALREADY = -102;
    public const int SYSBRIDGE_ERROR_GET_NOTFOUND = -201;
    public const int SYSBRIDGE_ERROR_GET_INVALID_PARAM = -202;
    public const int SYSBRIDGE_KEY_MONOTONIC_TIME = 0;
    public const int SYSBRIDGE_KEY_BUNDLE_IDENTIFIER = 1;
    public const int SYSBRIDGE_KEY_BUNDLE_VERSION = 2;
    public const int SYSBRIDGE_KEY_BUNDLE_VERSION_CODE = 3;

    /// <summary>Writes a text as UTF-8. Answers its length, the buffer's length when it may not have fitted, or an error.</summary>
    public delegate int CopyString(int key, Span<byte> buffer);

    static bool isOpened;
    /// <summary>
    /// Holds one provider at a time, so a later registration replaces the earlier one. Close leaves
    /// it in place.
    /// </summary>
    static CopyString? provider;

    /// <summary>In milliseconds.</summary>
    public static ulong MonotonicTime => GetULongManaged(SYSBRIDGE_KEY_MONOTONIC_TIME, 0);
    public static string BundleIdentifier => CopyStringManaged(SYSBRIDGE_KEY_BUNDLE_IDENTIFIER, 256);
    public static string BundleVersion => CopyStringManaged(SYSBRIDGE_KEY_BUNDLE_VERSION, 128);
    public static int BundleVersionCode => GetIntManaged(SYSBRIDGE_KEY_BUNDLE_VERSION_CODE, 0);

    public static void Open() => isOpened = true;
    public static void Close() => isOpened = false;

    public static bool sysb_is_opened() => isOpened;
    public static bool sysb_is_ok(int id) => id >= 0;
    public static bool sysb_is_error(int id) => id < 0;
    /// <summary>
    /// Strictly above the threshold, so 100000 itself is no warning. A warning also passes
    /// sysb_is_ok.
    /// </summary>
    public static bool sysb_is_warning(int id) => id > SYSBRIDGE_WARNING;
    public static void sysb_regist_copys(CopyString copy) => provider = copy;

    public static int GetIntManaged(int key, int defaultValue) => Get(key, defaultValue, "GetIntManaged(){ sysb_geti }");
    public static uint GetUIntManaged(int key, uint defaultValue) => Get(key, defaultValue, "GetUIntManaged(){ sysb_getui }");
    public static long GetLongManaged(int key, long defaultValue) => Get(key, defaultValue, "GetLongManaged(){ sysb_getl }");
    public static ulong GetULongManaged(int key, ulong defaultValue) => Get(key, defaultValue, "GetULongManaged(){ sysb_getul }");
    public static float GetFloatManaged(int key, float defaultValue) => Get(key, defaultValue, "GetFloatManaged(){ sysb_getf }");
    public static double GetDoubleManaged(int key, double defaultValue) => Get(key, defaultValue, "GetDoubleManaged(){ sysb_getd }");

    /// <summary>The text under a key; empty when there is none.</summary>
    public static string CopyStringManaged(int key, int startSize)
    {
        // The lower bound of 1 matters because doubling a size of 0 would never grow it.
        for (var size = Math.Max(startSize, 1); ; size *= 2)
        {
            var buffer = new byte[size];
            var result = sysb_copys(key, buffer);
            if (sysb_is_error(result))
            {
                HandleError(result, key, "CopyStringManaged(){ sysb_copys }");
                return "";
            }
            // A result equal to the size is ambiguous, since Copy gives it both for an exact fit
            // and for a text that did not fit. A text therefore needs one spare byte: with a start
            // size of 256, 255 bytes are decoded at once, while 256 bytes take a second round with
            // 512.
            if (result < size)
                return Encoding.UTF8.GetString(buffer, 0, result);
        }
    }

    public static void HandleError(int ret, int key, string at)
    {
        // A missing key is an ordinary answer, covered by the caller's default or empty text, so
        // it stays out of the log.
        if (ret != SYSBRIDGE_ERROR_GET_NOTFOUND)
            Log.Warning(FormattableString.Invariant($"SYSTEM_BRIDGE_ERROR:{ret}, KEY:{key}, AT:{at}"));
    }

    /// <inheritdoc cref="CopyString"/>
    internal static int Copy(string? text, Span<byte> buffer) =>
        text is null ? SYSBRIDGE_ERROR_GET_NOTFOUND : Encoding.UTF8.TryGetBytes(text, buffer, out var length) ? length : buffer.Length;

    /// <summary>
    /// The check for an open bridge comes first, so that a closed one answers no key at all, not
    /// even through the provider.
    /// </summary>
    static int sysb_copys(int key, Span<byte> buffer) => key switch
    {
        _ when !isOpened => SYSBRIDGE_ERROR_OPEN_NOT_OPENED,
        SYSBRIDGE_KEY_BUNDLE_IDENTIFIER => Copy(AppInfo.Identifier, buffer),
        SYSBRIDGE_KEY_BUNDLE_VERSION => Copy(AppInfo.Version, buffer),
        _ => provider?.Invoke(key, buffer) ?? SYSBRIDGE_ERROR_GET_NOTFOUND,
    };

    /// <summary>
    /// Truncating conversion does not throw when a value is too large for T, so a narrow type can
    /// silently yield a different number. MonotonicTime asks for a ulong for that reason's sake.
    /// </summary>
    static T Get<T>(int key, T defaultValue, string at) where T : INumber<T>
    {
        if (isOpened && key == SYSBRIDGE_KEY_MONOTONIC_TIME)
            return T.CreateTruncating(TimeControl.NativeMonotonicTimeMs);
        // Version 1.2.3 arrives here as 10203.
        if (isOpened && key == SYSBRIDGE_KEY_BUNDLE_VERSION_CODE)
            return T.CreateTruncating(AppInfo.VersionCode);

        // Numbers are not asked of the provider. Only the closed bridge reaches the log, as
        // HandleError passes over a missing key.
        HandleError(isOpened ? SYSBRIDGE_ERROR_GET_NOTFOUND : SYSBRIDGE_ERROR_OPEN_NOT_OPENED, key, at);
        return defaultValue;
    }
}
