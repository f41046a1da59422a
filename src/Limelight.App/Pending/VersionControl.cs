/*
 * Gives an empty version text and build number 0, both read-only.
 */
namespace Limelight.Pending;

public static class VersionControl
{
    public static string VersionString => "";
    public static int BuildNumber => 0;
}
