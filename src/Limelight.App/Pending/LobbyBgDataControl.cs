/*
 * DefaultBGData builds a new empty list on each read, so additions to it are lost; Find gives null
 * for every code.
 */
namespace Limelight.Pending;

public static class LobbyBgDataControl
{
    public static void Open() { }
    public static Data? Find(int code) => null;

    public sealed class Data
    {
        public string ItemName => "";
        public int Code => 0;
        public WWWFile.DownloadPath? SmallImagePath => null;
    }
    public static string DefaultBG { get; set; } = "";
    public static List<Data> DefaultBGData => [];
}
