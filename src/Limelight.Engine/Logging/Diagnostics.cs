namespace Limelight.Engine;

/// <summary>The game skips a missing text, sprite or template without a word. This is how the tools hear of it.</summary>
public static class Diagnostics
{
    /// <summary>Raised with the kind of thing ("text", "sprite", "template", "clip") and its name.</summary>
    public static event Action<string, string>? MissingReported;

    public static void Missing(string kind, string name) => MissingReported?.Invoke(kind, name);
}
