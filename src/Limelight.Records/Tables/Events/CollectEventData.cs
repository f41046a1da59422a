namespace Limelight.Records.Tables;

/// <summary>A collect event: the player gathers event items and opens a general box or a premium box with them.</summary>
[Table("cet.bin")]
public class CollectEventData : IAsset64
{
    /// <summary>Text id of the event item's name.</summary>
    public long itemLocale;

    /// <summary>Text id of the event description.</summary>
    public long eventDescLocale;

    /// <summary>Text id of the title.</summary>
    public long titleLocale;

    /// <summary>Text id of the general box's description.</summary>
    public long descLocale1;

    /// <summary>Text id of the premium box's description.</summary>
    public long descLocale2;

    /// <summary>Items needed to open the general box.</summary>
    public int openItemValue1;

    /// <summary>Waiting time between general boxes.</summary>
    public short openItemCooltime1;

    /// <summary>Items needed to open the premium box.</summary>
    public int openItemValue2;

    /// <summary>Waiting time between premium boxes.</summary>
    public short openItemCooltime2;

    /// <summary>Most premium boxes per day.</summary>
    public int openItemMaxcount;

    /// <summary>Address of the event item image.</summary>
    public string? eventItemImage;

    /// <summary>Address of the event background.</summary>
    public string? eventBgImage;

    /// <summary>Diamonds needed to open the premium box.</summary>
    public int openItemValue3;

    /// <summary>Item paid to open boxes.</summary>
    public int paymentItem;
}
