/*
 * Reports nothing to display and nothing new, whatever store menu or check time is given;
 * UpdateDisplay changes none of these answers.
 */
namespace Limelight.Pending;

public static class LobbyBgStoreDataControl
{
    public static void Open() { }

    public sealed class Data;
    public static void UpdateDisplay() { }
    public static bool IsUpdateDisplayList() => false;
    public static bool HasDisplayItem(int storeMenuCode) => false;
    public static bool HasAnyDisplayItem => false;
    public static bool HasNewItem(string? checktime, int storeMenuCode) => false;
}
