/*
 * Open and Close do nothing, so the popup list has no state here.
 */
namespace Limelight.Pending;

public static class PopupListStoreControl
{
    public static void Open() { }
    public static void Close() { }
}
