using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;

namespace Limelight.LocalServer;

/// <summary>
/// The queue in front of sign-in. One machine never has a crowd, so a ticket lets the player in at once unless a test sets a wait,
/// or has the queue refuse everybody as an overloaded one would. A ticket that is never handed back runs out after its wait.
/// </summary>
public sealed class LoginQueue(GameServer server)
{
    /// <summary>How long a ticket stays in the queue after its wait, for a player who never said that they left.</summary>
    public static readonly TimeSpan TicketLife = TimeSpan.FromMinutes(5);

    readonly HashSet<ulong> waiting = [];
    // The tickets in the order of their entry, with the moment each runs out.
    readonly Queue<(ulong Ticket, DateTime Until)> entered = [];

    /// <summary>The server whose players queue here.</summary>
    public GameServer Server => server;
    ulong lastTicket;

    public long WaitMilliseconds { get; set; }

    /// <summary>An HTTP status of 500 or more answers every entry while it is set.</summary>
    public int? Overloaded { get; set; }

    public IReadOnlyCollection<ulong> Waiting => waiting;

    [Routes]
    static void Map(WebApplication app, GameServer server)
    {
        app.MapPost("/queue/{name}/enter", (string name) => server.Service<LoginQueue>().Enter());
        app.MapPost("/queue/{name}/leave", async (HttpRequest request) =>
        {
            if (await ReadTicket(request) is not { } ticket)
                return Results.BadRequest();
            server.Service<LoginQueue>().Leave(ticket.id);
            return Results.Ok();
        });
    }

    IResult Enter()
    {
        lock (waiting)
        {
            if (Overloaded is { } status)
                return Results.StatusCode(status);
            var now = server.Options.UtcNow();
            while (entered.TryPeek(out var first) && (first.Until <= now || !waiting.Contains(first.Ticket)))
                waiting.Remove(entered.Dequeue().Ticket);
            waiting.Add(++lastTicket);
            entered.Enqueue((lastTicket, now + TimeSpan.FromMilliseconds(WaitMilliseconds) + TicketLife));
            return Results.Json(new { id = lastTicket, wait_milliseconds = WaitMilliseconds, count = waiting.Count - 1 });
        }
    }

    void Leave(ulong ticket)
    {
        lock (waiting)
            waiting.Remove(ticket);
    }

    // Whatever the body holds, a malformed ticket is the caller's mistake, not the server's.
    static async Task<Ticket?> ReadTicket(HttpRequest request)
    {
        try
        {
            return await System.Text.Json.JsonSerializer.DeserializeAsync<Ticket>(request.Body, cancellationToken: request.HttpContext.RequestAborted);
        }
        catch (System.Text.Json.JsonException)
        {
            return null;
        }
    }

    sealed record Ticket(ulong id);
}
