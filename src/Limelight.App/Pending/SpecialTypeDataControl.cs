/*
 * Each GetNeedResourceList call builds a new empty list, whatever the card grade.
 */
namespace Limelight.Pending;

public static class SpecialTypeDataControl
{
    public static void Open() { }
    public static void Close() { }

    public sealed class Data
    {
        public List<WWWFile.DownloadPath> GetNeedResourceList(CardGrade grade) => [];
    }
}
