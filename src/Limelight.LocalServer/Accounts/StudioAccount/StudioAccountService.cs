/*
 * Answers the JSON calls that create accounts, confirm e-mails, issue tokens and recover ids and
 * passwords. Map binds each path to a handler that turns the request into a step; Answer parses
 * the body, checks the client's credential, runs the step inside server.Transact and writes its
 * Reply. A handler refuses either by throwing Failure, which Answer turns into a code, or by
 * returning a Reply, which lets the transaction end normally. An account moves through Create,
 * Info with a password, which mails a code, and Verify, before Token accepts its password.
 */
using System.Net;
using System.Security.Cryptography;
using System.Text.RegularExpressions;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Newtonsoft.Json.Linq;

namespace Limelight.LocalServer;

/// <summary>
/// The studio's own sign-in service, at the paths the game's client calls: accounts of an id and a password with a confirmed e-mail,
/// and tokens that run out and are renewed. Its mail is kept for a page that only this machine can open, with the mailbox's key.
/// </summary>
public static partial class StudioAccountService
{
    /// <summary>
    /// These travel in the code field of the JSON; the HTTP status stays 200 for refusals too.
    /// </summary>
    static class Code
    {
        public const long OK = 200, UNKNOWN = -100, INVALID_ID_FORMAT = -101, INVALID_PASSWORD_FORMAT = -102, INVALID_EMAIL_FORMAT = -103;
        public const long ID_ALREADY_EXISTS = -104, EMAIL_ALREADY_EXISTS = -105, ID_OR_PASSWORD_IS_INCORRECT = -106;
        public const long VERIFICATION_CODE_IS_INVALID = -109, LOGIN_FAILED_NOT_VERIFY_EMAIL = -113, ACCESS_TOKEN_EXPIRED = -114;
        public const long REFRESH_TOKEN_EXPIRED = -115, TOKEN_VERITY_FAILED = -116, LOGIN_FAILED_NOT_FOUND_EMAIL = -117;
        public const long VERIFY_CODE_EXPIRED = -121, PARAMETER_ERROR = -300, INVALID_CLIENT = -401, UNSUPPORTED_GRANT_TYPE = -404;
    }

    const long CodeSeconds = 10 * 60;
    const int CodeLength = 6, CodeTries = 5;
    /// <summary>
    /// Has no I, O, 0 or 1, which are easily misread, and so 32 characters.
    /// </summary>
    const string CodeLetters = "ABCDEFGHJKLMNPQRSTUVWXYZ23456789";

    static readonly Regex id = new("^[A-Za-z0-9]{6,20}$"), email = new(@"^[a-z0-9._%+\-]+@[a-z0-9.\-]+\.[a-z]{2,}$");

    /// <summary>
    /// Carries a refusal's code out of any depth of a handler; Answer catches it, so code that runs
    /// outside Answer has to expect the exception.
    /// </summary>
    sealed class Failure(long code) : Exception
    {
        public long Code { get; } = code;
    }

    record Reply(long Code, object? Data = null);

    [Routes]
    static void Map(WebApplication app, GameServer server)
    {
        // Read once while the routes are mapped, so a changed setting or file counts only after a
        // restart.
        var credential = ClientCredential(server);
        // The null credential makes Answer skip the header check for this path.
        app.MapPost("/v1/account", Route(http => Answer(http, server, null, Create)));
        app.MapPost("/v1/account/state", Route(http => Answer(http, server, credential, State)));
        app.MapPost("/v1/account/info", Route(http => Answer(http, server, credential, Info)));
        app.MapPost("/v1/account/verify", Route(http => Answer(http, server, credential, Verify)));
        app.MapPost("/v1/account/verify/refresh", Route(http => Answer(http, server, credential, ResendCode)));
        app.MapPost("/v1/token", Route(http => Answer(http, server, credential, Token)));
        // GET handlers take their input from the query and ignore the JObject, which is empty for
        // them.
        app.MapGet("/v1/user", Route(http => Answer(http, server, credential, _ => User(Query(http, "access_token")))));
        app.MapGet("/v1/find/id", Route(http => Answer(http, server, credential, _ => FindId(Query(http, "email")))));
        app.MapGet("/v1/find/pwd", Route(http =>
            Answer(http, server, credential, _ => FindPassword(Query(http, "email"), server.Address))));
        MapPages(app, server);
    }

