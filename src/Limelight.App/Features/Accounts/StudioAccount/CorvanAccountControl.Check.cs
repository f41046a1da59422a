using System.Text;
using Limelight.Network;
using Limelight.Ui.Popups;
using Limelight.Ui.Toolkit;

namespace Limelight.Features.Accounts;

// The one check that every reply of the service passes: what the player is shown, and what the caller is told.
public static partial class CorvanAccountControl
{
    /// <summary>The service's notices, by its result code.</summary>
    static readonly Dictionary<long, (int Popup, CHECK_RESULT Result)> Notices = new()
    {
        [CorvanAccount.ResponseCode.INVALID_ID_FORMAT] = (PopupCodes.CORVAN_ACCOUNT_API_ERROR_INVALID_ID, CHECK_RESULT.FAILED),
        [CorvanAccount.ResponseCode.INVALID_PASSWORD_FORMAT] = (PopupCodes.CORVAN_ACCOUNT_API_ERROR_INVALID_PW, CHECK_RESULT.FAILED),
        [CorvanAccount.ResponseCode.INVALID_EMAIL_FORMAT] = (PopupCodes.CORVAN_ACCOUNT_API_ERROR_INVALID_EMAIL, CHECK_RESULT.FAILED),
        [CorvanAccount.ResponseCode.ID_ALREADY_EXISTS] = (PopupCodes.CORVAN_ACCOUNT_API_ERROR_ALREADY_ID, CHECK_RESULT.FAILED),
        [CorvanAccount.ResponseCode.EMAIL_ALREADY_EXISTS] = (PopupCodes.CORVAN_ACCOUNT_API_ERROR_ALREADY_EMAIL, CHECK_RESULT.FAILED),
        [CorvanAccount.ResponseCode.ID_OR_PASSWORD_IS_INCORRECT] =
            (PopupCodes.CORVAN_ACCOUNT_API_ERROR_NOT_CORRECT, CHECK_RESULT.FAILED_ID_OR_PASSWORD_IS_INCORRECT),
        [CorvanAccount.ResponseCode.EMAIL_COULD_NOT_BE_SENT] = (PopupCodes.CORVAN_ACCOUNT_API_ERROR_RESEND_FAIL, CHECK_RESULT.FAILED),
        [CorvanAccount.ResponseCode.VERIFICATION_CODE_IS_INVALID] = (PopupCodes.CORVAN_ACCOUNT_API_ERROR_VERIFY_FAIL, CHECK_RESULT.FAILED),
        [CorvanAccount.ResponseCode.LOGIN_FAILED_NOT_FOUND_ACCOUNT] = (PopupCodes.CORVAN_ACCOUNT_CHANGED_REFRESH_TOKEN, CHECK_RESULT.FAILED),
        [CorvanAccount.ResponseCode.LOGIN_FAILED_NOT_VERIFY_EMAIL] =
            (PopupCodes.CORVAN_ACCOUNT_NOT_VERIFIED_EMAIL, CHECK_RESULT.LOGIN_FAILED_NOT_VERIFY_EMAIL),
        [CorvanAccount.ResponseCode.LOGIN_FAILED_NOT_FOUND_EMAIL] = (PopupCodes.CORVAN_ACCOUNT_NOT_FOUND_EMAIL, CHECK_RESULT.FAILED),
        [CorvanAccount.ResponseCode.UNSIGNED_ID] = (PopupCodes.CORVAN_ACCOUNT_NOT_FOUND_ACCOUNT, CHECK_RESULT.FAILED),
        [CorvanAccount.ResponseCode.SIGNED_ACCOUNT] = (PopupCodes.CORVAN_ACCOUNT_NOT_CORRECT_CONVERSION_ACCOUNT, CHECK_RESULT.FAILED),
        [CorvanAccount.ResponseCode.VERIFY_CODE_EXPIRED] = (PopupCodes.CORVAN_ACCOUNT_VERIFY_EMAILCODE_EXPIRED, CHECK_RESULT.FAILED),
        [CorvanAccount.ResponseCode.PARAMETER_ERROR] = (PopupCodes.PLEASE_TRY_AGAIN_IN_A_FEW_MINUTES, CHECK_RESULT.FAILED),
    };

    /// <summary>The body's "code", or null when the body is not an object with a number there.</summary>
    public static long? CodeOf(byte[]? body) => Read<CorvanAccountEntity>(body)?.code;

