/*
 * Reports true immediately without asking for a date; the callback must not be null.
 */
namespace Limelight.Pending;

public static class DateOfBirthAssist
{
    public static void Open(Action<bool> callback) => callback(true);
}
