namespace Limelight.Shell;

/// <summary>
/// Hands the game server's payload key to the system bridge. The key is the setting "payloadKey", never a part of the code.
/// </summary>
public static class LLNative
{
    public const string LLNATIVE_VERSION = "1.0.1";

    /// <summary>The bridge key under which the payload key is read.</summary>
    public const int KEY_PAYLOAD = 1000001;

    public static void Setup() => SystemBridgeCS.sysb_regist_copys(llnative_copys_for_iOS);

    /// <summary>What the bridge calls for a text that it does not hold itself.</summary>
    public static int llnative_copys_for_iOS(int key, Span<byte> buffer) => llnative_copys(key, buffer);

    static int llnative_copys(int key, Span<byte> buffer) =>
        SystemBridgeCS.Copy(key == KEY_PAYLOAD ? Settings.Get("payloadKey") : null, buffer);
}
