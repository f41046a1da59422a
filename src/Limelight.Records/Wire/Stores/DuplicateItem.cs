namespace Limelight.Records.Wire;

/// <summary>One owned item named by a duplicate check.</summary>
public sealed class DuplicateItem
{
    /// <summary>Object id of the owned item.</summary>
    public long objectID { get; set; }

    /// <summary>User object id of the owner.</summary>
    public long owner { get; set; }

    /// <summary><c>ProfileData</c> code of an owned profile.</summary>
    public int? profileCode { get; set; }

    /// <summary><c>LobbyBgData</c> code of an owned background.</summary>
    public int? bgCode { get; set; }

    /// <summary>Time the item was obtained.</summary>
    public long createdAt { get; set; }

    /// <summary>Item kind.</summary>
    public short category { get; set; }
}
