using System.Text.RegularExpressions;

namespace Limelight.Workbench;

// The studio account's form and its mail, which the local server keeps on a page for this machine alone.
public sealed partial class GameDriver
{
    /// <summary>
    /// The addresses of the studio service's pages that the player reads outside the game, in their mail and their browser: the mailbox
    /// and the new password. Nothing of the game fetches them.
    /// </summary>
    public static bool IsStudioPage(string path) => path is "/v1/mail" or "/v1/reset";

    /// <summary>The text of the studio service's mailbox page, newest mail first.</summary>
    public string ReadStudioMail()
    {
        using var http = new HttpClient();
        return http.GetStringAsync(Server.Service<LocalServer.StudioMailbox.Page>().Address).GetAwaiter().GetResult();
    }

    /// <summary>The newest code that the service mailed.</summary>
    public string StudioMailCode() => Regex.Match(ReadStudioMail(), @"e-mail address: (\w{6})").Groups[1].Value;

    /// <summary>Follows the newest link to a new password and saves one there; gives back the page's answer.</summary>
    public string SetNewStudioPassword(string password)
    {
        var link = System.Net.WebUtility.HtmlDecode(Regex.Match(ReadStudioMail(), "href=\"([^\"]+)\"").Groups[1].Value);
        var ticket = Uri.UnescapeDataString(Regex.Match(link, "ticket=([^&]+)").Groups[1].Value);
        using var http = new HttpClient();
        var form = new FormUrlEncodedContent([new("ticket", ticket), new("password", password)]);
        return http.PostAsync(link.Split('?')[0], form).GetAwaiter().GetResult().Content.ReadAsStringAsync().GetAwaiter().GetResult();
    }

    /// <summary>From the form's first page, a new studio account with its e-mail confirmed by the code from the mail.</summary>
    public void MakeStudioAccount(string id, string password, string email)
    {
        var form = WaitFor<CorvanAccountPopup>();
        Tap("CreateAccount");
        Tap("PrivacyPolicy");
        Tap("Continue");
        TypeInto(Target.Of<InputField>().In("ID").In(form), id);
        TypeInto(Target.Of<InputField>().In("PW").In(form), password);
        TypeInto(Target.Of<InputField>().In("PW_CONFIRM").In(form), password);
        Tap("Continue");
        WaitUntil(() => form.State == CorvanAccountPopup.STATE.INPUT_EMAIL);
        TypeInto(Target.Of<InputField>().In("EMAIL").In(form), email);
        TypeInto(Target.Of<InputField>().In("EMAIL_CONFIRM").In(form), email);
        Tap("Continue");
        WaitUntil(() => form.State == CorvanAccountPopup.STATE.CERTIFICATE);
        TypeInto("Code", StudioMailCode());
        Tap("Continue");
    }

    /// <summary>The studio form's sign-in, from its first page.</summary>
    public void SignInToStudioAccount(string id, string password)
    {
        WaitFor<CorvanAccountPopup>();
        Tap("Join");
        var login = WaitFor<LoginPopup>();
        TypeInto(Target.Of<InputField>(field => field.Name == "Id").In(login), id);
        TypeInto(Target.Of<InputField>(field => field.Name == "Password").In(login), password);
        Tap("Ok");
    }
}
