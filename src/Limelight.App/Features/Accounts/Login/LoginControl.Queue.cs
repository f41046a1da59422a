using System.Globalization;
using System.Text;
using Limelight.Ui.Toolkit;
using Newtonsoft.Json;

namespace Limelight.Features.Accounts;

// The login queue: a ticket before signing in, which says how long to wait, and leaving the queue when the game is put away.
public sealed partial class LoginControl
{
    const string SequentialLoginIdKey = "ymfizf63gvzuq134g";
    const int QueueTimeOutSeconds = 7;
    const int QueueOverloadedFirst = 500, QueueOverloadedLast = 510, HttpOk = 200;

    public SequentialLogin? SequentialLoginData { get; private set; }

    public ulong SequentialLoginID
    {
        get => ulong.TryParse(Preferences.GetString(SequentialLoginIdKey, "0"), CultureInfo.InvariantCulture, out var id) ? id : 0;
        set => Preferences.SetString(SequentialLoginIdKey, value.ToString(CultureInfo.InvariantCulture));
    }

    static string QueueServerName => KeyVault.ServerSettingInfo.GetServerName(VersionControl.ServerType);

    /// <summary>Enters the queue. False only when the queue is overloaded; any other failure counts as no wait.</summary>
    public void SequentialLogin(Action<bool>? callback)
    {
        var address = string.Format(CultureInfo.InvariantCulture, KeyVault.LoginControlInfo.SequentialLoginEnter, QueueServerName);
        CoroutineTaskManager.AddTask(BranticExtension.BranticWebRequestFromJson(
            new(address, "{}"u8.ToArray(), OnEntered, QueueTimeOutSeconds), BranticExtension.HeaderType.SequentialLogin, isGet: false));

        void OnEntered(BranticExtension.ResponseData reply)
        {
            if (reply.responseCode is >= QueueOverloadedFirst and <= QueueOverloadedLast)
            {
                callback?.Invoke(false);
                return;
            }

            if (!reply.isTimeOut && !reply.isNetworkError && reply.responseCode == HttpOk
                && ReadTicket(reply.response_byte) is { } entity)
            {
                SequentialLoginData = new SequentialLogin(entity);
                SequentialLoginID = SequentialLoginData.Id;
            }
            else
            {
                InitSequentialLoginData();
            }
            callback?.Invoke(true);
        }
    }

    /// <summary>Leaves the queue with the saved ticket. The answer does not matter.</summary>
    public void SequentialLoginCancel()
    {
        var address = string.Format(CultureInfo.InvariantCulture, KeyVault.LoginControlInfo.SequentialLoginLeave, QueueServerName);
        var body = Encoding.UTF8.GetBytes(FormattableString.Invariant($"{{\"id\": {Instance.SequentialLoginID}}}"));
        CoroutineTaskManager.AddTask(BranticExtension.BranticWebRequestFromJson(
            new(address, body, _ => { }, QueueTimeOutSeconds), BranticExtension.HeaderType.SequentialLogin, isGet: false));
    }

    public void InitSequentialLoginData()
    {
        SequentialLoginData = new SequentialLogin(new SequentialLoginEntity());
        SequentialLoginID = 0;
    }

    static SequentialLoginEntity? ReadTicket(byte[] body)
    {
        try
        {
            return WireJson.Read<SequentialLoginEntity>(Encoding.UTF8.GetString(body));
        }
        catch (JsonException error)
        {
            DebugX.LogWarning(error.Message);
            return null;
        }
    }
}
