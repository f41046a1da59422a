namespace Limelight.LocalServer;

/// <summary>An account of the studio's own sign-in service: a shared document, found by its id.</summary>
public sealed class StudioAccount
{
    public string Id { get; set; } = "";

    /// <summary>The id that the service shows the player, and vouches for to the game.</summary>
    public string UserId { get; set; } = "";

    /// <summary>Salted and stretched; null while the account does not exist.</summary>
    public string? PasswordHash { get; set; }

    public string Email { get; set; } = "";
    public bool IsVerified { get; set; }
    public string BirthYear { get; set; } = "";
    public int Gender { get; set; }
    public bool Mailing { get; set; }
    public string Region { get; set; } = "";

    /// <summary>A hash of the e-mail code that waits to be typed, and when it stops counting.</summary>
    public string? CodeHash { get; set; }
    public long CodeValidUntil { get; set; }

    /// <summary>The wrong codes typed since the code was sent; enough of them spend it.</summary>
    public int CodeTries { get; set; }

    public bool Exists => PasswordHash is not null;

    /// <summary>0 no e-mail yet, 1 an e-mail that waits for its code, 2 a complete account.</summary>
    public int Step => Email.Length == 0 ? 0 : IsVerified ? 2 : 1;

    public static StudioAccount Find(AnonymousCall call, string id) => call.Shared<StudioAccount>($"id:{id}");

    /// <summary>The account that an e-mail address belongs to, by the shared index of addresses.</summary>
    public static StudioAccount? WithEmail(AnonymousCall call, string email) =>
        call.Shared<EmailIndex>().Owners.GetValueOrDefault(email.ToLowerInvariant()) is { } id ? Find(call, id) : null;

    public void SetEmail(AnonymousCall call, string email)
    {
        var owners = call.Shared<EmailIndex>().Owners;
        owners.Remove(Email.ToLowerInvariant());
        Email = email;
        owners[email.ToLowerInvariant()] = Id;
    }

    sealed class EmailIndex
    {
        public Dictionary<string, string> Owners { get; set; } = [];
    }
}
