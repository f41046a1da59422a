namespace Limelight.LocalServer;

/// <summary>
/// The mail that the studio's service would send. Nothing leaves the machine: the mails wait here for the page that only the
/// machine itself can open, and they are never written to the log.
/// </summary>
public sealed class StudioMailbox
{
    public List<Mail> Mails { get; set; } = [];

    public sealed class Mail
    {
        public string To { get; set; } = "";
        public string Subject { get; set; } = "";
        public string Body { get; set; } = "";

        /// <summary>The address of a page that the mail leads to, or empty.</summary>
        public string Link { get; set; } = "";

        public long SentAt { get; set; }
    }

    public static void Send(AnonymousCall call, string to, string subject, string body, string link = "") =>
        call.Shared<StudioMailbox>().Mails.Add(new Mail { To = to, Subject = subject, Body = body, Link = link, SentAt = call.NowMs });
}
