namespace Limelight.Records.Wire;

/// <summary>One post-box message, returned as an array by <c>PostBox.getMessageList</c>.</summary>
public sealed class Message
{
    /// <summary>Message object id.</summary>
    public long objectID { get; set; }

    /// <summary>Item kind attached.</summary>
    public PaymentCategory? provideItem { get; set; }

    /// <summary>Quantity attached.</summary>
    public int? quantity { get; set; }

    public string? sender { get; set; }
    public MessageType type { get; set; }
    public string? subject { get; set; }

    /// <summary>Text.</summary>
    public string? description { get; set; }

    public MessageStatus status { get; set; }

    /// <summary>Time the message expires.</summary>
    public long expiredAt { get; set; }

    /// <summary>Details of the attached item.</summary>
    public string? provideItemSub { get; set; }

    /// <summary>Attachment is limited.</summary>
    public bool isLimited { get; set; }
}
