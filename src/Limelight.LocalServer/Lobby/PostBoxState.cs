using Limelight.Records.Wire;

namespace Limelight.LocalServer;

/// <summary>A player's mail.</summary>
public sealed class PostBoxState
{
    public List<Message> Messages { get; set; } = [];
}
