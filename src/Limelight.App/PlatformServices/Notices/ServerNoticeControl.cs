using Limelight.Features.Lobby;

namespace Limelight.PlatformServices;

/// <summary>The operator's short notices for the ticker, each shown when due and again after its interval.</summary>
public static class ServerNoticeControl
{
    const long MsPerMinute = 60_000;

    static readonly List<SimpleNotice> notices = [];
    static readonly Dictionary<short, long> lastShownMs = [];

    public static bool IsOpened { get; private set; }

    /// <summary>The version of the notices held; the server is told it, and sends a new list when it has a newer one.</summary>
    public static int ServerNoticeVersion { get; private set; }

    public static void Open()
    {
        notices.Clear();
        lastShownMs.Clear();
        IsOpened = true;
    }

    public static void Close()
    {
        notices.Clear();
        lastShownMs.Clear();
        IsOpened = false;
    }

    /// <summary>Replaces the notices; a null list leaves none.</summary>
    public static void SetData(List<SimpleNotice>? list)
    {
        notices.Clear();
        lastShownMs.Clear();
        if (list is not null)
            notices.AddRange(list);
    }

    public static void SetServerNoticeVersion(int version) => ServerNoticeVersion = version;

    public static void StartServerNotice() => ServerNotice.SwitchNotice(true);
    public static void StopServerNotice() => ServerNotice.SwitchNotice(false);

    /// <summary>
    /// The text of the first notice that is switched on, runs now and was last shown more than its interval ago, in the player's language;
    /// it counts as shown now. Empty when none is due.
    /// </summary>
    public static string GetServerNotice()
    {
        var now = TimeControl.CurrentTimeMs;
        foreach (var notice in notices)
        {
            if (!notice.isEnable || notice.timeStartAt > now || notice.timeEndAt < now)
                continue;
            if (lastShownMs.TryGetValue(notice.code, out var shown) && now - shown <= notice.intervalTime * MsPerMinute)
                continue;
            lastShownMs[notice.code] = now;
            return (LocaleControl.LanguageBuiltInType == Language.koKR ? notice.commentKR : notice.commentEN) ?? "";
        }
        return "";
    }
}
