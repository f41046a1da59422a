namespace Limelight.Shell;

/// <summary>The events of a scene's view that every <see cref="Scene"/> handles.</summary>
public enum SYSTEM_EVENT
{
    Layout = 1001,
    Back = 1011,
    AppSuspend = 1021,
    AppResume = 1022,
}
