using System.Collections.Concurrent;

namespace Limelight.LocalServer;

/// <summary>
/// The mail that the studio's service would send. Nothing leaves the machine: the mails wait here for the page that only the
/// machine itself can open, with a key that the server writes for its owner alone, and they are never written to the log. A mail's secret, such as a code or a ticket, lives in memory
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

    /// <summary>
    /// The mailbox page's address, with a key of this run: whoever knows an e-mail address reads nothing without it. The server writes
    /// it at each start to <see cref="FileName"/> in its data folder, which only the folder's owner can read.
    /// </summary>
    public sealed class Page(GameServer server)
    {
        public const string FileName = "mail.txt";

        readonly string key = LocalServer.Secrets.Create();

        public GameServer Server => server;

        public string Address => $"{server.Address}/v1/mail?key={Uri.EscapeDataString(key)}";

        internal bool Opens(string given) => System.Security.Cryptography.CryptographicOperations.FixedTimeEquals(
            System.Text.Encoding.UTF8.GetBytes(given), System.Text.Encoding.UTF8.GetBytes(key));

        [On]
        static void WriteAddress(AnonymousCall call, ServerStarted started)
        {
            var server = call.Server;
            var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
            if (!OperatingSystem.IsWindows())
                options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
            using var file = new StreamWriter(Path.Combine(server.Options.DataDirectory, FileName), options);
            file.WriteLine(server.Service<Page>().Address);
        }
    }

    /// <summary>The secrets of the mails, by their ids, for as long as the server runs.</summary>
    public sealed class KeptSecrets(GameServer server)
    {
        public GameServer Server => server;
        public ConcurrentDictionary<string, string> Kept { get; } = new();
    }
}
