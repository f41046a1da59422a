/*
 * Builds and queues the HTTP calls for creating, verifying, signing in to, reading and recovering
 * an account. Each public call picks a URL_TYPE and passes its values to Post, as a JSON body, or
 * to Get, as query texts. Both take the address from GetCorvanAccountUrl, which joins BaseAddress
 * and PathOf, and both end in Send, which starts a coroutine and returns at once. The outcome
 * arrives only through the callback. No token or session is kept here, so callers store the tokens
 * and pass them in again.
 */
using System.Text;
using Limelight.Ui.Toolkit;
using HeaderType = Limelight.Ui.Toolkit.BranticExtension.HeaderType;
using Reply = System.Action<Limelight.Ui.Toolkit.BranticExtension.ResponseData>;

namespace Limelight.Network;

/// <summary>The client of the maker's own account service. Each call hands back the raw HTTP outcome, for the caller to judge.</summary>
public static partial class CorvanAccount
{
    /// <summary>The settings that hold the service's scheme and host. Without them it is sought on the manifest's host.</summary>
    public const string LiveAddressSetting = "accountService", DevAddressSetting = "accountServiceDev";

    /// <summary>
    /// Send gives this limit to each request, whichever call it serves.
    /// </summary>
    const int TimeOutSeconds = 10;

    /// <summary>
    /// A new member also needs an arm in PathOf; without one its address comes out as an empty
    /// string.
    /// </summary>
    public enum URL_TYPE
    {
        CREATE_ACCOUNT,
        ACCOUNT_STATE_CHECK,
        INSERT_INFO,
        VERIFY_EMAIL,
        VERIFY_REFRESH_EMAIL,
        LOGIN,
        REFRESH_TOKEN,
        UPDATE_INFO,
        GET_INFO,
        FIND_EMAIL,
        FIND_PASSWORD,
    }

    /// <summary>
    /// The member names themselves go out as the grant_type text through nameof, so renaming one
    /// changes what the service receives.
    /// </summary>
    public enum GRANT_TYPE { password, refresh_token, access_token }

    /// <summary>
    /// For the types that Get serves, the result still holds placeholders such as {0}, which Get
    /// fills in.
    /// </summary>
    public static string GetCorvanAccountUrl(URL_TYPE type, bool isDevUrl) => PathOf(type) is { } path ? BaseAddress(isDevUrl) + path : "";

    /// <summary>
    /// The property names of the anonymous object become the JSON field names, hence pass = pw: the
    /// parameter can be renamed freely, the property can't.
    /// </summary>
    public static void CreateAccount(string id, string pw, string packageName, bool isDevUrl, Reply? callback) =>
        Post(URL_TYPE.CREATE_ACCOUNT, isDevUrl, callback, new { id, pass = pw, referrer = packageName });

    public static void AccountStateCheck(string id, string pw, bool isDevUrl, Reply? callback) =>
        Post(URL_TYPE.ACCOUNT_STATE_CHECK, isDevUrl, callback, new { grant_type = nameof(GRANT_TYPE.password), id, pass = pw });

    public static void InsertInfo(
        string id, string pw, string email, string year, int gender, bool isReceiveMail, string region, bool isDevUrl, Reply? callback) =>
        Post(URL_TYPE.INSERT_INFO, isDevUrl, callback,
            new
            {
                grant_type = nameof(GRANT_TYPE.password),
                id,
                pass = pw,
                email,
                birthday = year,
                gender,
                isMailing = isReceiveMail,
                region,
            });

    public static void CertificateEmailCode(string email, string code, bool isDevUrl, Reply? callback) =>
        Post(URL_TYPE.VERIFY_EMAIL, isDevUrl, callback, new { email, code });

    public static void RefreshCertificateEmailCode(string id, string pw, string region, bool isDevUrl, Reply? callback) =>
        Post(URL_TYPE.VERIFY_REFRESH_EMAIL, isDevUrl, callback, new { grant_type = nameof(GRANT_TYPE.password), id, pass = pw, region });

    public static void Login(string id, string pw, bool isDevUrl, Reply? callback) =>
        Post(URL_TYPE.LOGIN, isDevUrl, callback, new { grant_type = nameof(GRANT_TYPE.password), id, pass = pw });

