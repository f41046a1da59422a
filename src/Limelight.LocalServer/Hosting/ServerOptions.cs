using System.Reflection;

namespace Limelight.LocalServer;

/// <summary>How to start a <see cref="GameServer"/>.</summary>
public sealed class ServerOptions
{
    /// <summary>The folder of the server's database and other files. It is created when missing.</summary>
    public required string DataDirectory { get; init; }

    /// <summary>The 32-character key of calls and replies. The game must be set to the same one.</summary>
    public required string PayloadKey { get; init; }

    /// <summary>The 32-character key that the tables are packed with. The game must be set to the same one.</summary>
    public required string TableKey { get; init; }

    /// <summary>The content builder's output: the tables and media that the server hands out.</summary>
    public string ContentDirectory { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>The port to listen on. Without one the server takes the port of its last run, or any free one.</summary>
    public int? Port { get; init; }

    public bool EncryptReplies { get; init; } = true;

    /// <summary>The client credential that the studio account service asks for. Without one it takes the sample that the game ships.</summary>
    public string? AccountServiceCredential { get; init; }

    /// <summary>The source of the server's time, in UTC. A test on virtual time hands in the game's clock.</summary>
    public Func<DateTime> UtcNow { get; init; } = () => DateTime.UtcNow;

    /// <summary>Makes every draw of <see cref="AnonymousCall.Random"/> repeatable.</summary>
    public int? Seed { get; init; }

    /// <summary>Receives every error, on any thread.</summary>
    public Action<string> LogError { get; init; } = Console.Error.WriteLine;

    /// <summary>Further assemblies to search for commands, hooks and routes.</summary>
    public IReadOnlyList<Assembly> Extensions { get; init; } = [];
}
