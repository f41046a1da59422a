namespace Limelight.Records.Wire;

/// <summary>The account information.</summary>
public sealed class CorvanAccountInfo
{
    /// <summary>Account id.</summary>
    public string? id { get; set; }

    /// <summary>User id.</summary>
    public string? user_id { get; set; }

    /// <summary>E-mail address.</summary>
    public string? email { get; set; }

    /// <summary>Year of birth.</summary>
    public string? birth_year { get; set; }

    public int gender { get; set; }

    /// <summary>Player accepts mailings.</summary>
    public bool mailing { get; set; }

    /// <summary>Account is linked to this game.</summary>
    public bool is_linked { get; set; }

    /// <summary>1 when the link reward can still be claimed.</summary>
    public int enable_reward { get; set; }
}
