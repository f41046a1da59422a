/*
 * Groups one row's album path, group and music, each of which may be null.
 */
namespace Limelight.Pending;

public static class MusicBattleDownloadCellView
{
    public sealed class Param
    {
        public WWWFile.DownloadPath? album;
        public string? group, music;
    }
}
