namespace Limelight.LocalServer;

/// <summary>
/// Trouble that a test orders for the next call of a command, named as "Class.method" or <see cref="AnyCommand"/>.
/// Each order is used once, oldest first.
/// </summary>
public sealed class Faults
{
    public const string AnyCommand = "*";

    readonly List<(string Command, Fault Fault)> orders = [];

    /// <summary>Answers with a result code; the command does not run.</summary>
    public void Fail(string command, int code) => Answer(command, $$"""{"code":{{code}}}""");

    /// <summary>Answers with the given reply text, encrypted like any reply; the command does not run and need not exist.</summary>
    public void Answer(string command, string reply) => Add(command, new Fault { Reply = reply });

    /// <summary>Answers with an HTTP status and a body that is sent as it stands; the command does not run.</summary>
    public void AnswerHttp(string command, int status, string body = "") => Add(command, new Fault { Http = (status, body) });

    /// <summary>Runs the command, then holds its reply back for a span of real time.</summary>
    public void Delay(string command, TimeSpan span) => Add(command, new Fault { Delay = span });

    /// <summary>Cuts the connection before the command runs.</summary>
    public void Drop(string command) => Add(command, new Fault { DropsCall = true });

    /// <summary>Cuts the connection after the command has run.</summary>
    public void DropReply(string command) => Add(command, new Fault { DropsReply = true });

    public void Clear()
    {
        lock (orders)
            orders.Clear();
    }

    internal Fault? Take(string command)
    {
        lock (orders)
        {
            int index = orders.FindIndex(order => order.Command == command || order.Command == AnyCommand);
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
