using System.Numerics;

namespace Limelight.Ui.Toolkit;

/// <summary>A component that adapts its object to the screen when it is enabled, and again whenever the screen's size changes.</summary>
public abstract class ScreenFollower : Component
{
    protected abstract void OnScreenSize(Vector2 size);

    protected override void OnEnabled()
    {
        BroadcastTunnel<string, Vector2>.Add(ScreenResolutionChecker.BusKey, OnScreenSize);
        OnScreenSize(Screen.Size);
    }

    protected override void OnDisabled() => BroadcastTunnel<string, Vector2>.Remove(ScreenResolutionChecker.BusKey, OnScreenSize);
}
