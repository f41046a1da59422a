namespace Limelight.LocalServer;

/// <summary>The links that let a player set a new password: kept as hashes, each good for one use within half an hour.</summary>
public static class PasswordResets
{
    const long TicketSeconds = 30 * 60;

    public static string Open(AnonymousCall call, StudioAccount account)
    {
        var ticket = Secrets.Create();
        call.Shared<Tickets>().Open[Secrets.HashToken(ticket)] = new Ticket { Id = account.Id, ValidUntil = call.NowMs + TicketSeconds * 1000 };
        return ticket;
    }

    /// <summary>The account whose ticket this is, while it counts.</summary>
    public static StudioAccount? Find(AnonymousCall call, string? ticket) =>
        !string.IsNullOrEmpty(ticket) && call.Shared<Tickets>().Open.GetValueOrDefault(Secrets.HashToken(ticket)) is { } open
            && call.NowMs < open.ValidUntil ? StudioAccount.Find(call, open.Id) : null;

    public static void Use(AnonymousCall call, string ticket) => call.Shared<Tickets>().Open.Remove(Secrets.HashToken(ticket));

    sealed class Tickets
    {
        public Dictionary<string, Ticket> Open { get; set; } = [];
    }

    sealed class Ticket
    {
        public string Id { get; set; } = "";
        public long ValidUntil { get; set; }
    }
}
