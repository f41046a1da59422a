using System.Text;

namespace Limelight.Features.Accounts;

/// <summary>The outcome of a sign-in with another service. Only the part that belongs to that service exists.</summary>
public sealed class SNSLoginResult(SNSLoginResult.LoginType type)
{
    public enum LoginType { GOOGLE, FACEBOOK, APPLE, CORVAN_ACCOUNT }

    public LoginType currentLoginType => type;

    public Google? googleResult { get; } = type == LoginType.GOOGLE ? new() : null;
    public Facebook? facebookResult { get; } = type == LoginType.FACEBOOK ? new() : null;
    public Apple? appleResult { get; } = type == LoginType.APPLE ? new() : null;
    public CorvanAccount? corvanResult { get; } = type == LoginType.CORVAN_ACCOUNT ? new() : null;

    public bool HasCorvanAccountData => corvanResult is not null;

    public bool IsSuccess =>
        googleResult?.isSuccess ?? facebookResult?.isSuccess ?? appleResult?.isSuccess ?? corvanResult?.isSuccess ?? false;

    /// <summary>What the account is saved under.</summary>
    public string AccountCode =>
        googleResult?.email ?? facebookResult?.GetAccount() ?? appleResult?.accountCode ?? corvanResult?.email ?? "";

    /// <summary>What the game server is shown as proof.</summary>
    public string Token => googleResult?.idToken ?? facebookResult?.accessToken ?? appleResult?.accessToken ?? corvanResult?.token ?? "";

    public sealed class Google
    {
        public bool isSuccess, isUserCancel;
        public string email = "", idToken = "";
    }

    public sealed class Facebook
    {
        public bool isSuccess, isCancel;
        public string? id, name, email, accessToken;

        public string? GetAccount() => string.IsNullOrEmpty(email) ? id : email;
    }

    public sealed class Apple
    {
        public bool isSuccess;
        public string? userId, error, accountCode, accessToken;
        public IdCredential? appleIdCredential;
        public object? passwordCredential;

        public bool HasLoginInfo => !string.IsNullOrEmpty(accountCode) && !string.IsNullOrEmpty(accessToken);

        public string GetAuthorizationCode() => Decode(appleIdCredential?.AuthorizationCode);

        public string GetIdentityToken() => Decode(appleIdCredential?.IdentityToken);

        public void SetCodeNToken(string? code, string? token) => (accountCode, accessToken) = (code, token);

        string Decode(byte[]? bytes) => isSuccess && bytes is not null ? Encoding.UTF8.GetString(bytes) : "";

        public sealed record IdCredential(byte[]? AuthorizationCode, byte[]? IdentityToken);
    }

    public sealed class CorvanAccount
    {
        public bool isSuccess, isNeedEmailVerify, isIncorrectIDorPassword, isRestartSystem, isCreateAccount;
        public string? token, id, user_id, email, birth_year;
        public int gender, enable_reward;
        public bool mailing, is_linked;

        /// <summary>Makes this the successful sign-in of the given user.</summary>
        public void Succeed(string? accessToken, CorvanAccountInfo user)
        {
            (isSuccess, token) = (true, accessToken);
            (id, user_id, email, birth_year) = (user.id, user.user_id, user.email, user.birth_year);
            (gender, mailing, is_linked, enable_reward) = (user.gender, user.mailing, user.is_linked, user.enable_reward);
        }
    }
}
