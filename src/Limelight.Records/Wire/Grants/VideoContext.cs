namespace Limelight.Records.Wire;

/// <summary>A granted live-theme video.</summary>
public sealed class VideoContext
{
    /// <summary><c>LiveThemeGifData</c> code.</summary>
    public short code { get; set; }

    /// <summary>Player owned it already.</summary>
    public bool duplicated { get; set; }
}
