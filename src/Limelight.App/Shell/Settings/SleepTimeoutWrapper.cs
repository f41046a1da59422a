namespace Limelight.Shell;

/// <summary>Keeps the display awake during play, and hands the decision back to the system a while afterwards.</summary>
public static class SleepTimeoutWrapper
{
    const float ReturnDelaySeconds = 15;

    /// <summary>Whether a return to the system's setting is pending.</summary>
    public static bool IsTest { get; private set; }
    public static float TestSec { get; private set; }

    public static void SetNeverSleep() => (Device.KeepAwake, IsTest) = (true, false);

    public static void SetSystemSetting()
    {
        if (Device.KeepAwake && !IsTest)
            (IsTest, TestSec) = (true, Clock.Time);
    }

    public static void UpdateSystemSetting()
    {
        if (IsTest && Clock.Time - TestSec > ReturnDelaySeconds)
            Device.KeepAwake = IsTest = false;
    }
}
