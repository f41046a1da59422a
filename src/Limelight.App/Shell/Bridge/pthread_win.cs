namespace Limelight.Shell;

/// <summary>The native thread library's set-up, which the framework's start calls before the audio engine. Nothing needs it here.</summary>
public static class pthread_win
{
    public static void Setup() { }
}
