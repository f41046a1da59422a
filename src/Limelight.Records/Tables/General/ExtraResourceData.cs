namespace Limelight.Records.Tables;

/// <summary>The address of an extra file (videos, icons, banners, web pages) by code.</summary>
[Table("erd.bin")]
public class ExtraResourceData : IAsset
{
    /// <summary>Address of the resource file on the CDN.</summary>
    public string? url;
}
