namespace Limelight.Records.Tables;

/// <summary>The base of the rows with a 16-bit code.</summary>
public class IAsset : IKeyed<short>
{
    public short code;

    short IKeyed<short>.Key => code;
}
