namespace Limelight.Records.Wire;

/// <summary>A granted live-theme sound.</summary>
public sealed class SoundContext
{
    /// <summary><c>LiveThemeSoundData</c> code.</summary>
    public short code { get; set; }

    /// <summary>Player owned it already.</summary>
    public bool duplicated { get; set; }
}
