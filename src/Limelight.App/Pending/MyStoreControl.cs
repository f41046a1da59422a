/*
 * Open and Close have empty bodies, so no store data passes between them.
 */
namespace Limelight.Pending;

public static class MyStoreControl
{
    public static void Open() { }
    public static void Close() { }
}
