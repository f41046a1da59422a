namespace Limelight.Pending;

public static class PVPGameServer
{
    public static float GetStartSyncSeconds() => 0;
}
