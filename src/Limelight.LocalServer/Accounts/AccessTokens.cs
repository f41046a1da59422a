using Limelight.Records.Wire;

namespace Limelight.LocalServer;

/// <summary>
/// Issues and checks access tokens. They age on the machine's clock rather than the server's, so that a test which moves the
/// server a week ahead does not sign its player out.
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
        var tokens = call.Shared<Issued>().Tokens;
        var own = tokens.FindAll(token => token.UserId == call.UserId);
        if (own.Count > 0)
            own[^1].ValidUntil = DateTime.UtcNow + Handover;
        if (own.Count >= RememberedTokens)
            tokens.Remove(own[0]);

        string secret = Secrets.Create();
        tokens.Add(new Token { Hash = Secrets.HashToken(secret), UserId = call.UserId, ValidUntil = DateTime.UtcNow + Lifetime });
        call.Push("refreshAccessToken", secret);
    }

    /// <summary>The call as the given player's; refuses it unless the token is theirs and still valid.</summary>
    public static Call Check(AnonymousCall call, long userId, string secret)
    {
        var token = Find(call, secret);
        call.Require(token != null && token.UserId == userId && call.UserExists(userId), ResponseCode.ACCESSTOKEN_UNVALIDATE);

        bool isNewest = token == call.Shared<Issued>().Tokens.FindLast(other => other.UserId == userId);
        call.Require(DateTime.UtcNow < token.ValidUntil, isNewest ? ResponseCode.ACCESSTOKEN_EXPIRED : ResponseCode.ACCESSTOKEN_UNVALIDATE);
        return call.As(userId);
    }

    internal static bool WasIssued(AnonymousCall call, string secret) => Find(call, secret) != null;

    internal static void ExpireAll(AnonymousCall call) => call.Shared<Issued>().Tokens.ForEach(token => token.ValidUntil = default);

    static Token? Find(AnonymousCall call, string secret)
    {
        string hash = Secrets.HashToken(secret);
        return call.Shared<Issued>().Tokens.Find(token => token.Hash == hash);
    }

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
