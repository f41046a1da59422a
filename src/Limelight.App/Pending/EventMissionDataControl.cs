/*
 * Opens without reading mission data or preparing any state for later calls.
 */
namespace Limelight.Pending;

public static class EventMissionDataControl
{
    public static void Open() { }
}
