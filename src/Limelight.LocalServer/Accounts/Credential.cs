namespace Limelight.LocalServer;

/// <summary>One way to sign in to an account: a shared document, found by provider and sign-in id.</summary>
public sealed class Credential
{
    public long AuthObjectId { get; set; }

    public long UserId { get; set; }

    /// <summary>Null while the credential does not exist, or after it was withdrawn.</summary>
    public string? PasswordHash { get; set; }

    public static Credential Find(AnonymousCall call, AuthProvider provider, string signInId) =>
        call.Shared<Credential>($"{provider}:{signInId}");

    /// <summary>Adds a credential for an account, refusing a sign-in id that is taken.</summary>
    public static Credential Add(AnonymousCall call, AuthProvider provider, string signInId, string password, long userId)
    {
        var credential = Find(call, provider, signInId);
        call.Require(credential.PasswordHash == null, ResponseCode.ALREADY_USED_AUTH_INFO);
        credential.AuthObjectId = call.NextId();
        credential.UserId = userId;
        credential.PasswordHash = Secrets.HashPassword(password);
        return credential;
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