    /// <summary>
    /// Posts to the same path as Login; grant_type and the fields beside it tell the two apart.
    /// </summary>
    public static void RefreshToken(string refreshToken, bool isDevUrl, Reply? callback) =>
        Post(URL_TYPE.REFRESH_TOKEN, isDevUrl, callback,
            new { grant_type = nameof(GRANT_TYPE.refresh_token), refresh_token = refreshToken });

    /// <summary>
    /// Shares its path with InsertInfo, but proves the account by access token where InsertInfo
    /// sends the id and password.
    /// </summary>
    public static void UpdateInfo(string accessToken, string birth, int gender, bool isMailing, bool isDevUrl, Reply? callback) =>
        Post(URL_TYPE.UPDATE_INFO, isDevUrl, callback,
            new { grant_type = nameof(GRANT_TYPE.access_token), access_token = accessToken, birthday = birth, gender, isMailing });

    public static void GetInfo(string accessToken, bool isDevUrl, Reply? callback) =>
        Get(URL_TYPE.GET_INFO, isDevUrl, callback, accessToken);

    /// <summary>
    /// The arguments fill {0} and {1} of the path by position, so email must come before region.
    /// </summary>
    public static void FindID(string email, string region, bool isDevUrl, Reply? callback) =>
        Get(URL_TYPE.FIND_EMAIL, isDevUrl, callback, email, region);

    public static void FindPassword(string email, string region, bool isDevUrl, Reply? callback) =>
        Get(URL_TYPE.FIND_PASSWORD, isDevUrl, callback, email, region);

    /// <summary>The scheme and host of the service, with no path.</summary>
    public static string BaseAddress(bool isDevUrl) => Settings.Get(isDevUrl ? DevAddressSetting : LiveAddressSetting)?.TrimEnd('/')
        ?? (Uri.TryCreate(KeyVault.NetworkControlInfo.ManifestHead, UriKind.Absolute, out var head)
            ? head.GetLeftPart(UriPartial.Authority) : "");

    static string? PathOf(URL_TYPE type) => type switch
    {
        URL_TYPE.CREATE_ACCOUNT => "/v1/account",
        URL_TYPE.ACCOUNT_STATE_CHECK => "/v1/account/state",
        URL_TYPE.INSERT_INFO or URL_TYPE.UPDATE_INFO => "/v1/account/info",
        URL_TYPE.VERIFY_EMAIL => "/v1/account/verify",
        URL_TYPE.VERIFY_REFRESH_EMAIL => "/v1/account/verify/refresh",
        URL_TYPE.LOGIN or URL_TYPE.REFRESH_TOKEN => "/v1/token",
        URL_TYPE.GET_INFO => "/v1/user?fields=id,user_id,email,birth_year,gender,mailing,is_linked,enable_reward&access_token={0}",
        URL_TYPE.FIND_EMAIL => "/v1/find/id?email={0}&region={1}",
        URL_TYPE.FIND_PASSWORD => "/v1/find/pwd?email={0}&region={1}",
        _ => null,
    };

    /// <summary>
    /// Creating an account is the one call sent with the Normal headers; every other one, Get's
    /// included, uses the CorvanAccount set.
    /// </summary>
    static void Post(URL_TYPE type, bool isDevUrl, Reply? callback, object body) =>
        Send(GetCorvanAccountUrl(type, isDevUrl), Encoding.UTF8.GetBytes(WireJson.Write(body)), callback,
            type == URL_TYPE.CREATE_ACCOUNT ? HeaderType.Normal : HeaderType.CorvanAccount);

    static void Get(URL_TYPE type, bool isDevUrl, Reply? callback, params string[] query) =>
        Send(string.Format(GetCorvanAccountUrl(type, isDevUrl), [.. query.Select(Uri.EscapeDataString)]),
            null, callback, HeaderType.CorvanAccount);

    /// <summary>
    /// A null body is what makes the request a GET, so a POST must always bring an array.
    /// </summary>
    static void Send(string url, byte[]? body, Reply? callback, HeaderType headers)
    {
        // The lambda lets callers pass a null callback when they don't need the outcome.
        var request = new BranticExtension.RequestData(url, body, response => callback?.Invoke(response), TimeOutSeconds);
        CoroutineTaskManager.AddTask(BranticExtension.BranticWebRequestFromJson(request, headers, isGet: body is null));
    }
}
