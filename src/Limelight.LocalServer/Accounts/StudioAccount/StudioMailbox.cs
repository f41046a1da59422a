using System.Collections.Concurrent;

namespace Limelight.LocalServer;

/// <summary>
/// The mail that the studio's service would send. Nothing leaves the machine: the mails wait here for the page that only the
/// machine itself can open, and they are never written to the log. A mail's secret, such as a code or a ticket, lives in memory
/// only, and is shown in its place while the server runs; the stored mail holds <see cref="Secret"/> there.
/// </summary>
public sealed class StudioMailbox
{
    /// <summary>Where a mail's body or link shows its secret.</summary>
    public const string Secret = "{secret}";

    const string Gone = "(no longer shown: ask the game for a new mail)";

    public List<Mail> Mails { get; set; } = [];

    public sealed class Mail
    {
        public string To { get; set; } = "";
        public string Subject { get; set; } = "";
        public string Body { get; set; } = "";

        /// <summary>The address of a page that the mail leads to, or empty.</summary>
        public string Link { get; set; } = "";

        public long SentAt { get; set; }

        /// <summary>Finds the mail's secret among those that the server keeps in memory; empty when it has none.</summary>
        public string SecretId { get; set; } = "";

        /// <summary>The body and link as the player reads them: with the secret, or without a link once it is gone.</summary>
        public (string Body, string Link) Shown(AnonymousCall call)
        {
            if (SecretId.Length == 0)
                return (Body, Link);
            var secret = call.Server.Service<KeptSecrets>().Kept.GetValueOrDefault(SecretId);
            return (Body.Replace(Secret, secret ?? Gone, StringComparison.Ordinal),
                secret is null ? "" : Link.Replace(Secret, Uri.EscapeDataString(secret), StringComparison.Ordinal));
        }
    }

    /// <param name="secret">What the body or link shows in place of <see cref="Secret"/>; it is never stored.</param>
    public static void Send(AnonymousCall call, string to, string subject, string body, string link = "", string? secret = null)
    {
        var id = secret is null ? "" : LocalServer.Secrets.Create();
        if (secret is not null)
            call.Server.Service<KeptSecrets>().Kept[id] = secret;
        call.Shared<StudioMailbox>().Mails.Add(new Mail { To = to, Subject = subject, Body = body, Link = link, SentAt = call.NowMs, SecretId = id });
    }

    /// <summary>The secrets of the mails, by their ids, for as long as the server runs.</summary>
    public sealed class KeptSecrets(GameServer server)
    {
        public GameServer Server => server;
        public ConcurrentDictionary<string, string> Kept { get; } = new();
    }
}
