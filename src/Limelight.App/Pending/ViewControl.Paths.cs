/*
 * Gives no download path for any code, so callers must handle null.
 */
namespace Limelight.Ui.Popups;

public static partial class ViewControl
{
    public static WWWFile.DownloadPath? ToProfilePath(int code) => null;
    public static WWWFile.DownloadPath? ToEmblemPath(int groupCode) => null;
}
