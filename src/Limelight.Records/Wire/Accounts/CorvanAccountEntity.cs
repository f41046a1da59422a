namespace Limelight.Records.Wire;

/// <summary>The common part of every reply: a result code and message.</summary>
public class CorvanAccountEntity
{
    /// <summary>Result code of the account service.</summary>
    public long code { get; set; }

    /// <summary>Result message.</summary>
    public string? message { get; set; }
}
