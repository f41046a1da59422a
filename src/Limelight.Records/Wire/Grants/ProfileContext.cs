namespace Limelight.Records.Wire;

/// <summary>A granted profile image.</summary>
public sealed class ProfileContext
{
    /// <summary>Object id of the granted profile.</summary>
    public long objectID { get; set; }

    /// <summary>User object id of the owner.</summary>
    public long owner { get; set; }

    /// <summary><c>ProfileData</c> code.</summary>
    public int profileCode { get; set; }

    /// <summary>Time of the grant.</summary>
    public long createdAt { get; set; }
}
