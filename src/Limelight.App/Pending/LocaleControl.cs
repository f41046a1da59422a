/*
 * GetString ignores the code and gives the same non-null text for all.
 */
namespace Limelight.Pending;

public static class LocaleControl
{
    public static string GetString(int code) => "";
}
