namespace Limelight.Records.Wire;

/// <summary>A granted voice pack.</summary>
public sealed class ArtistPackContext
{
    /// <summary>User object id of the owner.</summary>
    public long owner { get; set; }

    /// <summary><c>ArtistPackData</c> code.</summary>
    public short artistPackCode { get; set; }

    /// <summary>Time of the grant.</summary>
    public long createdAt { get; set; }
}
