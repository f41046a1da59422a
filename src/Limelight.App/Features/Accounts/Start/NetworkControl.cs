using Limelight.Network;

namespace Limelight.Features.Accounts;

/// <summary>Takes the game from knowing no server to one that answers, and keeps what it learned on the way.</summary>
public static partial class NetworkControl
{
    const string TermsAgreedKey = "vrraveawerbawawve";

    public enum STATE
    {
        None,
        CheckServerUrl,
        CheckServerUrlFailed,
        CheckServerUrlExcept,
        CheckServerStatus,
        CheckServerStatusFailed,
        CheckClientIP,
        MaintenanceWebview,
        NeedsAppUpdate,
        Complete,
    }

    public static STATE State { get; internal set; }

    /// <summary>Whether the manifest step is over, be it with a failure.</summary>
    public static bool ServerUrlChecked => !string.IsNullOrEmpty(Client.endpoint);

    public static string? ServerUrlCheckError { get; private set; }

    public static Exception? ServerUrlCheckExcept { get; private set; }

    /// <summary>Whether the player has agreed to the current terms.</summary>
    public static bool IsTermsAndPolicy
    {
        get => Preferences.GetInt(TermsAgreedKey) == 1;
        set => Preferences.SetInt(TermsAgreedKey, value ? 1 : 0);
    }

    /// <summary>The address of a song's world ranking, or of its first row alone.</summary>
    public static string GetMusicRankingAddress(int musicCode, int worldRecordCode, bool isSummary) => FormattableString.Invariant(
        $"{musicRankingAddress}{worldRecordCode}/{musicCode}/{(isSummary ? "latest_first" : "latest")}.json?t={TimeControl.CurrentTimeMs}");
}
