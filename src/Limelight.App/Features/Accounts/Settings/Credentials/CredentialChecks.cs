using Limelight.Ui.Popups;

namespace Limelight.Features.Accounts;

/// <summary>What the e-mail and password changes share: the colours of their headers, their notices, and another try.</summary>
static class CredentialChecks
{
    public static readonly Color Grey = new(180 / 255f, 180 / 255f, 180 / 255f, 1), Red = new(1, 0, 0, 1);

    public static void Notice(int icon, int title, string message, int ok, Action then)
    {
        var parameters = ViewControl.MakeParams(icon, title, 0, ok);
        parameters.message = message;
        ViewControl.OpenPopup<NoticePopup>(parameters, (_, _) => then());
    }

    /// <summary>The input shown again with its password emptied.</summary>
    public static void Again(InputPopup popup, int passwordField)
    {
        popup.ClearResult();
        popup.Show();
        popup.SetInputString(passwordField, "");
    }
}