    static T? Read<T>(byte[]? body) where T : class
    {
        if (body is not { Length: > 0 })
            return null;
        try
        {
            return WireJson.Read<T>(Encoding.UTF8.GetString(body));
        }
        catch (Exception exception) when (exception is Newtonsoft.Json.JsonException or FormatException or InvalidCastException)
        {
            return null;
        }
    }

    internal static void APIErrorCheck(BranticExtension.ResponseData response, bool isNotice, Action<CHECK_RESULT> completeCallback)
    {
        if (response.isTimeOut)
        {
            Notice(isNotice, () => ViewControl.OpenLocalePopup(PopupCodes.CORVAN_ACCOUNT_API_ERROR_TIMEOUT, _ =>
                completeCallback(CHECK_RESULT.TIMEOUT)), () => completeCallback(CHECK_RESULT.TIMEOUT));
            return;
        }
        if (response.isNetworkError)
        {
            if (isNotice)
                ViewControl.OpenNetworkNotConnectedPopup((_, result) => completeCallback(result.isOk ? CHECK_RESULT.RETRY : CHECK_RESULT.FAILED));
            else
                completeCallback(CHECK_RESULT.FAILED);
            return;
        }
        if (!response.isSuccess)
        {
            Notice(isNotice, () => ViewControl.OpenUnknownPopup($"Unknown Error. Code : {response.responseCode}",
                () => completeCallback(CHECK_RESULT.FAILED)), () => completeCallback(CHECK_RESULT.FAILED));
            return;
        }

        // A reply that is not the service's has no code, and fails like an unknown one.
        var code = CodeOf(response.response_byte) ?? CorvanAccount.ResponseCode.UNKNOWN;
        switch (code)
        {
            case CorvanAccount.ResponseCode.OK or CorvanAccount.ResponseCode.IS_NOT_IN_THE_PROCESS_OF_SIGN_IN:
                completeCallback(CHECK_RESULT.SUCCESS);
                break;
            case CorvanAccount.ResponseCode.UNKNOWN:
                // The address is shown without its query, which may hold a token.
                Notice(isNotice, () => ViewControl.OpenUnknownPopup(UnknownFailureText(response.url, code),
                    () => completeCallback(CHECK_RESULT.FAILED)), () => completeCallback(CHECK_RESULT.FAILED));
                break;
            case CorvanAccount.ResponseCode.ACCESS_TOKEN_EXPIRED:
                RefreshAccessToken(true, isRefreshed =>
                {
                    if (isRefreshed)
                        completeCallback(CHECK_RESULT.REFRESH_TOKEN);
                    else
                        ExpireSignIn(isNotice);
                });
                break;
            case CorvanAccount.ResponseCode.REFRESH_TOKEN_EXPIRED or CorvanAccount.ResponseCode.TOKEN_VERITY_FAILED:
                ExpireSignIn(isNotice);
                break;
            default:
                if (isNotice && Notices.TryGetValue(code, out var notice))
                {
                    Spinner.Release();
                    ViewControl.OpenLocalePopup(notice.Popup, _ => completeCallback(notice.Result));
                }
                else
                {
                    completeCallback(Notices.TryGetValue(code, out var silent) ? silent.Result : CHECK_RESULT.FAILED);
                }
                break;
        }
    }

    static void Notice(bool isNotice, Action show, Action silently)
    {
        if (!isNotice)
        {
            silently();
            return;
        }
        Spinner.Release();
        show();
    }

    /// <summary>A sign-in that can no longer be renewed: the player is signed out and the game starts again, after a notice.</summary>
    static void ExpireSignIn(bool isNotice) => Notice(isNotice,
        () => ViewControl.OpenLocalePopup(PopupCodes.CORVAN_ACCOUNT_API_ERROR_TOKEN_EXPIRED, _ => SignOutAndRestart()),
        SignOutAndRestart);

    static void SignOutAndRestart()
    {
        LoginControl.Instance.ClearAccount(true);
        SystemControl.Reset();
    }

    /// <summary>The text of an unknown failure: the address without its query, which may hold a token, and the code.</summary>
    public static string UnknownFailureText(string? url, long code) => $"URL:{url?.Split('?', 2)[0] ?? ""}\nErrorCode:{code}";
}
