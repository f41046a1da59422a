namespace Limelight.Data;

/// <summary>One table on its way from the CDN, or from its local copy, into memory.</summary>
public sealed record LoadingData(string TypeName, string? Url, string Version,
    ParseDataParam ParseData, CancellationToken CancellationToken)
{
    public byte[] DataBytes { get; set; } = [];
}
