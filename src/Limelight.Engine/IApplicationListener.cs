namespace Limelight.Engine;

/// <summary>A component that wants to hear of the window being minimised, restored or closed.</summary>
public interface IApplicationListener
{
    void OnApplicationPause(bool paused) { }
    void OnApplicationQuit() { }
}
