using System.Net;

namespace Limelight.LocalServer;

/// <summary>The server class "Platform": what the game asks before anybody is signed in.</summary>
public static partial class PlatformCommands
{
    public static long GetTimestamp(AnonymousCall call) => call.NowMs;

    /// <summary>The data-table context, or nothing when the game already has this version of it.</summary>
    public static AssetContext? CheckAssetBundle(AnonymousCall call, int clientAssetBundleVersion) =>
        call.Server.Cdn.Context is var context && context.version != clientAssetBundleVersion ? context : null;

    public static object GetRegion(AnonymousCall call) => new { region = "KR", isStreaming = false };

    /// <summary>The server listens on the loopback address only, so that is where every call comes from.</summary>
    public static string GetClientIP(AnonymousCall call) => IPAddress.Loopback.ToString();
}
