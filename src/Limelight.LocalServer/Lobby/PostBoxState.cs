namespace Limelight.LocalServer;

/// <summary>A player's mail.</summary>
public sealed class PostBoxState
{
    public List<Message> Messages { get; set; } = [];

    /// <summary>The item that each card choice's mail stands for, by the mail's id: the mail itself names only the kind.</summary>
    public Dictionary<long, int> CardChoices { get; set; } = [];
}
