namespace Limelight.Records.Tables;

/// <summary>An event card choice.</summary>
[Table("smesc.bin")]
public class EventSelectCardData : IKeyed<int>
{
    /// <summary>Row key.</summary>
    public int code;

    /// <summary>Text id of the name.</summary>
    public int name;

    /// <summary>Text id of the description.</summary>
    public int? description;

    /// <summary>Address of the image.</summary>
    public string? productImage;

    /// <summary>Selection kind.</summary>
    public short selectType;

    int IKeyed<int>.Key => code;
}
