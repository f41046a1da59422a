namespace Limelight.LocalServer;

/// <summary>
/// The access and refresh tokens of the studio's service. Only their hashes are kept. They age on the server's clock, so that a test
/// can let them run out by moving it.
/// </summary>
public static class StudioTokens
{
    public const long AccessSeconds = 3600;
    public const long RefreshSeconds = 30 * 24 * 3600;

    public enum Kind { Access, Refresh }

    public sealed record Pair(string Access, string Refresh);

    /// <summary>A new pair for the account; the account's earlier refresh tokens stop counting.</summary>
    public static Pair Issue(AnonymousCall call, StudioAccount account)
    {
        var tokens = call.Shared<Issued>().Tokens;
        tokens.RemoveAll(token => token.Id == account.Id && (token.Kind == Kind.Refresh || token.ValidUntil <= call.NowMs));
        var (access, refresh) = (Secrets.Create(), Secrets.Create());
        tokens.Add(new Token { Hash = Secrets.HashToken(access), Id = account.Id, Kind = Kind.Access, ValidUntil = call.NowMs + AccessSeconds * 1000 });
        tokens.Add(new Token { Hash = Secrets.HashToken(refresh), Id = account.Id, Kind = Kind.Refresh, ValidUntil = call.NowMs + RefreshSeconds * 1000 });
        return new Pair(access, refresh);
    }

    /// <summary>The account of a token of that kind, and whether it is still valid; null for a token that was never issued.</summary>
    public static (StudioAccount Account, bool IsValid)? Check(AnonymousCall call, string? secret, Kind kind)
    {
        if (string.IsNullOrEmpty(secret))
            return null;
        var hash = Secrets.HashToken(secret);
        if (call.Shared<Issued>().Tokens.Find(token => token.Hash == hash && token.Kind == kind) is not { } found)
            return null;
        return (StudioAccount.Find(call, found.Id), call.NowMs < found.ValidUntil);
    }

    public static void Withdraw(AnonymousCall call, StudioAccount account) => call.Shared<Issued>().Tokens.RemoveAll(token => token.Id == account.Id);

    sealed class Issued
    {
        public List<Token> Tokens { get; set; } = [];
    }

    sealed class Token
    {
        public string Hash { get; set; } = "";
        public string Id { get; set; } = "";
        public Kind Kind { get; set; }
        public long ValidUntil { get; set; }
    }
}
