using System.Reflection;
using Newtonsoft.Json.Linq;

namespace Limelight.LocalServer.Tests;

/// <summary>What the tests that speak to a server of their own by hand share: the sample key, a plain server's options, and a
/// polling session of the socket endpoints.</summary>
static class HandWire
{
    public const string Key = "fixture-key-of-32-characters-abc";

    // Replies in the clear, so that a test reads what the server says without the game's cipher.
    public static ServerOptions Options(string folder, Action<string> logError, string? credential = null, Assembly? extension = null) =>
        new()
        {
            DataDirectory = folder,
            PayloadKey = Key,
            TableKey = Key,
            EncryptReplies = false,
            AccountServiceCredential = credential,
            LogError = logError,
            Extensions = extension is null ? [] : [extension],
        };

    // A polling session that has joined the root namespace.
    public static string Connected(string endpoint, Func<string, string> get, Action<string, string> post)
    {
        string sid = (string)JObject.Parse(get(endpoint + "?EIO=4&transport=polling")[1..])["sid"]!;
        string session = endpoint + "?EIO=4&transport=polling&sid=" + Uri.EscapeDataString(sid);
        post(session, "40");
        Assert.StartsWith("40{\"sid\":", get(session));
        return session;
    }
}
