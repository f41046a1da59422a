/*
 * Reports no new item whatever check time is given, null included.
 */
namespace Limelight.Pending;

public static class StoreNewsControl
{
    public static void Open() { }
    public static bool HasNewItem(string? checktime) => false;
}