    // A handler of the context alone would be taken for a bare request delegate, and its answer dropped.
    static Delegate Route(Func<HttpContext, Task<IResult>> handler) => handler;

    /// <summary>The credential that the game's client sends; the same setting as the game's, the shipped sample by default.</summary>
    static string ClientCredential(GameServer server)
    {
        if (server.Options.AccountServiceCredential is { } given)
            return given;
        // Used only when no option is given. A missing file or entry gives an empty text, but
        // malformed JSON throws and stops the mapping.
        var vault = Path.Combine(server.Options.ContentDirectory, "builtin", "Data", "KeyVaultData.json");
        return File.Exists(vault) ? JObject.Parse(File.ReadAllText(vault)).SelectToken("corvanAccountAPIData.apiHeader")?.ToString() ?? "" : "";
    }

    static async Task<IResult> Answer(HttpContext http, GameServer server, string? credential, Func<JObject, Func<AnonymousCall, Reply>> work)
    {
        JObject body;
        try
        {
            // An empty POST body or a JSON array fails to parse as an object and ends as
            // PARAMETER_ERROR, before the credential is looked at.
            body = http.Request.Method == HttpMethods.Post ? JObject.Parse(await new StreamReader(http.Request.Body).ReadToEndAsync()) : [];
        }
        catch (Newtonsoft.Json.JsonException)
        {
            return Json(new Reply(Code.PARAMETER_ERROR));
        }
        if (credential is not null && !Equals(http.Request.Headers.Authorization.ToString(), credential))
            return Json(new Reply(Code.INVALID_CLIENT));
        try
        {
            // Stays inside the try because Info and Token read grant_type here, before any
            // transaction, and Text may throw Failure.
            var step = work(body);
            return Json(server.Transact(call => step(call)));
        }
        catch (Failure failure)
        {
            return Json(new Reply(failure.Code));
        }
    }

    /// <summary>
    /// Compares in a time that does not depend on where the texts first differ; texts of unequal
    /// byte length are unequal at once.
    /// </summary>
    static bool Equals(string given, string expected) =>
        CryptographicOperations.FixedTimeEquals(System.Text.Encoding.UTF8.GetBytes(given), System.Text.Encoding.UTF8.GetBytes(expected));

    /// <summary>
    /// Data goes out with the message "OK" whatever the code, so a Reply with data must be a
    /// success.
    /// </summary>
    static IResult Json(Reply reply) => Results.Text(WireJson.Write(reply.Data is null
        ? new { code = reply.Code, message = reply.Code == Code.OK ? "OK" : "Refused" }
        : new { code = reply.Code, message = "OK", data = reply.Data }), "application/json");

    /// <summary>A text of the body; empty when it is missing, and a refusal when something else stands there.</summary>
    static string Text(JObject body, string key) => body[key] switch
    {
        null or { Type: JTokenType.Null } => "",
        { Type: JTokenType.String } text => (string)text!,
        _ => throw new Failure(Code.PARAMETER_ERROR),
    };

    /// <summary>
    /// Null means missing, which leaves the default to the caller. The text "1", the fraction 1.5
    /// and 2147483648, one above the int range, are all refused.
    /// </summary>
    static int? Number(JObject body, string key) => body[key] switch
    {
        null or { Type: JTokenType.Null } => null,
        { Type: JTokenType.Integer } number when (long)number is >= int.MinValue and <= int.MaxValue => (int)number,
        _ => throw new Failure(Code.PARAMETER_ERROR),
    };

