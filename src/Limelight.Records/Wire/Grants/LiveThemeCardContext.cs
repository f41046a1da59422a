namespace Limelight.Records.Wire;

/// <summary>A granted live-theme card.</summary>
public sealed class LiveThemeCardContext
{
    /// <summary><c>LiveThemeCardData</c> code.</summary>
    public short code { get; set; }

    /// <summary>Object id of the granted card.</summary>
    public long objectID { get; set; }

    /// <summary>Player owned it already.</summary>
    public bool duplicated { get; set; }
}
