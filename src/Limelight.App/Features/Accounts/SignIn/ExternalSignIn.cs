using Limelight.Ui.Popups;

namespace Limelight.Features.Accounts;

/// <summary>The one notice of a sign-in service that has no counterpart on this computer.</summary>
static class ExternalSignIn
{
    public static void SayUnavailable(int service, Action then)
    {
        var parameters = ViewControl.MakeParams(0, LocaleCodes.SIGN_IN_UNAVAILABLE_TITLE, 0, LocaleCodes.SIGN_IN_UNAVAILABLE_OK);
        parameters.message = LocaleControl.Format(LocaleCodes.SIGN_IN_UNAVAILABLE_MSG, LocaleControl.GetString(service));
        if (ViewControl.OpenNoticePopup(parameters, _ => then()) is null)
            then();
    }
}
