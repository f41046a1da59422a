namespace Limelight.Records.Wire;

/// <summary>A granted lobby background.</summary>
public sealed class MyLobbyBgContext
{
    /// <summary><c>LobbyBgData</c> code.</summary>
    public short bgCode { get; set; }
}