    /// <summary>
    /// Null keeps a missing flag apart from false; Info relies on that to leave a stored choice
    /// alone.
    /// </summary>
    static bool? Flag(JObject body, string key) => body[key] switch
    {
        null or { Type: JTokenType.Null } => null,
        { Type: JTokenType.Boolean } flag => (bool)flag,
        _ => throw new Failure(Code.PARAMETER_ERROR),
    };

    /// <summary>
    /// Gives an empty text for a missing key and joins repeated ones with commas.
    /// </summary>
    static string Query(HttpContext http, string key) => http.Request.Query[key].ToString();

    /// <summary>
    /// The attribute tells the compiler that the condition holds afterwards, so callers may use a
    /// nullable value they have just required.
    /// </summary>
    static void Require([System.Diagnostics.CodeAnalysis.DoesNotReturnIf(false)] bool condition, long code)
    {
        if (!condition)
            throw new Failure(code);
    }

    static Func<AnonymousCall, Reply> Create(JObject body) => call =>
    {
        var (name, password) = (Text(body, "id"), Text(body, "pass"));
        Require(id.IsMatch(name), Code.INVALID_ID_FORMAT);
        Require(IsValidPassword(password), Code.INVALID_PASSWORD_FORMAT);
        var account = StudioAccount.Find(call, name);
        // Find hands out a document for an unused id too; setting PasswordHash below is what makes
        // the account exist. It starts at step 0, without an e-mail.
        Require(!account.Exists, Code.ID_ALREADY_EXISTS);
        (account.Id, account.UserId, account.PasswordHash) = (name, $"LL{call.NextId()}", Secrets.HashPassword(password));
        return new Reply(Code.OK);
    };

    /// <summary>8 to 20 letters, digits and symbols: two kinds of them below 10 characters, one from 10.</summary>
    public static bool IsValidPassword(string password)
    {
        // The range from '!' to '~' is printable ASCII without the space.
        if (password.Length is < 8 or > 20 || password.Any(character => character is < '!' or > '~'))
            return false;
        // "abcdefgh" has 8 characters of one kind and fails; "abcdefg1" has two kinds and passes,
        // as does "abcdefghij" with 10 characters of one kind.
        var kinds = new[] { password.Any(char.IsAsciiLetter), password.Any(char.IsAsciiDigit),
            password.Any(character => !char.IsAsciiLetterOrDigit(character)) }.Count(has => has);
        return kinds >= (password.Length < 10 ? 2 : 1);
    }

    static StudioAccount SignIn(AnonymousCall call, JObject body)
    {
        var account = StudioAccount.Find(call, Text(body, "id"));
        // An unknown id and a wrong password get the same code, so the answer does not tell which
        // it was. Exists comes first because it guarantees that PasswordHash is not null.
        Require(account.Exists && Secrets.MatchesPassword(Text(body, "pass"), account.PasswordHash!), Code.ID_OR_PASSWORD_IS_INCORRECT);
        return account;
    }

    static Func<AnonymousCall, Reply> State(JObject body) => call =>
    {
        var account = SignIn(call, body);
        // Only an account that waits for its code gets its details back; at steps 0 and 2 the step
        // number is the whole answer.
        return new Reply(Code.OK, account.Step == 1
            ? new
            {
                step = 1,
                id = account.Id,
                user_id = account.UserId,
                email = account.Email,
                birth_year = account.BirthYear,
                account.Gender,
                mailing = account.Mailing
            }
            : new { step = account.Step });
    };

