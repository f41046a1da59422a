/*
 * Names HTTP headers as constants, whose values the compiler copies into callers, so other
 * assemblies using them must be rebuilt after a change.
 */
namespace Limelight.Records.Wire;

/// <summary>The HTTP headers that go with every call.</summary>
public static class CallHeaders
{
    public const string Iv = "X-Limelight-AES-IV";
    public const string ApiVersion = "X-Limelight-API-Version";
    public const string ClassVersion = "X-Limelight-Class-Version";
    public const string AssetVersion = "X-Limelight-Asset-Version";
    public const string AssetIgnore = "X-Limelight-Asset-Ignore";
}
