/*
 * Holds one process-wide page index, which starts at 0 and isn't range-checked.
 */
namespace Limelight.Pending;

public static class UpdateNoticeAssist
{
    public static int CurrentPageIndex { get; set; }
}