    /// <summary>
    /// The password way sets the e-mail and the profile and starts a new confirmation; the access
    /// token way changes the profile and leaves the e-mail alone.
    /// </summary>
    static Func<AnonymousCall, Reply> Info(JObject body) => Text(body, "grant_type") switch
    {
        "password" => call =>
        {
            var account = SignIn(call, body);
            var address = Text(body, "email").Trim();
            Require(email.IsMatch(address), Code.INVALID_EMAIL_FORMAT);
            // Must come before SetEmail, which would overwrite another owner's entry in the index.
            // The account's own address is accepted, so the same form can be sent twice.
            Require(StudioAccount.WithEmail(call, address) is not { } owner || owner.Id == account.Id, Code.EMAIL_ALREADY_EXISTS);
            // Clearing IsVerified below takes even a complete account back to step 1: Token
            // refuses its password until the new code is typed.
            account.SetEmail(call, address);
            (account.IsVerified, account.BirthYear, account.Gender) = (false, Text(body, "birthday"), Number(body, "gender") ?? 0);
            (account.Mailing, account.Region) = (Flag(body, "isMailing") ?? false, Text(body, "region"));
            SendCode(call, account);
            return new Reply(Code.OK);
        }
        ,
        "access_token" => call =>
        {
            var account = Signed(call, Text(body, "access_token"));
            (account.BirthYear, account.Gender) = (Text(body, "birthday"), Number(body, "gender") ?? 0);
            // A missing flag keeps the stored choice, whereas a missing birthday or gender above
            // is stored as empty or 0.
            account.Mailing = Flag(body, "isMailing") ?? account.Mailing;
            return new Reply(Code.OK);
        }
        ,
        _ => _ => new Reply(Code.UNSUPPORTED_GRANT_TYPE),
    };

    static void SendCode(AnonymousCall call, StudioAccount account)
    {
        var first = (char)('0' + RandomNumberGenerator.GetInt32(10));
        // One digit and five of CodeLetters, such as "7KQ2MX". The account keeps only the hash,
        // the time limit and a fresh count of tries, so a new code replaces the one before it.
        var code = first + RandomNumberGenerator.GetString(CodeLetters, CodeLength - 1);
        (account.CodeHash, account.CodeValidUntil, account.CodeTries) = (Secrets.HashToken(code), call.NowMs + CodeSeconds * 1000, 0);
        // The body is stored with its placeholder; the code itself is passed as the secret, which
        // the mailbox keeps in memory.
        StudioMailbox.Send(call, account.Email, "Your Limelight code",
            $"Type this code in the game to confirm your e-mail address: {StudioMailbox.Secret}\nIt works for {CodeSeconds / 60} minutes.",
            secret: code);
    }

    static Func<AnonymousCall, Reply> Verify(JObject body) => call =>
    {
        var (address, code) = (Text(body, "email"), Text(body, "code"));
        var account = StudioAccount.WithEmail(call, address);
        // Covers an address without an account and an account with no open code, whether never
        // sent, already used or spent.
        if (account is not { CodeHash: not null })
            return new Reply(Code.VERIFICATION_CODE_IS_INVALID);
        if (Secrets.HashToken(code) != account.CodeHash)
        {
            // A refusal that keeps its count: the code is spent after a few wrong tries, and only a new mail brings another.
            if (++account.CodeTries >= CodeTries)
                account.CodeHash = null;
            return new Reply(Code.VERIFICATION_CODE_IS_INVALID);
        }
        // Checked after the match, so only someone who typed the right code learns that it came
        // too late. The limit itself already counts as late.
        Require(call.NowMs < account.CodeValidUntil, Code.VERIFY_CODE_EXPIRED);
        (account.IsVerified, account.CodeHash) = (true, null);
        return new Reply(Code.OK);
    };

    static Func<AnonymousCall, Reply> ResendCode(JObject body) => call =>
    {
        var account = SignIn(call, body);
        // Step 0 has no address to mail to, and step 2 has nothing left to confirm.
        Require(account.Step == 1, Code.PARAMETER_ERROR);
        SendCode(call, account);
        return new Reply(Code.OK);
    };

