/*
 * ClearValue has an empty body, so it resets nothing.
 */
namespace Limelight.Pending;

public static class PVPMatchServer
{
    public static void ClearValue() { }
}
