namespace Limelight.LocalServer;

/// <summary>One way to sign in to an account: a shared document, found by provider and sign-in id.</summary>
public sealed class Credential
{
    public long AuthObjectId { get; set; }

    public long UserId { get; set; }

    /// <summary>Null while the credential does not exist, or after it was withdrawn.</summary>
    public string? PasswordHash { get; set; }

    public static Credential Find(AnonymousCall call, AuthProvider provider, string signInId) =>
        call.Shared<Credential>(Key(provider, signInId));

    /// <summary>Adds a credential for an account, refusing a sign-in id that is taken.</summary>
    /// <param name="secret">A secret made by <see cref="Secrets.Create"/>, as a guest's sign-in has.</param>
    public static Credential Add(AnonymousCall call, AuthProvider provider, string signInId, string secret, long userId)
    {
        var credential = Find(call, provider, signInId);
        call.Require(credential.PasswordHash == null, ResponseCode.ALREADY_USED_AUTH_INFO);
        credential.AuthObjectId = call.NextId();
        credential.UserId = userId;
        credential.PasswordHash = Secrets.HashSecret(secret);
        call.Shared<AuthKey>(credential.AuthObjectId).Key = Key(provider, signInId);
        return credential;
    }

    /// <summary>The credential of a sign-in, by the id that the login reply gave the game.</summary>
    public static Credential? OfAuth(AnonymousCall call, long authObjectId) =>
        KeyOf(call, authObjectId) is { } key ? call.Shared<Credential>(key) : null;

    /// <summary>"provider:signInId" of a sign-in.</summary>
    public static string? KeyOf(AnonymousCall call, long authObjectId) => call.Shared<AuthKey>(authObjectId).Key;

    /// <summary>Gives a sign-in another provider, id and password; the old id no longer opens it.</summary>
    public static void Move(AnonymousCall call, long authObjectId, AuthProvider provider, string signInId, string password)
    {
        var old = OfAuth(call, authObjectId)!;
        var moved = Find(call, provider, signInId);
        (moved.AuthObjectId, moved.UserId, moved.PasswordHash) = (authObjectId, old.UserId, Secrets.HashPassword(password));
        if (!ReferenceEquals(moved, old))
            old.PasswordHash = null;
        call.Shared<AuthKey>(authObjectId).Key = Key(provider, signInId);
    }

    static string Key(AuthProvider provider, string signInId) => $"{provider}:{signInId}";

    /// <summary>"provider:signInId" of one sign-in, found by its id.</summary>
    sealed class AuthKey
    {
        public string? Key { get; set; }
    }

    /// <summary>Every sign-in's key in one document, as a file of the form before keeps them; they move to their own at the start.</summary>
    sealed class AuthIndex
    {
        public Dictionary<long, string> Keys { get; set; } = [];
    }

    [On]
    static void MoveSharedIndex(AnonymousCall call, ServerStarted started)
    {
        var keys = call.Shared<AuthIndex>().Keys;
        foreach (var (authObjectId, key) in keys)
            call.Shared<AuthKey>(authObjectId).Key = key;
        keys.Clear();
    }

    /// <summary>The credential that the id and password open; refuses the call when there is none.</summary>
    public static Credential Check(AnonymousCall call, AuthProvider provider, string signInId, string password)
    {
        var credential = Find(call, provider, signInId);
        call.Require(credential.PasswordHash != null, ResponseCode.NOT_EXIST_AUTH_INFO);
        call.Require(Secrets.MatchesPassword(password, credential.PasswordHash), ResponseCode.AUTH_PROVIDER_FAIL);
        return credential;
    }
}
