/*
 * Serves the browser side of the sign-in service, with MapPages registering the routes and Page
 * wrapping each body in the same HTML shell. A mailed link opens the password form, whose hidden
 * field carries the ticket on to the POST that spends it. Reads and changes of stored state run
 * inside server.Transact. Page inserts its body as it stands, so the text of mails, accounts and
 * queries goes through Html first.
 */
using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;

namespace Limelight.LocalServer;

// The pages of the service: the mailbox, for this machine and the mailbox's key alone, the new password, for this machine and the
// mailed ticket alone, and the player's games.
public static partial class StudioAccountService
{
    static void MapPages(WebApplication app, GameServer server)
    {
        // Mails are appended as they are sent, so reversing lists the newest first. The body is
        // escaped before its line breaks become br tags; the other way round the tags themselves
        // would be escaped.
        app.MapGet("/v1/mail", (HttpContext http) => !IsLocal(http) || !server.Service<StudioMailbox.Page>().Opens(Query(http, "key"))
            ? Results.NotFound() : Page("Mail", server.Transact(call =>
            string.Join("", call.Shared<StudioMailbox>().Mails.AsEnumerable().Reverse().Select(mail => (mail, Shown: mail.Shown(call)))
                .Select(mail => $"<article><h2>{Html(mail.mail.Subject)}</h2><p>To {Html(mail.mail.To)}</p>"
                    + $"<p>{Html(mail.Shown.Body).Replace("\n", "<br>")}</p>" + (mail.Shown.Link.Length > 0
                        ? $"<p><a href=\"{Html(mail.Shown.Link)}\">{Html(mail.Shown.Link)}</a></p>" : "") + "</article>")))));

        app.MapGet("/v1/reset", (HttpContext http) =>
        {
            var ticket = Query(http, "ticket");
            // Looks the ticket up without spending it, so the form can be reloaded.
            if (!IsLocal(http) || server.Transact(call => PasswordResets.Find(call, ticket)) is null)
                return Results.NotFound();
            return Page("New password", $"<form method=\"post\"><input type=\"hidden\" name=\"ticket\" value=\"{Html(ticket)}\">"
                + "<label>New password <input type=\"password\" name=\"password\" maxlength=\"20\"></label>"
                + "<button type=\"submit\">Save</button></form>");
        });

        app.MapPost("/v1/reset", Route(async http =>
        {
            // ReadFormAsync throws on a body that is not a form, hence the check before it.
            if (!IsLocal(http) || !http.Request.HasFormContentType)
                return Results.NotFound();
            var form = await http.Request.ReadFormAsync();
            var (ticket, password) = (form["ticket"].ToString(), form["password"].ToString());
            // The ticket is looked up again in the transaction that changes the password, as it
            // may have run out or been used since the form was shown. A malformed password returns
            // before Use, so the same link still works for another try.
            var outcome = server.Transact(call =>
            {
                if (PasswordResets.Find(call, ticket) is not { } account)
                    return "That link has run out. Ask the game for a new one.";
                if (!IsValidPassword(password))
                    return "A password has 8 to 20 letters, digits and symbols.";
                account.PasswordHash = Secrets.HashPassword(password);
                PasswordResets.Use(call, ticket);
                StudioTokens.Withdraw(call, account);
                return "Your new password is saved. Sign in with it in the game.";
            });
            return Page("New password", $"<p>{Html(outcome)}</p>");
        }));

        app.MapGet("/v1/page/games", (HttpContext http) => Page("Your games", server.Transact(call =>
        {
            var found = StudioTokens.Check(call, Query(http, "access_token"), StudioTokens.Kind.Access);
            // One pattern covers both a null result and a token that no longer counts.
            if (found is not { IsValid: true } signed)
                return "<p>Please sign in again in the game.</p>";
            var player = StudioLinks.PlayerOf(call, signed.Account);
            return player == 0
                ? $"<p>{Html(signed.Account.UserId)} has no game linked yet.</p>"
                : $"<p>{Html(signed.Account.UserId)} plays Limelight as {Html(call.StateOf<Player>(player).nickname)}.</p>";
        })));
    }

    /// <summary>
    /// Escapes the title but not the body, which callers must have escaped already.
    /// </summary>
    static IResult Page(string title, string body) => Results.Content(
        $"<!doctype html><html><head><meta charset=\"utf-8\"><title>{Html(title)}</title></head><body><h1>{Html(title)}</h1>{body}</body></html>",
        "text/html");

    static string Html(string? text) => WebUtility.HtmlEncode(text ?? "");
}
