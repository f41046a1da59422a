using System.Globalization;

namespace Limelight.Network;

/// <summary>The one road to the game server: a queue that sends a call at a time, and the values that all calls share.</summary>
public sealed partial class Client
{
    public const int NoSelectCard = -1;

    const string UserObjectIdKey = "idvtydz0y8u7";
    const string AssetVersionKey = "assetVersion";

    static readonly Lock syncRoot = new();
    static readonly ClientObserver<string, object?[]?> invokeListener = new();
    static readonly ClientObserverSimple<NetworkHandler> exceptionHandler = new();

    Client()
    {
    }

    public static Client instance
    {
        get
        {
            lock (syncRoot)
                return field ??= new Client();
        }
    }

    public static string? endpoint { get; set; }

    /// <summary>Whether requests are encrypted.</summary>
    public static bool isEncrypted => true;

    /// <summary>Whether replies arrive encrypted.</summary>
    public static bool isDecrypted { get; set; }

    public static int apiVersion => 8;

    public static string? accessToken { get; set; }

    /// <summary>The token that the server pushed last. It takes over once the server has confirmed the switch.</summary>
    public static string? accessTokenNext { get; set; }

    public static bool isRefreshAccessToken { get; set; }

    /// <summary>The server's id of the current play.</summary>
    public static int sessionID { get; set; }

    /// <summary>The number of coin notes in the current star-league play.</summary>
    public static short starNoteCount { get; set; }

    // Set by pushed events, and cleared by whichever screen acts on them.
    public static bool isNewMessage { get; set; }
    public static bool exceedMaxCardInventory { get; set; }
    public static bool isComebackAttendance { get; set; }
    public static int diamondPaid { get; set; }
    public static int diamondFree { get; set; }
    public static int selectCardCode { get; set; } = NoSelectCard;

    public static long userObjectID
    {
        get => long.TryParse(Preferences.GetString(UserObjectIdKey), CultureInfo.InvariantCulture, out var id) ? id : 0;
        set => Preferences.SetString(UserObjectIdKey, value.ToString(CultureInfo.InvariantCulture));
    }

    public static bool IsExistUserObjectID => userObjectID > 0;

    /// <summary>The version of the installed data tables.</summary>
    public static int assetVersion
    {
        get => Preferences.GetInt(AssetVersionKey);
        set => Preferences.SetInt(AssetVersionKey, value);
    }

    public static void registInvokeListener(string name, Action<object?[]?> listener) => invokeListener.regist(name, listener);

    public static bool unregistInvokeListener(string name, Action<object?[]?> listener) => invokeListener.unregist(name, listener);

    public static bool unregistInvokeListenerAllByName(string name) => invokeListener.unregistAllByKey(name);

    public static void unregistInvokeListenerAll() => invokeListener.unregistAll();

    public static void notifyInvoke(string name, object?[]? values) => invokeListener.notify(name, values);

    public static void registExceptionHandler(Action<NetworkHandler> handler) => exceptionHandler.regist(handler);

    public static bool unregistExceptionHandler(Action<NetworkHandler> handler) => exceptionHandler.unregist(handler);

    public static void unregistExceptionHandlerAll() => exceptionHandler.unregistAll();

    public static void notifyException(NetworkHandler handle) => exceptionHandler.notifyAll(handle);
}
