namespace Limelight.Records.Tables;

/// <summary>A ticket that raises the gain of one item kind for a time.</summary>
[Table("briekrtdkt.bin")]
public class BurningTicketData : IAsset32
{
    /// <summary>Item kind the ticket boosts.</summary>
    public PaymentCategory category;

    /// <summary>Boost rate.</summary>
    public double rate;

    /// <summary>Duration of the boost.</summary>
    public short timeValue;

    /// <summary>Text id of the name.</summary>
    public int productName;

    /// <summary>Address of the image.</summary>
    public string? productImage;
}
