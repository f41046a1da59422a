namespace Limelight.Records.Wire;

/// <summary>A live theme named by its code.</summary>
public sealed class LiveThemeInfo
{
    /// <summary><c>LiveThemeData</c> code.</summary>
    public short themeCode { get; set; }
}
