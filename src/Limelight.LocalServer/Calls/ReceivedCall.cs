using Newtonsoft.Json.Linq;

namespace Limelight.LocalServer;

/// <summary>A call as it came off the wire. Also raised as an event, without an account, before its command runs.</summary>
/// <param name="Command">Server class and method, as "Class.method".</param>
/// <param name="Values">All values of the call, user id and access token included.</param>
/// <param name="Iv">The call's initialisation vector, which a resend repeats.</param>
/// <param name="AssetVersion">The version of the tables that the game holds.</param>
/// <param name="IgnoresAssets">Whether the game wants an answer even if its tables are out of date.</param>
public sealed record ReceivedCall(string Command, JArray Values, string Iv, int AssetVersion, bool IgnoresAssets)
{
    // The values hold secrets, so they stay out of anything that prints a call.
    public override string ToString() => Command;
}
