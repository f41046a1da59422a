namespace Limelight.Records.Wire;

/// <summary>The server events that are running, the reply of <c>Promotion.getGMEvent</c>.</summary>
public sealed class GameEventInfo
{
    /// <summary>Running server events.</summary>
    public List<gmEventList>? gmEventList { get; set; }
}
