using System.Globalization;

namespace Limelight.LocalServer;

/// <summary>
/// Issues and checks access tokens. They age on the machine's clock rather than the server's, so that a test which moves the
/// server a week ahead does not sign its player out. Each player's tokens are a document of their own, found by the user id that
/// leads every signed call, so that a check reads as much with many players as with one.
/// </summary>
public static class AccessTokens
{
    const int RememberedTokens = 16;

    static readonly TimeSpan Lifetime = TimeSpan.FromHours(12);

    // Calls that the game queued before it switched tokens still carry the old one.
    static readonly TimeSpan Handover = TimeSpan.FromMinutes(5);

    /// <summary>The longest that a call sealed with one token can still be taken.</summary>
    internal static TimeSpan LongestLife => Lifetime + Handover;

    /// <summary>Pushes a new token to the player; it replaces their earlier ones.</summary>
    public static void Issue(Call call)
    {
        var tokens = call.State<Issued>().Tokens;
        if (tokens.Count > 0)
            tokens[^1].ValidUntil = DateTime.UtcNow + Handover;
        if (tokens.Count >= RememberedTokens)
            tokens.RemoveAt(0);

        // The token leads with its player's id, so that it is found by its key even where a call names no player or another.
        string secret = $"{call.UserId}{OwnerMark}{Secrets.Create()}";
        tokens.Add(new Token { Hash = Secrets.HashToken(secret), UserId = call.UserId, ValidUntil = DateTime.UtcNow + Lifetime });
        call.Push("refreshAccessToken", secret);
    }

    /// <summary>The call as the given player's; refuses it unless the token is theirs and still valid.</summary>
    public static Call Check(AnonymousCall call, long userId, string secret)
    {
        var tokens = call.StateOf<Issued>(userId).Tokens;
        var token = Find(tokens, secret);
        call.Require(token != null && token.UserId == userId && call.UserExists(userId), ResponseCode.ACCESSTOKEN_UNVALIDATE);

        bool isNewest = token == tokens[^1];
        call.Require(DateTime.UtcNow < token.ValidUntil, isNewest ? ResponseCode.ACCESSTOKEN_EXPIRED : ResponseCode.ACCESSTOKEN_UNVALIDATE);
        return call.As(userId);
    }

    /// <summary>Whether the server issued the token to anybody: to the player that it names, or else to the one that the call names.</summary>
    internal static bool WasIssued(AnonymousCall call, long userId, string secret)
    {
        int mark = secret.IndexOf(OwnerMark, StringComparison.Ordinal);
        long owner = mark > 0 && long.TryParse(secret.AsSpan(0, mark), NumberStyles.None, CultureInfo.InvariantCulture, out long named) ? named : userId;
        return owner != 0 && Find(call.StateOf<Issued>(owner).Tokens, secret) != null;
    }

    const char OwnerMark = '.';

    internal static void ExpireAll(AnonymousCall call)
    {
        foreach (var (_, issued) in call.Everyone<Issued>())
            issued.Tokens.ForEach(token => token.ValidUntil = default);
    }

    static Token? Find(List<Token> tokens, string secret)
    {
        string hash = Secrets.HashToken(secret);
        return tokens.Find(token => token.Hash == hash);
    }

    // A file from before kept every player's tokens in one shared document: they move to their players' own.
    [On]
    static void MoveSharedTokens(AnonymousCall call, ServerStarted started)
    {
        var shared = call.Shared<Issued>().Tokens;
        foreach (var token in shared.Where(token => call.UserExists(token.UserId)))
            call.StateOf<Issued>(token.UserId).Tokens.Add(token);
        shared.Clear();
    }

    /// <summary>A player's tokens; the shared one is only read from a file of the form before.</summary>
    sealed class Issued
    {
        /// <summary>Oldest first.</summary>
        public List<Token> Tokens { get; } = [];
    }

    sealed class Token
    {
        public required string Hash { get; init; }
        public long UserId { get; init; }
        public DateTime ValidUntil { get; set; }
    }
}
