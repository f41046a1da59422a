using Limelight.LocalServer;

namespace Limelight.Workbench;

/// <summary>
/// One entry of the fault table: the first call of a command, or the first download of an address, fails in one way, on the main road or
/// on one of the ways from the lobby's hub.
/// </summary>
/// <param name="At">A command, "Class.method", or an address path, "/cdn/tables/MusicData".</param>
/// <param name="Route">The <see cref="FaultRoute"/> by its name; none for the main road.</param>
public sealed record RoadFault(string At, FaultKind Kind, string? Route = null)
{
    const string Garbage = "\u0001\u00ffnot a reply<html>";

    // Long enough that only the game's own time-out ends the wait.
    static readonly TimeSpan forever = TimeSpan.FromMinutes(10);

    public bool IsDownload => At.StartsWith('/');

    /// <summary>What fails for a call fails for a download too, except what needs a command.</summary>
    public static FaultKind[] KindsFor(string at) =>
        at.StartsWith('/')
            ? [FaultKind.Dropped, FaultKind.TimedOut, FaultKind.ServerError, FaultKind.Garbage] : Enum.GetValues<FaultKind>();

    public override string ToString() => Route is null ? $"{Kind} {At}" : $"{Kind} {At} on {Route}";

    public static RoadFault Parse(string text) => text.Split(' ') switch
    {
        [var kind, var at] => new(at, Enum.Parse<FaultKind>(kind)),
        [var kind, var at, "on", var route] => new(at, Enum.Parse<FaultKind>(kind), route),
        _ => throw new FormatException($"Not a fault: {text}"),
    };

    /// <summary>Orders the fault from the server, for the next time that the road passes it.</summary>
    public void Order(Faults faults)
    {
        switch (Kind)
        {
            case FaultKind.Dropped:
                faults.Drop(At);
                break;
            case FaultKind.DroppedReply:
                faults.DropReply(At);
                break;
            case FaultKind.TimedOut:
                // Virtual time would otherwise wait for the reply that never comes.
                WebRequest.Patience = TimeSpan.FromSeconds(3);
                faults.Delay(At, forever);
                break;
            case FaultKind.ServerError:
                faults.AnswerHttp(At, 500, "Internal Server Error");
                break;
            case FaultKind.Garbage:
                faults.AnswerHttp(At, 200, Garbage);
                break;
            case FaultKind.HandedBack:
                faults.Fail(At, ResponseCode.BAD_STATE_MSG);
                break;
        }
    }
}