    static Func<AnonymousCall, Reply> Token(JObject body) => Text(body, "grant_type") switch
    {
        "password" => call =>
        {
            var account = SignIn(call, body);
            // SignIn proves only the password; an account at step 0 or 1 stops here.
            Require(account.IsVerified, Code.LOGIN_FAILED_NOT_VERIFY_EMAIL);
            return Tokens(StudioTokens.Issue(call, account));
        }
        ,
        "refresh_token" => call =>
        {
            var found = StudioTokens.Check(call, Text(body, "refresh_token"), StudioTokens.Kind.Refresh);
            // Null is a token that Check does not recognise, and must be ruled out before Value is
            // read; a recognised one that no longer counts gets its own code, as in Signed.
            Require(found is not null, Code.TOKEN_VERITY_FAILED);
            Require(found.Value.IsValid, Code.REFRESH_TOKEN_EXPIRED);
            return Tokens(StudioTokens.Issue(call, found.Value.Account));
        }
        ,
        _ => _ => new Reply(Code.UNSUPPORTED_GRANT_TYPE),
    };

    static Reply Tokens(StudioTokens.Pair pair) => new(Code.OK, new
    {
        access_token = pair.Access,
        token_type = "bearer",
        expires_in = StudioTokens.AccessSeconds,
        refresh_token = pair.Refresh,
    });

    /// <summary>The account of a valid access token; refuses one that has run out or was never issued.</summary>
    public static StudioAccount Signed(AnonymousCall call, string? accessToken)
    {
        var found = StudioTokens.Check(call, accessToken, StudioTokens.Kind.Access);
        Require(found is not null, Code.TOKEN_VERITY_FAILED);
        Require(found.Value.IsValid, Code.ACCESS_TOKEN_EXPIRED);
        return found.Value.Account;
    }

    static Func<AnonymousCall, Reply> User(string accessToken) => call =>
    {
        var account = Signed(call, accessToken);
        var player = StudioLinks.PlayerOf(call, account);
        // The reward is offered only to a linked player, and only while neither the player nor
        // this account has claimed it. With player 0 the claim is not looked up.
        return new Reply(Code.OK, new
        {
            id = account.Id,
            user_id = account.UserId,
            email = account.Email,
            birth_year = account.BirthYear,
            gender = account.Gender,
            mailing = account.Mailing,
            is_linked = player != 0,
            enable_reward = player != 0 && !StudioLinks.IsRewardClaimed(call, player, account.UserId) ? 1 : 0,
        });
    };

    static Func<AnonymousCall, Reply> FindId(string address) => call =>
    {
        var account = StudioAccount.WithEmail(call, address);
        // An address that nobody has confirmed is answered like an unknown one. The id goes out by
        // mail, not in the reply.
        Require(account is { IsVerified: true }, Code.LOGIN_FAILED_NOT_FOUND_EMAIL);
        StudioMailbox.Send(call, account.Email, "Your Limelight ID", $"The ID of your studio account is {account.Id}.");
        return new Reply(Code.OK);
    };

    static Func<AnonymousCall, Reply> FindPassword(string address, string service) => call =>
    {
        var account = StudioAccount.WithEmail(call, address);
        Require(account is { IsVerified: true }, Code.LOGIN_FAILED_NOT_FOUND_EMAIL);
        // Open stores only a hash, so this is the one moment when the ticket is at hand to be
        // mailed. The stored link keeps the placeholder, and the mailbox puts the escaped ticket
        // there when the mail is shown.
        var ticket = PasswordResets.Open(call, account);
        StudioMailbox.Send(call, account.Email, "Set a new Limelight password",
            "Open the link to choose a new password for your studio account. It works for 30 minutes.",
            $"{service}/v1/reset?ticket={StudioMailbox.Secret}", secret: ticket);
        return new Reply(Code.OK);
    };

    /// <summary>
    /// Goes by the connection's own address, not by a header; a connection without an address
    /// counts as not local.
    /// </summary>
    static bool IsLocal(HttpContext http) => http.Connection.RemoteIpAddress is { } address && IPAddress.IsLoopback(address);
}
