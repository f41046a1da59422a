/*
 * Turns each row of the extra-resource table into a Data, whose code decides what it is: 1 to 10
 * are video slots, 201 to 999 icons, and a few single codes have rules of their own. Open hands
 * each added row to QueueDownload, which puts the fitting path on AssetControl's download list.
 * Paths are built when first read and then kept.
 */
using System.Globalization;
using Limelight.PlatformServices;

namespace Limelight.Data;

/// <summary>
/// Videos, icons, pictures and links that the service can change without a new client. Opening it queues their downloads.
/// </summary>
public static class ExtraResourceControl
{
    static readonly CodeTable<short, ExtraResourceData, Data> resources = new(row => new Data(row));

    public static bool IsOpened => resources.IsOpened;
    public static Dictionary<short, Data> Map => resources.Map;

    public static void Open() => resources.Open(added: resource => resource.QueueDownload());
    public static void Close() => resources.Close();
    /// <summary>
    /// Codes outside the range of short give null. Without the comparison, 66540 would wrap round
    /// to 1004 and find the wrong row.
    /// </summary>
    public static Data? Find(int code) => code == (short)code ? resources.Find((short)code) : null;
    public static WWWFile.DownloadPath? FindPath(int code) => Find(code)?.DownloadPath;

    public sealed class Data(ExtraResourceData model)
    {
        const string VersionedPicture = ".png?v=";

        WWWFile.DownloadPath? downloadPath;

        public short Code => model.code;
        public string? Url => model.url;
        public string? VideoUrl => model.url;
        public bool IsIcon => Code is >= 201 and <= 999;
        public bool IsLanguagePath => Code == ExtraResourceCodes.CORVAN_ACCOUNT_EVENT_POPUP;
        public bool IsValid => FilePath is not null;

        /// <summary>
        /// Built once, so for a picture with language variants the language at the first read
        /// decides the file until the table is opened anew.
        /// </summary>
        public WWWFile.DownloadPath DownloadPath => downloadPath ??=
            IsVideo || Code == ExtraResourceCodes.AutoSyncPicture ? new(WWWFile.TYPE.Texture, Url, FilePath, VideoVer) : ToImagePath();

        /// <summary>
        /// Shares its Url with DownloadPath but has a file and type of its own: a video slot has
        /// both a texture path and a video path.
        /// </summary>
        public WWWFile.DownloadPath VideoDownloadPath => field ??= new(WWWFile.TYPE.Video, Url, VideoFile, VideoVer);
        public string? VideoVer => field ??= UriQuery.ExtractQueryText(Url);
        public string VideoFile => field ??= AssetControl.MakeVideoFilePath(Code);

        /// <summary>
        /// FilePath indexes VIDEO_PATHS with the code itself, so widening this range needs entries
        /// there too.
        /// </summary>
        bool IsVideo => Code is >= 1 and <= 10;

        /// <summary>The local file of a video slot or of the auto-sync picture; the folder of any other picture.</summary>
        string FilePath =>
            IsVideo ? AssetPathControl.VIDEO_PATHS[Code]
            : Code == ExtraResourceCodes.AutoSyncPicture ? AssetPathControl.PATH_FOLDER_AUTO_SYNC
            : IsIcon ? AssetPathControl.PATH_FOLDER_IMAGE_ICON
            : AssetPathControl.PATH_FOLDER_IMAGE_EXTRA_RESOURCE;

        internal void QueueDownload()
        {
            if (IsVideo)
            {
                // The player is given the installed file's address and the path relative to the
                // document folder. The download is queued even when there is no VideoControl
                // instance.
                var installed = WWWFile.DownloadPath.GetFileInstalledUri(VideoDownloadPath, isRootSlash: false);
                VideoControl.Instance?.ReplaceUri(Code, installed, VideoDownloadPath.FilePath?.Replace(BranticPath.DocumentPath + "/", ""));
                AssetControl.AddDownloadPath(VideoDownloadPath);
            }
            else if (IsIcon || (Code != ExtraResourceCodes.AutoSyncPicture && Url?.Contains(VersionedPicture) == true))
            {
                // Icons are queued whatever their address. Other pictures need ".png?v=" in it,
                // which keeps rows that hold a plain link out of the downloads.
                AssetControl.AddDownloadPath(DownloadPath);
            }
        }

        WWWFile.DownloadPath ToImagePath()
        {
            var name = Code.ToString(CultureInfo.InvariantCulture);
            if (!IsLanguagePath)
                return AssetPathControl.ToImagePath(Url, FilePath, name);

            // Korean takes the koKR address and the suffix _ko; every other language falls back to
            // enUS and _en.
            var (variant, suffix) = LocaleControl.LanguageBuiltInType == Language.koKR ? ("koKR", "_ko") : ("enUS", "_en");
            return AssetPathControl.ToImagePath(AssetPathControl.ConvertImageURL(Url, variant), FilePath, name, suffix);
        }
    }
}
