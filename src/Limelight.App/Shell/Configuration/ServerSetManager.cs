using Limelight.Ui.Toolkit;

namespace Limelight.Shell;

/// <summary>
/// Keeps a tester's choice of server on the device. As a component it only marks that a choice is being stored this frame.
/// </summary>
public sealed class ServerSetManager : Component
{
    public const string ServerNameKey = "ServerSetName";
    public const string ServerValueKey = "ServerSetValue";
    public const string ServerCustomApiURLKey = "ServerSetCustomApiURL";
    public const string ServerCustomMusicRankingURLKey = "ServerSetCustomMusicRankingURL";
    public const string IgnoreServerMaintenanceValuekey = "IgnoreServerMaintenanceValue";

    public static string serverName
    {
        get => Preferences.GetString(ServerNameKey);
        set
        {
            Log.Info(" ================== serverName " + value);
            Store(ServerNameKey, value);
        }
    }

    /// <summary>The chosen server's code, or -1 while there is no choice.</summary>
    public static int serverValue { get => Preferences.GetInt(ServerValueKey, -1); set => Store(ServerValueKey, value); }

    public static string serverCustomApiURL
    {
        get => Preferences.GetString(ServerCustomApiURLKey);
        set => Store(ServerCustomApiURLKey, value);
    }

    public static string serverCustomMusicRankingURL
    {
        get => Preferences.GetString(ServerCustomMusicRankingURLKey);
        set => Store(ServerCustomMusicRankingURLKey, value);
    }

    /// <summary>1 or 0.</summary>
    public static int IgnoreServerMaintenance
    {
        get => Preferences.GetInt(IgnoreServerMaintenanceValuekey);
        set => Store(IgnoreServerMaintenanceValuekey, value);
    }

    /// <param name="checkInfo">Whether to use the ranking address, and whether to ignore maintenance.</param>
    public static void Init(int server, string serverUrl, string rankingUrl, bool[] checkInfo, Action? selectHandler)
    {
        if (SceneObject.FindAll<ServerSetManager>().Count > 0)
        {
            DebugX.LogWarning("ServerSetManager already exsist");
            return;
        }

        // Doomed from the start, so that a failure below cannot leave it behind to refuse every later choice.
        var marker = BranticExtension.CreateObject<ServerSetManager>(nameof(ServerSetManager)).SceneObject;
        marker.KeepAcrossScenes();
        marker.Destroy();

        var chosen = KeyVault.ServerSettingInfo.Get(server);
        (serverName, serverValue) = (chosen.Name, chosen.Code);
        serverCustomApiURL = serverUrl;
        serverCustomMusicRankingURL = checkInfo[0] ? rankingUrl : "";
        IgnoreServerMaintenance = checkInfo[1] ? 1 : 0;
        selectHandler?.Invoke();
    }

    static void Store(string key, string value)
    {
        Preferences.SetString(key, value);
        Preferences.Save();
    }

    static void Store(string key, int value)
    {
        Preferences.SetInt(key, value);
        Preferences.Save();
    }
}
