namespace Limelight.Shell;

/// <summary>Opens the system bridge when the root object wakes. It then stays open for the whole run.</summary>
public sealed class SystemBridgeComponent : Component
{
    protected override void OnCreated() => SystemBridgeCS.Open();
}
