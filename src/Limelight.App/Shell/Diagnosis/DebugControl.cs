using System.Globalization;
using System.Text;
using Limelight.Network;

namespace Limelight.Shell;

/// <summary>Appends the main thread's warnings, errors, assertions and exceptions, each with its context, to a file in the temp folder.</summary>
public static class DebugControl
{
    public const string CLASSNAME = "DebugControl";

    const int EntriesPerProcess = 200;
    const double BytesPerMegabyte = 1024 * 1024;

    // Nothing in the game writes this key; the report shows whatever the device holds under it.
    const string UserIdKey = "User_Id";

    static readonly StringBuilder ErrorLogSB = new(1024);
    static bool IsFirstOpen = true;
    static long LogPlayTime;
    static int mainThreadId;

    public static bool IsOpened { get; private set; }
    public static string ErrorLogFilePath { get; internal set; } = "";

    /// <summary>How many more entries may be written. Restarts share the file and the limit.</summary>
    public static int ErrorLogLimit { get; internal set; } = EntriesPerProcess;

    public static void Open()
    {
        Close();
        (IsOpened, mainThreadId) = (true, Environment.CurrentManagedThreadId);
        if (IsFirstOpen)
            OpenOnetime();
        Log.Received += LogCallback;
    }

    public static void Close()
    {
        IsOpened = false;
        Log.Received -= LogCallback;
    }

    public static void LogCallback(string message, string stackTrace, LogKind kind)
    {
        if (kind == LogKind.Info || !Enum.IsDefined(kind) || Environment.CurrentManagedThreadId != mainThreadId)
            return;
        try
        {
            if (GetErrorComment(message, stackTrace, kind) is { Length: > 0 } entry)
                File.AppendAllText(ErrorLogFilePath, entry);
        }
        catch (Exception)
        {
            // There is nowhere left to report it.
        }
    }

    /// <summary>One entry of the file; empty once the limit is used up.</summary>
    public static string GetErrorComment(string message, string stackTrace, LogKind kind)
    {
        if (ErrorLogLimit < 1)
            return "";

        ErrorLogLimit--;
        ErrorLogSB.Clear();
        Line("----------");
        Line($"* state:{kind}");
        Line($"* log:{message}");
        Line("* callstack:");
        foreach (var (index, frame) in stackTrace.Split('\n').Index().Where(line => line.Item != ""))
            Line($"    [{index}] {frame}");
        AppendContext();
        AppendLoaderState();
        return ErrorLogSB.Append("\r\n").ToString();
    }

    /// <summary>Lists the memory cache of downloaded files in the ordinary log.</summary>
    public static void CaptureWWWFileRamUsage()
    {
        var report = new StringBuilder();
        if (WWWFile.RamCacheMap is { } cache)
        {
            report.Append(CultureInfo.InvariantCulture,
                $"count:{cache.Count}/{cache.Capacity}, weight:{Megabytes(cache.WeightCurrent)}/{Megabytes(cache.WeightCapacity)} MB\n");
            foreach (var (index, entry) in cache.Index())
                report.Append($"{(index < cache.CommitCount ? 'c' : 'u')}[{index}, r:{entry.RefCount}]:{entry.Key}\n");
        }
        Log.Info(report);
    }

    static void OpenOnetime()
    {
        IsFirstOpen = false;
        LogPlayTime = TimeControl.NativeMonotonicTimeMs;
        ErrorLogFilePath = FormattableString.Invariant($"{BranticPath.TempPath}/ll_error.{Clock.UtcNow:yyyy.M.d.H.m.s}.txt");
    }

    static void AppendContext()
    {
        Line("* date(utc):", () => $"{Clock.UtcNow:yyyy-MM-dd HH:mm:ss}");
        Line("* version:", () => $"{VersionControl.VersionStringDevelopment}, {DescribeDevice()}");
        Line("* asset:", () => $"{Client.apiVersion}, i:{AssetControl.InstalledAssetVersion}");
        Line("* scene:", () => $"{SceneControl.SceneId}");
        Line("* user:", () => $"{(Preferences.GetString(UserIdKey) is { Length: > 0 } user ? user : "null")}");
        Line("* playtime:", () => $"{(TimeControl.NativeMonotonicTimeMs - LogPlayTime) / 1000.0} sec");
        Line("* restart:", () => $"{Restart.Generation}");
    }

    static void AppendLoaderState()
    {
        var cache = WWWFile.RamCacheMap;
        Line("* wwwfile.ramcache size:",
            () => $"{Megabytes(cache?.WeightCurrent ?? 0)} MB, count:{cache?.Count ?? 0}, commited:{cache?.CommitCount ?? 0}");
        foreach (var (index, worker) in (WWWFile.LoadWorkers ?? []).Index())
            Line("* wwwfile.worker[", () => $"{index}]:{(worker is null ? "null" : worker.state)}");
        Line("* wwwfile.worker(solo):", () => $"{WWWFile.SoloList.Count}");
    }

    static string DescribeDevice() => $"os:{Device.OperatingSystem}, device:{Device.Model}, type:Desktop, name:{Environment.MachineName}";

    static double Megabytes(int bytes) => Math.Round(bytes / BytesPerMegabyte, 2);

    static void Line(string label, Func<FormattableString>? value = null)
    {
        ErrorLogSB.Append("\r\n").Append(label);
        try
        {
            ErrorLogSB.Append(value?.Invoke().ToString(CultureInfo.InvariantCulture));
        }
        catch (Exception)
        {
            // A control that is not open leaves its line short; the rest of the entry is still worth having.
        }
    }
}
