namespace Limelight.LocalServer;

/// <summary>
/// Trouble that a test orders for the next call of a command, named as "Class.method" or <see cref="AnyCommand"/>, or for the next
/// download of an address path, such as "/cdn/tables/MusicData", of any address in a folder, such as "/pvp/battle/*", or
/// <see cref="AnyDownload"/>. Each order is used once, oldest first.
/// </summary>
public sealed class Faults
{
    public const string AnyCommand = "*";
    public const string AnyDownload = "/*";

    readonly List<(string Command, Fault Fault)> orders = [];

    /// <summary>Answers with a result code; the command does not run.</summary>
    public void Fail(string command, int code) => Answer(command, $$"""{"code":{{code}}}""");

    /// <summary>Answers with the given reply text, encrypted like any reply; the command does not run and need not exist.</summary>
    public void Answer(string command, string reply) => Add(command, new Fault { Reply = reply });

    /// <summary>Answers with an HTTP status and a body that is sent as it stands; the command does not run.</summary>
    public void AnswerHttp(string command, int status, string body = "") => Add(command, new Fault { Http = (status, body) });

    /// <summary>Runs the command, then holds its reply back for a span of real time, or until the caller gives up.</summary>
    public void Delay(string command, TimeSpan span) => Add(command, new Fault { Delay = span });

    /// <summary>Cuts the connection before the command runs, or before a download's first byte.</summary>
    public void Drop(string command) => Add(command, new Fault { DropsCall = true });

    /// <summary>Cuts the connection after the command has run.</summary>
    public void DropReply(string command) => Add(command, new Fault { DropsReply = true });

    /// <summary>Whether every order has been used.</summary>
    public bool IsEmpty
    {
        get
        {
            lock (orders)
                return orders.Count == 0;
        }
    }

    public void Clear()
    {
        lock (orders)
            orders.Clear();
    }

    internal Fault? Take(string command)
    {
        lock (orders)
        {
            string any = command.StartsWith('/') ? AnyDownload : AnyCommand;
            int index = orders.FindIndex(order => order.Command == command || order.Command == any
                || order.Command.EndsWith("/*", StringComparison.Ordinal) && command.StartsWith(order.Command[..^1], StringComparison.Ordinal));
            if (index < 0)
                return null;

            var fault = orders[index].Fault;
            orders.RemoveAt(index);
            return fault;
        }
    }

    void Add(string command, Fault fault)
    {
        lock (orders)
            orders.Add((command, fault));
    }

    internal sealed record Fault
    {
        public string? Reply { get; init; }
        public (int Status, string Body)? Http { get; init; }
        public TimeSpan Delay { get; init; }
        public bool DropsCall { get; init; }
        public bool DropsReply { get; init; }
    }
}
