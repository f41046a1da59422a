/*
 * Open has an empty body and records no users.
 */
namespace Limelight.Pending;

public static class SpecialUserControl
{
    public static void Open() { }
}
