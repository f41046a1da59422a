/*
 * Maps document and temporary paths to DataFolder, reading it again on each access.
 */
namespace Limelight.Pending;

public static class BranticPath
{
    public static string DocumentPath => DataFolder.Persistent;
    public static string TempPath => DataFolder.Temporary;
}
