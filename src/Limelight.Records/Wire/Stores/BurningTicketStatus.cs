namespace Limelight.Records.Wire;

/// <summary>
/// A burning ticket in effect, the reply of <c>Store.useBurningTicket</c> and part of <c>Player</c> and of the login reply.
/// </summary>
public sealed class BurningTicketStatus
{
    /// <summary>Item kind boosted.</summary>
    public PaymentCategory category { get; set; }

    /// <summary><c>BurningTicketData</c> code.</summary>
    public int code { get; set; }

    /// <summary>Boost rate.</summary>
    public double rate { get; set; }

    /// <summary>Start of the boost.</summary>
    public long startAt { get; set; }

    /// <summary>End of the boost.</summary>
    public long endAt { get; set; }
}
