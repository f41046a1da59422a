/*
 * Takes card and grant reports and sends nothing; a null list is fine because it isn't read.
 */
namespace Limelight.Pending;

public static class TrackingBusinessControl
{
    public static void SendCard(InventoryControl.CardItem cardItem) { }
    public static void SendProvideList(List<ProvideControl.Data>? list, string source) { }
}
