using Limelight.Charts;
using Limelight.Network;

namespace Limelight.Shell;

/// <summary>
/// The game's clock: the server's time, carried forward by the monotonic clock so that the device's date has no say. The Current
/// values stand still within a frame; the Real ones are read at the instant. Unsynced, they are the earliest date, -1 ms and day 0.
/// </summary>
public static partial class TimeControl
{
    const float SyncTimeoutSeconds = 15;

    public static readonly DateTime UnixEpoch = DateTime.SpecifyKind(TimeExtension.UnixBaseTime, DateTimeKind.Utc);

    static ulong CurrentLocalTimePerFrame_;
    static long CurrentLocalTimeMs_, CurrentTimeMs_;
    static DateTime CurrentTime_;
    static int RefreshGeneration;

    public static bool IsOpened { get; private set; }
    public static bool IsSynced { get; private set; }
    public static ulong Frame { get; private set; }

    /// <summary>The server's time at the last synchronisation.</summary>
    public static long ServerRealTimeMs { get; private set; }
    public static DateTime ServerRealTime => ServerRealTimeMs.MsToDateTime();
    public static long BaseCpuTimeMs { get; private set; }

    /// <summary>How far the game's time was ahead of the device's UTC at the last synchronisation.</summary>
    public static TimeSpan SystemTimeTerm { get; private set; }

    public static DateTime CurrentTime => UpdateCurrent() ? CurrentTime_ : DateTime.MinValue;
    public static long CurrentTimeMs => UpdateCurrent() ? CurrentTimeMs_ : -1;
    public static long CurrentLocalTimeMs => UpdateCurrent() ? CurrentLocalTimeMs_ : -1;
    public static long CurrentTimeUnixMs => CurrentTime.DateTimeToUnixTimeMs();
    public static long CurrentDay => CurrentTime.Ticks / TimeSpan.TicksPerDay;
    public static int CurrentDayOfMonth => IsSynced ? CurrentTime.Day : 0;
    public static int CurrentDayOfWeek => IsSynced ? (int)CurrentTime.DayOfWeek : 0;

    public static long RealLocalTimeMs => IsSynced ? NativeMonotonicTimeMs - BaseCpuTimeMs : -1;
    public static long RealTimeMs => IsSynced ? ServerRealTimeMs + RealLocalTimeMs : -1;
    public static DateTime RealTime => IsSynced ? RealTimeMs.MsToDateTime() : DateTime.MinValue;
    public static long RealDay => RealTime.Ticks / TimeSpan.TicksPerDay;
    public static int RealDayOfMonth => IsSynced ? RealTime.Day : 0;
    public static int RealDayOfWeek => IsSynced ? (int)RealTime.DayOfWeek : 0;

    /// <summary>The server's time as the device's clock predicts it. It parts from <see cref="RealTime"/> when that clock is set.</summary>
    public static DateTime RealTimeBySystem => IsSynced ? Clock.UtcNow + SystemTimeTerm : DateTime.MinValue;

    /// <summary>
    /// The device's own clock, for what the device's calendar decides rather than the server's. It reads in the zone of every game
    /// date-time, so that it says the same on every machine.
    /// </summary>
    public static DateTime DeviceTime => TimeExtension.DateTimeTickToMs((Clock.UtcNow - DateTime.UnixEpoch).Ticks).MsToDateTime();

    public static long NativeMonotonicTimeMs => (long)seq.seq_platform_time_ms();

    public static void Open(Action<Client.NetworkHandler>? callback = null)
    {
        Close();
        IsOpened = true;
        Refresh(callback, isNetworkTest: true);
    }

    /// <summary>Opens the clock at a given time without asking the server, for tools and tests.</summary>
    internal static void OpenAt(DateTime now)
    {
        IsOpened = true;
        Synchronise(now.DateTimeToUnixTimeMs());
        Update();
    }

    public static void Close()
    {
        if (IsOpened)
            IsOpened = IsSynced = false;
    }

    /// <summary>
    /// Asks the server for the time; the clock is unsynced until it answers. Only the latest request counts and calls back.
    /// </summary>
    public static void Refresh(Action<Client.NetworkHandler>? callback = null, bool isNetworkTest = false)
    {
        var generation = ++RefreshGeneration;
        IsSynced = false;
        Platform.getTimestamp(OnAnswer, isNetworkTest).setTimer(SyncTimeoutSeconds, -1).setExternalOption(isNetworkTest ? 1 : 0);

        void OnAnswer(Client.NetworkHandler call, long timestamp)
        {
            if (generation != RefreshGeneration)
                return;
            if (call.isSucceed)
                Synchronise(timestamp);
            callback?.Invoke(call);
        }
    }

    public static void Update() => Frame++;

    public static DateTime UnixMsToDateTime(long unixMs) => unixMs.MsToDateTime();

    public static bool IsTodayLogIn(DateTime time)
    {
        var now = CurrentTime;
        return IsOpened && (now.Year == 1 || now.Year == time.Year) && now.DayOfYear == time.DayOfYear;
    }

    /// <summary>Whether it is strictly between the two times. An end of 0 is an open period, with no remaining time to speak of.</summary>
    public static bool WithinPeriod(long start, long end, out TimeSpan remainTime)
    {
        remainTime = end == 0 ? TimeSpan.MinValue : end.MsToDateTime() - CurrentTime;
        return end == 0 || (CurrentTime > start.MsToDateTime() && remainTime > TimeSpan.Zero);
    }

    static void Synchronise(long serverMs)
    {
        ServerRealTimeMs = serverMs;
        BaseCpuTimeMs = NativeMonotonicTimeMs;
        SystemTimeTerm = ServerRealTime - Clock.UtcNow;
        IsSynced = true;
    }

    static bool UpdateCurrent()
    {
        if (IsSynced && Frame != CurrentLocalTimePerFrame_)
        {
            CurrentLocalTimePerFrame_ = Frame;
            CurrentLocalTimeMs_ = RealLocalTimeMs;
            CurrentTimeMs_ = ServerRealTimeMs + CurrentLocalTimeMs_;
            CurrentTime_ = CurrentTimeMs_.MsToDateTime();
        }
        return IsSynced;
    }
}
